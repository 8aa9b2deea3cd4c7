namespace AyahExpress.Game.Backend.SignIn;

/// <summary>How parents can sign in on this installation.</summary>
public sealed record SignInSettings
{
    /// <summary>The OAuth client of the desktop kind. Without one, every country signs in by phone.</summary>
    public string? GoogleClientId { get; init; }

    /// <summary>What Google issues along with a desktop client's id, and asks for besides PKCE.</summary>
    public string? GoogleClientSecret { get; init; }

    public string GoogleAuthorizationUrl { get; init; } = "https://accounts.google.com/o/oauth2/v2/auth";

    public string GoogleTokenUrl { get; init; } = "https://oauth2.googleapis.com/token";

    /// <summary>Where the game's own server leaves its codes; null with a server that sends text messages.</summary>
    public LocalCodeInbox? LocalCodes { get; init; }
}
