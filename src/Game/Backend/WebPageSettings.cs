namespace AyahExpress.Game.Backend;

/// <summary>The pages on the web that the back end's notices lead to; a button whose page is not set is hidden.</summary>
public sealed record WebPageSettings
{
    /// <summary>The page that offers a newer version of the game.</summary>
    public string? UpdateUrl { get; init; }

    /// <summary>The terms of use; the privacy notice links to them when given.</summary>
    public string? TermsOfUseUrl { get; init; }

    /// <summary>The privacy policy; the privacy notice links to it when given.</summary>
    public string? PrivacyUrl { get; init; }
}
