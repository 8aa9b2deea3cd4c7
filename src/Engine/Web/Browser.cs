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
}
