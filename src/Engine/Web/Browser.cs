namespace AyahExpress.Engine.Web;

/// <summary>Opens web pages through the system's launcher, which would start a program if it were handed anything else.</summary>
public sealed class Browser(Func<Uri, bool> launch)
{
    /// <summary>The browser of a game that has none.</summary>
    public static Browser Unavailable { get; } = new(_ => false);

    /// <summary>Returns whether the page was opened.</summary>
    public bool Open(string? address) => WebAddress.TryParse(address, out var uri) && launch(uri);

    /// <summary>Opens a page that the game wrote itself, only from within that folder and only as an HTML file.</summary>
    public bool OpenPage(string path, string folder)
    {
        var (page, within) = (Path.GetFullPath(path), Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar);
        return page.StartsWith(within, StringComparison.Ordinal) && page.EndsWith(".html", StringComparison.OrdinalIgnoreCase)
            && File.Exists(page) && launch(new Uri(page));
    }
}
