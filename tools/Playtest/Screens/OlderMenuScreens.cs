/*
 * Loads the older menu from stored values and taps its way to each page. Older does the shared
 * work: it writes the entry's values, loads the menu, then runs the taps. The stored values stand
 * in for play that has already happened, such as coins, scores or a return from a game. Screens
 * with the same taps can therefore end differently.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The older menu with its coins, users and medals, and each of its pages.</summary>
public sealed class OlderMenuScreens : IScreenSet
{
    /// <summary>
    /// Replaces the older menu's settings as a whole and leaves the game's other settings alone.
    /// Only the member screen uses it.
    /// </summary>
    private static readonly DriverOptions SignUp = new()
    {
        Settings = game => game with
        {
            OlderMenu = new OlderMenuSettings { SignUpUrl = "https://example.com/signup", ChannelUrl = "https://example.com/channel" },
        },
    };

    public IEnumerable<Screen> Screens =>
    [
        Older("", _ => { }),
        Older("-last-train", driver => driver.TapPart(SurahPart.Naba1)),
        Older("-purchase", driver => driver.TapPart(SurahPart.Nas)),
        Older("-wrong-answer", driver =>
        {
            driver.TapPart(SurahPart.Nas);
            driver.Answer(right: false);
        }),
        Older("-too-few-coins", driver =>
        {
            // The same taps as for the bought screen; only the 10 coins stored beforehand set the
            // two apart.
            driver.TapPart(SurahPart.Nas);
            driver.Answer(right: true);
        }, () => Prefs.SetInt("Coin", 10)),
        Older("-games", driver => driver.TapPart(SurahPart.Tohid)),
        Older("-bought", driver =>
        {
            driver.TapPart(SurahPart.Nas);
            driver.Answer(right: true);
        }),
        Older("-award", _ => { }, () => Prefs.SetInt("SoorehScore0", 4)),
        Older("-back-from-game", _ => { }, () =>
        {
            // The surah number and the digit in the score keys are both 1, and the score of 2
            // matches the digit after "Achive". Change them together.
            Prefs.SetInt("BackFromGame", 1);
            Prefs.SetInt(PrefsKey.SurahId, 1);
            Prefs.SetInt("SoorehScore1", 2);
            Prefs.SetInt("SoorehScore1Achive2", 1);
        }),
        Older("-achievements", driver => driver.Tap("Achievements"), () =>
        {
            Prefs.SetInt("Coin", 200);
            Prefs.SetInt("SoorehScore2", 2);
            Prefs.SetInt("SoorehScore2Achive2", 1);
        }),
        Older("-users", driver => driver.Tap("Users"), TwoUsers),
        Older("-new-user", driver =>
        {
            driver.Tap("Users");
            driver.Tap("NewUser");
        }),
        Older("-no-name", driver =>
        {
            driver.Tap("Users");
            driver.Tap("NewUser");
            driver.Tap("Save");
        }),
        Older("-edit-user", driver =>
        {
            driver.Tap("Users");
            driver.Tap("EditUser");
        }, TwoUsers),
        Older("-member", driver => driver.Tap("BtnMember")) with { Options = SignUp },
        Older("-settings", driver => driver.Tap("Settings")),
        Older("-older-games", driver => driver.Tap("OlderGames")),
    ];

    /// <summary>
    /// The name is added straight to "older-menu", so an entry brings its own hyphen and the empty
    /// name gives the plain menu.
    /// </summary>
    private static Screen Older(string name, Action<Driver> open, Action? prepare = null) => new("older-menu" + name, driver =>
    {
        // Runs before the menu loads, so that the values are in place when it starts.
        prepare?.Invoke();
        driver.LoadOlderMenu();
        open(driver);
    });

    /// <summary>
    /// Each user's keys end in that user's number, 0 or 1. The active user is set to 1, the number
    /// in Yusuf's keys.
    /// </summary>
    private static void TwoUsers()
    {
        Prefs.SetInt("User0", 1);
        Prefs.SetString("UserName0", "Maryam");
        Prefs.SetInt("UserImage0", 9);
        Prefs.SetInt("User1", 1);
        Prefs.SetString("UserName1", "Yusuf");
        Prefs.SetInt("UserImage1", 1);
        Prefs.SetInt(PrefsKey.ActiveUser, 1);
    }
}
