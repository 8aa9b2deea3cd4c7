/*
 * Turns a panel into a design event id and hands it to AnalyticsManager. The overload for a
 * PanelType looks up the group and the recorded name, then calls the overload that builds the id;
 * that one can also be called directly with a group and name of the caller's choice.
 */
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Core.Analytics;

/// <summary>Records that a panel was seen, under the group and the name that the event vocabulary fixed.</summary>
public static class PanelViews
{
    public static void Record(PanelType panel)
    {
        // These panels are left out on purpose, so they return before the lookup and don't reach
        // the debug message below.
        if (panel is PanelType.NavigationPanel or PanelType.CheckParentController or PanelType.Popup or PanelType.LoadingPanel)
        {
            return;
        }

        // PanelCategory.None is a value, not null, so it passes: Support is recorded as
        // "UI:None:Support:View". Only a panel that CategoryOf doesn't list ends in the debug
        // message.
        if (CategoryOf(panel) is { } category)
        {
            Record(category, NameOf(panel));
        }
        else
        {
            Log.Debug("Not Found Panel Category");
        }
    }

    /// <summary>
    /// For PanelType.Settings the id becomes "UI:Profile:SettingGooglePlayVersion:View".
    /// </summary>
    public static void Record(PanelCategory category, string panelName) =>
        AnalyticsManager.Instance.TriggerDesignEvent(FormattableString.Invariant($"UI:{category}:{panelName}:View"));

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
}
