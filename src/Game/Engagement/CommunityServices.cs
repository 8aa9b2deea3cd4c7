using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Engagement.Feedback;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Engagement.Scoreboard;
using AyahExpress.Game.Engagement.Scoreboard.Screens;

namespace AyahExpress.Game.Engagement;

/// <summary>The rating prompt, the parents' contacts and the seasonal scoreboard: their services and their pages.</summary>
public static class CommunityServices
{
    public static Behaviour[] Create(UserController pages) =>
    [
        new ScoreboardApiController(),
        new RamadanScoreboardManager(),
        new RamadanScoreboardInitializer(),
        new FeedbackDisplayManager(pages),
    ];

    public static void RegisterPages(UserController router, UserProfileContainer profiles)
    {
        router.Register(PanelType.FeedbackPnl, () => new FeedbackController(profiles));
        router.Register(PanelType.Support, () => new SupportController());
        router.Register(PanelType.RamadanFestival, () => new RamadanFestivalPage(router));
        router.Register(PanelType.RamadanScoreboard, () => new RamadanScoreboardPage(router, profiles));
    }
}
