using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Engagement.Feedback;

/// <summary>
/// Asks the parents for a rating on the way back to the menu after three other scenes, until they have given one. The page says
/// what it asks, and its close button is the child's way on; the parent gate stands only before the rating is sent.
/// </summary>
public sealed class FeedbackDisplayManager(UserController pages) : Singleton<FeedbackDisplayManager>
{
    public const int RequiredOpenCount = 3;
    public const string FeedbackDisplayKey = "FeedbackDisplayer";

    private SceneOpeningCounterController _sceneCounter = null!;

    /// <summary>Whether the train world is on show: a menu that is still being built, or an empty stand-in, is not.</summary>
    public required Func<bool> IsOverTrainWorld { get; init; }

    /// <summary>Whether the prompt may still come: until a rating was given and recorded.</summary>
    public static bool GetAccess() => !Prefs.HasKey(FeedbackDisplayKey) || Prefs.GetInt(FeedbackController.LastRateKey) <= 0;

    public static void SetFeedBackStatus(bool isSend)
    {
        if (GetAccess())
        {
            Prefs.SetString(FeedbackDisplayKey, isSend ? "True" : "False");
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _sceneCounter = Owner.AddBehaviour(new SceneOpeningCounterController());
        _sceneCounter.Setup(false, CheckFeedbackPanelWithOpenCount, Navigation.Splash, Navigation.MainMenu);
    }

    private void CheckFeedbackPanelWithOpenCount()
    {
        if (GetAccess() && _sceneCounter.OpeningCount >= RequiredOpenCount && _sceneCounter.CurrentSceneName == Navigation.MainMenu
            && IsOverTrainWorld())
        {
            _sceneCounter.RestartCounter();
            pages.OpenPopUpPanel(PanelType.FeedbackPnl);
        }
    }
}
