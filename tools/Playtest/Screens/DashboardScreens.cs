/*
 * Opens the parents' report on a prepared account and brings one part of it into view. Each entry
 * names a set-up, which signs in and may add play or cups, and often a last step on the open page.
 * Dashboard joins the two with the fixed way through the child page to the report. The helpers
 * that scroll, tap or fill in the form look the page up afresh, so they work only once the report
 * is open.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Progress.Dashboard;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The parents' dashboard: with a family's play, with none, and the certificate's form and file.</summary>
public sealed class DashboardScreens : IScreenSet
{
    /// <summary>
    /// Shared by all the dashboard entries. Only the survey link is replaced; the nested copy keeps
    /// the other links as they were.
    /// </summary>
    private static readonly DriverOptions Online = new()
    {
        OwnServer = true,
        Scene = MainMenuScene.Name,
        Settings = settings => settings with { Links = settings.Links with { Survey = "https://example.com/survey" } },
    };

    public IEnumerable<Screen> Screens =>
    [
        Dashboard("dashboard", Family),
        Dashboard("dashboard-month", Family, driver => driver.Tap(Page(driver).PeriodStats.Children.ElementAt(1))),
        Dashboard("dashboard-charts", Family, driver => ScrollTo(driver, page => page.MemorisationChart)),
        Dashboard("dashboard-surahs", Family, driver => ScrollTo(driver, page => page.SurahChart)),
        Dashboard("dashboard-scrolling", Family) with { While = ScrollUpAndDown },
        Dashboard("dashboard-empty", driver => driver.SignIn()),
        Dashboard("dashboard-empty-charts", driver => driver.SignIn(), driver => ScrollTo(driver, page => page.MemorisationChart)),
        Dashboard("dashboard-passed", Passed, driver => ScrollTo(driver, page => page.Certificate)),
        Dashboard("dashboard-form", Passed, driver => Submit(driver, "Ali", "12a4")),
        Dashboard("dashboard-saved", Passed, driver => Submit(driver, "محمد رضایی", "0012345678")),
    ];

    /// <summary>Two kids who played different surah parts on different days of the last week and month.</summary>
    public static void Family(Driver driver)
    {
        driver.SignIn();
        driver.Await(() => AccountEditor.Instance.EditKid(0, "Maryam", Gender.Woman, "20200321"));
        // The returned number identifies the new kid in the later calls, while 0 is the kid that
        // comes with the account.
        var yusuf = driver.AddKid("Yusuf", Gender.Man, "20190412");
        driver.PlayedOn(0, daysAgo: 0, SurahPart.Tohid, games: 3, ayahs: 4, minutes: 25, key: true);
        driver.PlayedOn(0, daysAgo: 1, SurahPart.Kothar, games: 2, ayahs: 3, minutes: 70, key: true);
        // Twelve days back lies outside the last seven days but inside the last thirty. The first
        // kid thus has 5 games and 95 minutes in the week, and 9 games and 110 minutes in the
        // month.
        driver.PlayedOn(0, daysAgo: 12, SurahPart.Asr, games: 4, ayahs: 3, minutes: 15);
        driver.PlayedOn(yusuf, daysAgo: 3, SurahPart.Nas, games: 5, ayahs: 6, minutes: 40, key: true);
        driver.PlayedOn(yusuf, daysAgo: 3, SurahPart.Hamd, games: 1, ayahs: 7);
        // Kid 0 is made the active one before the report opens, whichever kid was active until
        // then.
        driver.Profiles.SwitchKid(0);
        driver.Step();
    }

    private static void Passed(Driver driver)
    {
        driver.SignIn();
        driver.Await(() => AccountEditor.Instance.EditKid(0, "Maryam", Gender.Woman, "20200321"));
        driver.WinEveryCup();
    }

    private static ParentControlManager Page(Driver driver) => driver.Find<ParentControlManager>()!;

    /// <summary>
    /// The part is passed as a function because the page does not exist yet when the list of
    /// screens is built.
    /// </summary>
    private static void ScrollTo(Driver driver, Func<ParentControlManager, SceneObject> part)
    {
        Page(driver).Page.ScrollTo(part(Page(driver)), jump: true);
        driver.Wait(0.3f);
    }

    // A notch of the wheel every other frame, down the page for a second and back up for the next.
    private static void ScrollUpAndDown(Driver driver, int frame)
    {
        if (frame % 2 == 0)
        {
            // Whole-number division makes the direction: frames 0 to 59 give 0 and scroll by -1,
            // frames 60 to 119 give 1 and scroll by 1, with 30 notches each way.
            driver.Wheel(Vector2.Zero, frame / 60 % 2 == 0 ? -1 : 1);
        }
    }

    /// <summary>
    /// Needs the account that Passed prepares. One entry sends a code with a letter in it, the
    /// other a code of ten digits.
    /// </summary>
    private static void Submit(Driver driver, string fatherName, string nationalCode)
    {
        ScrollTo(driver, page => page.Certificate);
        driver.Tap("MakeCertificate");
        driver.Wait(0.6f);
        Page(driver).Form.Fill(fatherName, nationalCode);
        driver.Tap("Submit");
    }

    /// <summary>
    /// The set-up runs first, so that the report opens on its data. Without a last step the screen
    /// stays at the top of the report.
    /// </summary>
    private static Screen Dashboard(string name, Action<Driver> setUp, Action<Driver>? then = null) => new($"parents-{name}", driver =>
    {
        setUp(driver);
        driver.Pages.OpenPanel(PanelType.EditChild);
        driver.Wait(0.5f);
        driver.Tap("Report");
        driver.Wait(0.5f);
        then?.Invoke(driver);
    })
    { Options = Online };
}
