using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Engagement.Feedback;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.Engagement.Scoreboard.Screens;

namespace AyahExpress.Game.Engagement;

/// <summary>The rating prompt, the parents' contacts and the seasonal scoreboard: their services and their pages.</summary>
public static class CommunityServices
{
    /// <param name="pages">The pages that the rating prompt and the scoreboard open.</param>
    /// <param name="isOverTrainWorld">Whether the train world is on show, over which alone the rating is asked for.</param>
    public static Behaviour[] Create(UserController pages, Func<bool> isOverTrainWorld) =>
    [
        new ScoreboardApiController(),
        new RamadanScoreboardManager(),
        new RamadanScoreboardInitializer(),
        new FeedbackDisplayManager(pages) { IsOverTrainWorld = isOverTrainWorld },
    ];

    public static void RegisterPages(UserController router, SoundManager sound, UserProfileContainer profiles)
    {
        router.Register(PanelType.FeedbackPnl, () => new FeedbackController(profiles, sound));
        router.Register(PanelType.Support, () => new SupportController());
        router.Register(PanelType.RamadanFestival, () => new RamadanFestivalPage(router));
        router.Register(PanelType.RamadanScoreboard, () => new RamadanScoreboardPage(router, profiles));
    }
}
