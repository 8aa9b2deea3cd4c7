namespace AyahExpress.Engine.Web;

/// <summary>Opens web pages through the system's launcher, which would start a program if it were handed anything else.</summary>
public sealed class Browser(Func<Uri, bool> launch)
{
    /// <summary>The browser of a game that has none.</summary>
    public static Browser Unavailable { get; } = new(_ => false);

    /// <summary>Opens a letter to a plain e-mail address in the system's mail program; anything more than an address is refused.</summary>
    public bool OpenMail(string? address) => MailAddress.IsPlain(address) && launch(new Uri("mailto:" + address));

    /// <summary>Returns whether the page was opened.</summary>
    public bool Open(string? address) => WebAddress.TryParse(address, out var uri) && launch(uri);

    /// <summary>
    /// Shows a file that the game wrote into its data folder, in the program that the system has for its kind. Nothing
    /// outside that folder is opened, so that no text from elsewhere can choose what the launcher starts.
    /// </summary>
    public bool OpenWritten(string path) => IsWritten(path, out var full) && File.Exists(full) && launch(new Uri(full));

    /// <summary>Opens the folder that holds a file that the game wrote, in the system's file manager.</summary>
    public bool ShowWrittenInFolder(string path) =>
        IsWritten(path, out var full) && File.Exists(full) && Path.GetDirectoryName(full) is { } folder && launch(new Uri(folder));

    private static bool IsWritten(string path, out string full)
    {
        full = Path.GetFullPath(path);
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(GameHost.Current.Options.DataFolder)) + Path.DirectorySeparatorChar;
        return full.StartsWith(folder, StringComparison.Ordinal);
    }
}
