namespace AyahExpress.Game.Engagement.Links;

/// <summary>
/// The addresses and contacts of the parents' pages. Each is a setting, and a button whose setting is empty is hidden. The web
/// addresses must be absolute http or https; e-mail, SMS and phone are given bare, without their scheme.
/// </summary>
public sealed record LinkSettings
{
    /// <summary>The game's page in an app store: the rating's way there, and the link that sharing sends.</summary>
    public string? StorePage { get; init; }

    /// <summary>The maker's page in an app store.</summary>
    public string? DeveloperPage { get; init; }

    /// <summary>The parents' survey.</summary>
    public string? Survey { get; init; }

    /// <summary>The maker's channels on messengers and video sites.</summary>
    public string? Eitaa { get; init; }
    public string? Rubika { get; init; }
    public string? Telegram { get; init; }
    public string? Aparat { get; init; }
    public string? YouTube { get; init; }
    public string? NewsChannel { get; init; }

    /// <summary>The support contacts.</summary>
    public string? SupportEitaa { get; init; }
    public string? SupportRubika { get; init; }
    public string? SupportTelegram { get; init; }
    public string? SupportWhatsApp { get; init; }
    public string? SupportEmail { get; init; }
    public string? SupportSms { get; init; }
    public string? SupportPhone { get; init; }

    /// <summary>The online popup's endpoint; without one, the back end's own serves the popup of its remote configuration.</summary>
    public string? Popup { get; init; }

    /// <summary>The e-mail address that goes with every rating's comment, since parents are not asked for theirs.</summary>
    public string FeedbackAuthorEmail { get; init; } = "parent@ayah-express.invalid";
}
