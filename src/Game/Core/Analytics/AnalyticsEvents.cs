/*
 * Supplies fixed event ids whose parts are joined by colons, in the form that AnalyticsManager
 * stores as the Id of a "design" event. Ids of buttons run from "UI:Button" through the action and
 * the place to "Click"; the others begin with the subject, such as "User" or "Memorization".
 * Events already written keep their text, so a changed id would count as a different event from
 * then on.
 */
namespace AyahExpress.Game.Core.Analytics;

/// <summary>The ids of the design events that never vary.</summary>
public static class AnalyticsEvents
{
    public const string SettingsPanelLoginButton = "UI:Button:Login:SettingsPanel:Click";
    public const string SettingsPanelChangeLanguageButton = "UI:Button:ChangeLanguage:SettingsPanel:Click";
    /// <summary>
    /// Differs from the constant above only in its fourth part, NavigationPanel, which keeps the
    /// two places apart in the counts.
    /// </summary>
    public const string SettingsPanelChangeLanguageNavigationButton = "UI:Button:ChangeLanguage:NavigationPanel:Click";
    public const string SettingsPanelShareFriendsButton = "UI:Button:ShareFriends:SettingsPanel:Click";
    public const string SettingsPanelSupportButton = "UI:Button:Support:SettingsPanel:Click";
    public const string SettingsPanelAboutUsButton = "UI:Button:AboutUs:SettingsPanel:Click";
    public const string SettingsPanelRulesButton = "UI:Button:Rules:SettingsPanel:Click";
    public const string SettingsPanelSelectQariButton = "UI:Button:SelectQari:SettingsPanel:Click";
    public const string SettingsPanelSurahLockSettingsButton = "UI:Button:SurahLockSettings:SettingsPanel:Click";
    /// <summary>
    /// The id tells that the toggle was clicked, not whether sound ended up on or off.
    /// </summary>
    public const string SettingsPanelSoundButton = "UI:Button:SoundToggle:SettingsPanel:Click";
    public const string SettingsPanelMusicButton = "UI:Button:MusicToggle:SettingsPanel:Click";
    public const string SettingsPanelChildAspectButton = "UI:Button:ChildAspect:SettingsPanel:Click";
    public const string SettingsPanelEditChildButton = "UI:Button:EditChild:SettingsPanel:Click";
    public const string SettingsPanelLogoutButton = "UI:Button:Logout:SettingsPanel:Click";
    /// <summary>
    /// The action parts of these three match those of the settings panel; only "EditChild" in the
    /// fourth part tells them apart.
    /// </summary>
    public const string EditChildPanelSelectQariButton = "UI:Button:SelectQari:EditChild:Click";
    public const string EditChildPanelSelectDifficultyButton = "UI:Button:SelectDifficulty:EditChild:Click";
    public const string EditChildPanelSurahLockSettingsButton = "UI:Button:SurahLockSettings:EditChild:Click";

    public const string Login = "User:Authentication:Login";
    public const string UserChildNew = "User:Child:New";
    public const string UserChildEdit = "User:Child:Edit";
    public const string UserChildDelete = "User:Child:Delete";
    public const string UserDeleteAccount = "User:DeleteAccount";
    public const string FeedbackRate = "User:Feedback:Rate";

    public const string MemorizedFirstSurah = "Memorization:Surah:MemorizedFirst";
    public const string PassedFirstSurah = "Memorization:Surah:PassedFirst";
    public const string PlayTwiceMiniGames = "MiniGame:PlayTwiceMiniGames";
}
