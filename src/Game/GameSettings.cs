using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Engagement;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;

namespace AyahExpress.Game;

/// <summary>What can be set from the command line, the settings file and the environment.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => GameHost.Current.Get<GameSettings>();

    /// <summary>A locale code that replaces the saved language.</summary>
    public string? Language { get; init; }

    /// <summary>The languages whose content comes from the content server, as a pack labelled with the locale code.</summary>
    public IReadOnlyList<string> RemoteLanguageCodes { get; init; } = [];

    /// <summary>The scene to start in.</summary>
    public string Scene { get; init; } = AyahExpressGame.FirstScene;

    /// <summary>Where recitations come from: a web address or a local folder. With none, ayahs are shown in silence.</summary>
    public string? Recitations { get; init; }

    /// <summary>The index of the surah part to start with.</summary>
    public int? Surah { get; init; }

    /// <summary>The address of the back end; without one the game runs its own.</summary>
    public string? Server { get; init; }

    public BackendSettings Backend { get; init; } = new();

    public MenuSettings Menu { get; init; } = new();

    public OlderMenuSettings OlderMenu { get; init; } = new();

    public SignInSettings SignIn { get; init; } = new();

    /// <summary>The pages, channels and contacts that the parents' pages open, and the rating prompt's.</summary>
    public LinkSettings Links { get; init; } = new();

    public ScoreboardSettings Scoreboard { get; init; } = new();

    public EngagementSettings Engagement { get; init; } = new();

    /// <summary>The page that offers a newer version of the game.</summary>
    public string? UpdateUrl { get; init; }

    /// <summary>The terms of use on the web; the privacy notice links to them when given.</summary>
    public string? TermsOfUseUrl { get; init; }

    /// <summary>The privacy policy on the web; the privacy notice links to it when given.</summary>
    public string? PrivacyUrl { get; init; }
}
