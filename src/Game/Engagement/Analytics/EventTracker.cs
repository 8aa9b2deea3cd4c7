using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>Builds the ids of events, and keeps track of those that are sent only once or in pairs.</summary>
public sealed class EventTracker : PerfectSingleton<EventTracker>
{
    private bool _isExamOpen;

    public void LoginEvent() => AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.Login);

    public void ClickCardEvent(int cardIndex) => Send($"UI:Card:{cardIndex}:Click");

    public void ClickWagonEvent(SoreType surah)
    {
        if (Enum.IsDefined(surah))
        {
            Send($"UI:Wagon:{surah}:Click");
        }
    }

    public void ViewPanelEvent(PanelType panel)
    {
        if (panel is PanelType.NavigationPanel or PanelType.CheckParentController or PanelType.Popup or PanelType.LoadingPanel)
        {
            return;
        }

        if (CategoryOf(panel) is { } category)
        {
            ViewPanelEvent(category, NameOf(panel));
        }
        else
        {
            Log.Debug("Not Found Panel Category");
        }
    }

    public void ViewPanelEvent(PanelCategory category, string panelName) => Send($"UI:{category}:{panelName}:View");

    public void ChangeQariEvent(int qariIndex) => Send($"User:Settings:Qari:{qariIndex}");

    public void SurahActivityEvent(SoreType surah) => Send($"Surah:Activity:{surah}");

    public void MemoriedFirstSurahEvent() => SendOnce(AnalyticsEvents.MemorizedFirstSurah, PrefsKey.MemorizedFirstSurah);

    public void PassedFirstSurahEvent() => SendOnce(AnalyticsEvents.PassedFirstSurah, PrefsKey.PassedFirstSurah);

    public void PlayTwiceMiniGames() => AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.PlayTwiceMiniGames);

    public void StartCompletionExamUniqueEvent() => SendExam(ProgressionStatus.Start);

    public void CompleteCompletionExamUniqueEvent() => SendExam(ProgressionStatus.Complete);

    public void FailCompletionExamUniqueEvent() => SendExam(ProgressionStatus.Fail);

    /// <summary>An attempt at a game, counted only where it can be lost.</summary>
    public void OutcomeMiniGame(ProgressionStatus status, MiniGameNameEnum game) =>
        SendOutcome(status, game, "MiniGame", "Outcome", game.ToString());

    /// <inheritdoc cref="OutcomeMiniGame"/>
    public void OutcomeSurahMiniGame(ProgressionStatus status, SoreType surah, MiniGameNameEnum game) =>
        SendOutcome(status, game, "Surah", surah.ToString(), $"{game}Outcome");

    private static void SendOutcome(ProgressionStatus status, MiniGameNameEnum game, params string[] parts)
    {
        if (KidSettings.Difficulty(UserProfileContainer.Instance) != SelectedDifficulty.Easy && !Constants.NonFailableMiniGames.Contains(game))
        {
            AnalyticsManager.Instance.ProgressionEventTrigger(status, parts);
        }
    }

    private static void Send(FormattableString id) => AnalyticsManager.Instance.TriggerDesignEvent(FormattableString.Invariant(id));

    private static void SendOnce(string id, string sentKey)
    {
        if (!Prefs.HasKey(sentKey))
        {
            AnalyticsManager.Instance.TriggerDesignEvent(id);
            Prefs.SetInt(sentKey, 1);
        }
    }

    // The ids keep the names that the panels had when the event vocabulary was fixed.
    private static string NameOf(PanelType panel) => panel switch
    {
        PanelType.Settings => "SettingGooglePlayVersion",
        PanelType.LockMassage => "lockMassage",
        _ => panel.ToString(),
    };

    private static PanelCategory? CategoryOf(PanelType panel) => panel switch
    {
        PanelType.Login or PanelType.UserProfile or PanelType.KidProfile or PanelType.EditUser or PanelType.CreateChild
            or PanelType.EditChild or PanelType.OfflineUserProfile or PanelType.OfflineKidProfile or PanelType.QariPnl
            or PanelType.Settings or PanelType.ChildAspect or PanelType.UnlockSurah or PanelType.LockMassage
            or PanelType.SelectedDifficulty or PanelType.ChangeLanguage or PanelType.DeleteAccount => PanelCategory.Profile,
        PanelType.InternetConnectionFailed => PanelCategory.Error,
        PanelType.FeedbackPnl or PanelType.DownloadingGameAssets or PanelType.Support or PanelType.WebSitePanel
            or PanelType.ForceUpdate or PanelType.RamadanScoreboard or PanelType.RamadanFestival
            or PanelType.ElectiveDownloaderAssets or PanelType.DetectedRemoteLanguage => PanelCategory.None,
        _ => null,
    };

    private void SendExam(ProgressionStatus status)
    {
        var opens = status == ProgressionStatus.Start;
        if (opens != _isExamOpen)
        {
            _isExamOpen = opens;
            AnalyticsManager.Instance.ProgressionEventTrigger(status, "Exam", "Completion");
        }
    }
}
