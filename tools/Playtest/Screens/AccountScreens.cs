/*
 * Describes the screens of signing in and of the parent's and kids' pages, each as a name, a set
 * of steps for the driver and the options to start with. Most come from four builders: Guest opens
 * a page signed out, Family with a full family signed in, LongNamed with three long-named kids,
 * and Offline after a restart without the server. Screens that need steps of their own are written
 * out in the list. Account changes are awaited one by one, because later steps address kids by
 * their index.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Maintenance;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>Signing in, and the pages of the parent and the kids.</summary>
public sealed class AccountScreens : IScreenSet
{
    /// <summary>
    /// Signing in and editing the family go through the back end, so these screens start with a
    /// server of their own.
    /// </summary>
    private static readonly DriverOptions Online = new() { OwnServer = true, Scene = MainMenuScene.Name };

    private static readonly (string Name, Gender Sex, string Born)[] Kids =
    [
        ("Yusuf", Gender.Man, "20190412"),
        ("زهرا", Gender.Woman, "20210930"),
        ("Abdurrahman Malik", Gender.Man, "20180101"),
        ("Амина", Gender.Woman, "20220215"),
    ];

    /// <summary>Names of the longest kind that a kid may have, in three scripts.</summary>
    private static readonly string[] LongNames =
    [
        "Abdurrahman Muhammad Yusuf Ibrahim Malik",
        "محمدحسین امیرعلی ابوالفضل سیدمرتضی رضایی",
        "عبد الرحمن محمد يوسف إبراهيم خليل الرحمن",
    ];

    public IEnumerable<Screen> Screens =>
    [
        Guest("phone", PanelType.Login, driver => driver.Type("912000")),
        Guest("dial-codes", PanelType.Login, driver => driver.Tap("DialCode")),
        Guest("code", PanelType.Login, driver => driver.AskForCode()),
        Guest("google", PanelType.Login) with
        {
            Options = Online with { Settings = game => game with { SignIn = game.SignIn with { GoogleClientId = "client" } } },
        },
        Guest("update", PanelType.ForceUpdate) with
        {
            Options = Online with { Settings = game => game with { UpdateUrl = "https://example.com" } },
        },
        Family("parent", PanelType.UserProfile),
        Family("parent-edit", PanelType.EditUser),
        Family("sign-out", PanelType.UserProfile, "SignOut"),
        Family("delete", PanelType.DeleteAccount),
        Family("kid-list", PanelType.ChildAspect),
        Family("kid-new", PanelType.CreateChild),
        Family("kids", PanelType.EditChild),
        Family("kid-edit", PanelType.EditChild, "Edit"),
        Family("kid-settings", PanelType.EditChild, "Settings"),
        Family("kid-delete", PanelType.EditChild, "Trash"),
        Family("kid", PanelType.KidProfile),
        LongNamed("kids-long-names", PanelType.EditChild),
        LongNamed("kid-list-long-names", PanelType.ChildAspect),
        LongNamed("kid-long-name", PanelType.KidProfile),
        new("account-kid-name-too-long", driver =>
        {
            // The family is signed in before the page opens, since the page adds a kid to the
            // signed-in account.
            SignInFamily(driver);
            driver.Pages.OpenPanel(PanelType.CreateChild);
            driver.Wait(0.5f);
            driver.Tap("Name");
            // The long name has 40 characters, so the added letter makes 41.
            driver.Type(LongNames[1] + "ی");
        })
        { Options = Online },
        new("account-kid-name-unseen", driver =>
        {
            SignInFamily(driver);
            driver.Pages.OpenPanel(PanelType.CreateChild);
            driver.Wait(0.5f);
            driver.Tap("Name");
            // The clipboard is replaced by two zero-width non-joiners around a space, a text that
            // is not empty but shows nothing; the paste key then puts it into the field.
            driver.Host.Input.ReadClipboard = () => "\u200c \u200c";
            driver.Press(Key.Paste);
        })
        { Options = Online },
        new("account-kid-family-full", driver =>
        {
            SignInFamily(driver);
            // SignInFamily leaves five kids, so Omar makes six and the form below is filled in for
            // a seventh.
            driver.Await(() => AccountEditor.Instance.AddKid("Omar", Gender.Man, "20200707"));
            driver.Pages.OpenPanel(PanelType.CreateChild);
            driver.Wait(0.5f);
            driver.Tap("Name");
            driver.Type("Sara");
            driver.Tap("Woman");
            driver.Tap("Save");
        })
        { Options = Online },
        Offline("offline", PanelType.UserProfile),
        Offline("offline-profiles", PanelType.OfflineUserProfile),
        Offline("offline-kid", PanelType.OfflineKidProfile),
        new("account-console", _ => { }) { Options = Online with { Scene = BackendConsole.SceneName } },
    ];

    /// <summary>
    /// The extra steps run half a second after the page opens, when its fields can be typed in and
    /// tapped; without them the screen is the page as it opened.
    /// </summary>
    private static Screen Guest(string name, PanelType page, Action<Driver>? then = null) => new($"account-{name}", driver =>
    {
        driver.Pages.OpenPanel(page);
        driver.Wait(0.5f);
        then?.Invoke(driver);
    })
    { Options = Online };

    /// <summary>
    /// A button's name takes the screen one step further, to what that button opens on the page;
    /// null leaves the page as it is.
    /// </summary>
    private static Screen Family(string name, PanelType page, string? button = null) => new($"account-{name}", driver =>
    {
        SignInFamily(driver);
        driver.Pages.OpenPanel(page);
        if (button is not null)
        {
            driver.Tap(button);
        }
    })
    { Options = Online };

    /// <summary>
    /// Renames the kid the account starts with and adds two more, so that each of the three long
    /// names, one per script, is on a kid.
    /// </summary>
    private static Screen LongNamed(string name, PanelType page) => new($"account-{name}", driver =>
    {
        driver.SignIn();
        var editor = AccountEditor.Instance;
        driver.Await(() => editor.EditKid(0, LongNames[0], Gender.Man, "20190412"));
        driver.Await(() => editor.AddKid(LongNames[1], Gender.Woman, "20210930"));
        driver.Await(() => editor.AddKid(LongNames[2], Gender.Man, "20180101"));
        Avatars.Choose(1, 3);
        driver.Pages.OpenPanel(page);
    })
    { Options = Online };

    private static Screen Offline(string name, PanelType page) => new($"account-{name}", driver =>
    {
        SignInFamily(driver);
        // Signing in needs the server, so it comes first and the restart then takes the server
        // away. The language is carried over from the running host, as the options here would not
        // otherwise hold it.
        driver.Restart(Online with { OwnServer = false, Language = driver.Host.TextLanguage });
        driver.Pages.OpenPanel(page);
    })
    { Options = Online };

    /// <summary>
    /// Leaves five kids: the account's first, at index 0, is edited into Maryam, and the four of
    /// the table follow at 1 to 4. It relies on a signed-in account already having that first kid.
    /// </summary>
    private static void SignInFamily(Driver driver)
    {
        driver.SignIn();
        var editor = AccountEditor.Instance;
        driver.Await(() => editor.EditParent("Sara Rahimi", Relations.Mother));
        driver.Await(() => editor.EditKid(0, "Maryam", Gender.Woman, "20200321"));
        foreach (var (name, sex, born) in Kids)
        {
            driver.Await(() => editor.AddKid(name, sex, born));
        }

        Avatars.Choose(0, 3);
        Avatars.Choose(3, 3);
        Avatars.Choose(4, 5);
    }
}
