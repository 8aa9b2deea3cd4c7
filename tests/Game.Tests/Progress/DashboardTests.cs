/*
 * Drives the parents' report and checks its figures, charts, certificate and survey button against
 * what the kids have played. Most page tests start a Driver from the shared Online options, put a
 * family in place and call Open, which walks through the parents' panel to the report; they then
 * read the page's models or tap it by name. Smaller tests call a formatter or parser directly, or
 * hand a browser a callback that only notes addresses. Helpers at the end turn scene objects,
 * dates and pixels into values that can be compared.
 */
using AyahExpress.Game.Accounts;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Progress.Dashboard;
using AyahExpress.Game.Progress.Dashboard.Certificate;
using AyahExpress.Game.Progress.Dashboard.Overview;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;
using SkiaSharp;

namespace AyahExpress.Game.Tests.Progress;

public sealed class DashboardTests
{
    /// <summary>
    /// Tests that need other settings derive them from this one using "with", which makes a copy,
    /// so one test's language or links do not reach the next.
    /// </summary>
    private static readonly DriverOptions Online = new() { OwnServer = true, Scene = MainMenuScene.Name };

    [Fact]
    public void The_certificate_lies_inside_the_data_folder()
    {
        using var driver = new Driver();
        Assert.Equal(driver.Host.Options.DataFolder, Path.GetDirectoryName(CertificateFile.Path));
    }

    [Fact]
    public void Every_card_and_chart_follows_the_kid_and_the_period_that_the_page_shows()
    {
        using var game = new Driver(Online);
        DashboardScreens.Family(game);
        var page = Open(game);

        // Maryam played Al-Ikhlas today and Al-Kawthar yesterday, each for its key, and Al-Asr twelve days ago.
        Assert.Equal(["Maryam", "Yusuf"], page.Avatars.Select(avatar => avatar.ChildName));
        // The week leaves out Al-Asr, played twelve days ago. Once the month is chosen below, the
        // first figure grows by 15 minutes to 01:50 and the last from 7 to 10, while the middle
        // one stays at 02.
        Assert.Equal(["01:35", "02", "7"], Figures(page));
        // A day's index is how many days ago it was: 0 is today and 1 is yesterday, so the two
        // surahs played this week fill the first two of seven places. The activity chart runs in
        // the same direction but has points only for days with something played, hence two values
        // and two labels.
        Assert.Equal([1, 1, 0, 0, 0, 0, 0], page.MemorisationChart.Data!.Series[0]);
        Assert.All(page.MemorisationChart.Data.Series.Skip(1), line => Assert.All(line, level => Assert.Equal(1, level)));
        Assert.False(page.MemorisationChart.Data.IsEmpty);
        Assert.All(page.MemorisationChart.Series, series => Assert.Contains(series.Legend, page.MemorisationChart.DrawnTexts));
        Assert.Equal([3, 2], page.ActivityChart.Data!.Series[0]);
        Assert.Equal([Date(0), Date(1)], page.ActivityChart.Data.Labels);
        // The surah chart has one place per part, so the part's enum value serves as its index.
        Assert.Equal(3, page.SurahChart.Data!.Series[0][(int)SurahPart.Tohid]);
        Assert.Contains("2", page.Insights.SuggestionText, StringComparison.Ordinal);

        // The period buttons are taken by position: the second gives 30 days and the third, tapped
        // further down, the whole history.
        game.Tap(page.PeriodStats.Children.ElementAt(1));
        Assert.Equal(["01:50", "02", "10"], Figures(page));
        Assert.Equal(30, page.MemorisationChart.Data.Labels.Count);
        Assert.Equal([3, 2, 4], page.ActivityChart.Data!.Series[0]);

        // The cards keep the month for the other kid, whose surahs were played on one day: one point with both days' sum.
        game.Tap("Kid1");
        Assert.Equal(["00:40", "01", "13"], Figures(page));
        Assert.Equal([6], page.ActivityChart.Data!.Series[0]);
        // Index 3 means three days ago, which agrees with the label Date(3) that the whole history
        // shows next.
        Assert.Equal(1, page.MemorisationChart.Data!.Series[0][3]);

        game.Tap(page.PeriodStats.Children.ElementAt(2));
        // Over the whole history this kid's chart has a single label, the day of the record, where
        // the month was filled up to 30 days.
        Assert.Equal([Date(3)], page.MemorisationChart.Data!.Labels);
        Assert.Equal([1], page.MemorisationChart.Data.Series[0]);

        // Showing the page again keeps the period chosen, for the kid chosen on the parents' pages.
        game.Pages.OpenPanel(PanelType.EditChild);
        // Tapping Kid1 changed only what the report showed. Coming back through the parents' panel
        // brings the first kid's figures again, now under the period chosen for the other kid;
        // they equal the month's because nothing of this kid's is older than 30 days.
        game.Wait(0.5f);
        game.Tap("Report");
        game.Wait(0.5f);
        Assert.Equal(ReportPeriod.All, page.PeriodStats.PeriodTime);
        Assert.Equal(["01:50", "02", "10"], Figures(page));
    }

    [Fact]
    public void A_kid_with_nothing_played_sees_the_sample_charts_under_their_sign()
    {
        using var game = new Driver(Online);
        game.SignIn();
        var page = Open(game);

        // With nothing recorded the figures keep their widths: hours and minutes in two digits
        // each, the second figure in two digits and the third in one.
        Assert.Equal(["00:00", "00", "0"], Figures(page));
        Assert.All([page.MemorisationChart, page.ActivityChart, page.SurahChart], chart => Assert.True(chart.NoData.Active));
        // These are the sample's fixed values, not records. The charts hold them as ordinary data,
        // so the NoData sign is what marks them as a sample.
        Assert.Equal([1, 5, 9], page.MemorisationChart.Data!.Series[0]);
        Assert.Equal([2, 6, 7, 2], page.ActivityChart.Data!.Series[0]);

        // The sample is a shape only: no number that it reaches and no name of a series tell a parent that it is their kid's.
        var legends = page.MemorisationChart.Series.Select(series => series.Legend);
        // IsDigit accepts the decimal digits of other scripts as well, so a Persian number on an
        // axis would fail here just like a Latin one.
        Assert.All(
            [page.MemorisationChart, page.ActivityChart], chart => Assert.DoesNotContain(chart.DrawnTexts, text => text.Any(char.IsDigit)));
        Assert.Empty(page.MemorisationChart.DrawnTexts.Intersect(legends));
        Assert.False(page.Certificate.IsPassed);
        // None of the 88 cups is won, so the progress text has to name 88, written in the digits
        // of the game's language.
        Assert.Contains(Strings(88), page.Certificate.ProgressText, StringComparison.Ordinal);
    }

    /// <summary>
    /// Hours run on past a day: 25 hours are one day and one hour to a TimeSpan, yet must read 25
    /// and not 01. The 30 seconds added to the time are dropped rather than rounded up, so 1:05:30
    /// stays 01:05.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00:00")]
    [InlineData(1, 5, "01:05")]
    [InlineData(25, 5, "25:05")]
    [InlineData(240, 59, "240:59")]
    public void Play_time_is_written_in_all_its_hours(int hours, int minutes, string shown) =>
        Assert.Equal(shown, OverViewActivity.HoursAndMinutes(new TimeSpan(hours, minutes, 30)));

    /// <summary>
    /// Spaces around the code are trimmed, and Persian or Arabic digits become Latin ones with
    /// leading zeros kept. A letter, a sign, a space between digits or a run of 17 digits refuses
    /// the whole entry, and then the digits given out are null. Ten digits are not demanded, as
    /// 0987 passes.
    /// </summary>
    [Theory]
    [InlineData("0012345678", "0012345678")]
    [InlineData(" ۰۰۱۲۳ ", "00123")]
    [InlineData("٠٩٨٧", "0987")]
    [InlineData("12a4", null)]
    [InlineData("12 34", null)]
    [InlineData("-1234", null)]
    [InlineData("", null)]
    [InlineData("12345678901234567", null)]
    public void A_national_code_is_the_digits_typed(string typed, string? read)
    {
        Assert.Equal(read is not null, NationalCode.TryRead(typed, out var digits));
        Assert.Equal(read, digits);
    }

    [Fact]
    public void A_kid_with_every_cup_gets_a_certificate_with_each_text_in_its_box_for_that_kid_alone()
    {
        using var game = new Driver(Online);
        game.SignIn();
        game.Await(() => AccountEditor.Instance.EditKid(0, "Maryam", Gender.Woman, "20200321"));
        var sibling = game.AddKid("Yusuf", Gender.Man, "20190412");
        // The cups go to the active kid, who is still the first one after a sibling was added, so
        // the sibling can show that the certificate is not shared.
        game.WinEveryCup();
        var page = Open(game);
        Assert.True(page.Certificate.IsPassed);

        game.Tap("MakeCertificate");
        game.Wait(0.6f);
        // A letter in the code must keep the form open with a hint. The second try on the same
        // form uses ten Persian digits, which the picture has to show as Latin ones.
        page.Form.Fill("Ali", "12a4");
        game.Tap("Submit");
        Assert.True(page.Form.Active);
        Assert.NotEmpty(page.Form.Hint);

        page.Form.Fill("Ali", "۰۰۱۲۳۴۵۶۷۸");
        game.Tap("Submit");
        Assert.NotNull(game.Find<CertificateSavedDialog>());
        Assert.True(CertificateFile.IsWrittenFor(game.Profiles, 0));
        Assert.False(CertificateFile.IsWrittenFor(game.Profiles, sibling));

        using var written = SKBitmap.Decode(CertificateFile.Path);
        Assert.Equal(((int)CertificatePicture.Size.X, (int)CertificatePicture.Size.Y), (written.Width, written.Height));
        var data = new CertificateData { ChildName = "Maryam", FatherName = "Ali", NationalCode = "0012345678" };
        // The boxes are laid out again from the data expected, at the game's own time because the
        // certificate is dated, and give the places in which to look for ink.
        var boxes = CertificatePicture.BoxesOf(data, game.Clock.Now.DateTime);
        Assert.Equal("0012345678", boxes[2].Text);
        foreach (var box in boxes)
        {
            // More than 30 blue pixels prove that something was written in the box; the caption
            // key names the box that failed.
            Assert.True(InkIn(written, box.Corner.X, box.Corner.Y, (int)box.Size.X, (int)box.Size.Y) > 30, box.CaptionKey);
        }

        // Between the boxes the blank has no ink of the texts' blue.
        Assert.Equal(0, InkIn(written, 990, 550, 100, 60));
        Assert.Equal(0, InkIn(written, 620, 550, 100, 60));
    }

    [Fact]
    public void The_cups_counted_are_the_shown_kids()
    {
        using var game = new Driver(Online);
        game.SignIn();
        var sibling = game.AddKid("Yusuf", Gender.Man, "20190412");
        game.WinEveryCup();
        Assert.Equal((88, true), (CertificateModel.CupsOf(game.Profiles, 0), CertificateModel.GetCertificateStatus(game.Profiles, 0).PassedCertificate));
        // Completed and missing cups add up to 88, so a sibling with none has 88 missing.
        var (_, notCompleted, passed) = CertificateModel.GetCertificateStatus(game.Profiles, sibling);
        Assert.Equal((0, 88, false), (CertificateModel.CupsOf(game.Profiles, sibling), notCompleted, passed));
    }

    [Fact]
    public void Only_files_that_the_game_wrote_into_its_data_folder_are_opened()
    {
        using var game = new Driver();
        var launched = new List<Uri>();
        // The callback stands in for the system's browser: it notes the address and reports
        // success, so nothing really opens and the list shows exactly what was let through.
        var browser = new Engine.Web.Browser(address =>
        {
            launched.Add(address);
            return true;
        });
        var written = Path.Combine(game.Host.Options.DataFolder, "certificate.png");
        File.WriteAllBytes(written, [1]);

        Assert.True(browser.OpenWritten(written));
        Assert.True(browser.ShowWrittenInFolder(written));
        Assert.False(browser.OpenWritten(Path.Combine(game.Host.Options.DataFolder, "missing.png")));
        Assert.False(browser.OpenWritten(Path.Combine(game.Host.Options.DataFolder, "..", "elsewhere.png")));
        Assert.False(browser.OpenWritten("/etc/passwd"));
        // Two calls got through: the file by its own address, and the request to show it by the
        // address of its folder. A missing file, a path that climbs out through ".." and an
        // absolute path elsewhere must return false and leave no entry.
        Assert.Equal([new Uri(written), new Uri(game.Host.Options.DataFolder)], launched);
    }

    [Theory]
    [InlineData("https://example.com/survey")]
    [InlineData(null)]
    public void The_survey_button_opens_the_page_that_is_set_and_is_hidden_without_one(string? address)
    {
        var opened = new List<Uri>();
        using var game = new Driver(Online with
        {
            Host = host => host with { Browser = new Engine.Web.Browser(page => { opened.Add(page); return true; }) },
            Settings = settings => settings with { Links = settings.Links with { Survey = address } },
        });
        game.SignIn();
        var page = Open(game);
        // The page is scrolled to the certificate at once, without gliding, so that the survey
        // button can be tapped where it lies.
        page.Page.ScrollTo(page.Certificate, jump: true);
        game.Wait(0.3f);

        Assert.Equal(address is not null, game.Find<SceneObject>(found => found.Name == "Survey") is not null);
        if (address is not null)
        {
            game.Tap("Survey");
            Assert.Equal([new Uri(address)], opened);
        }
    }

    /// <summary>
    /// English runs left to right and Persian right to left, so the card is checked in both.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void Each_kids_report_button_covers_neither_the_portrait_nor_the_name(string language)
    {
        using var game = new Driver(Online with { Language = language });
        game.SignIn();
        game.AddKid("Yusuf", Gender.Man, "20190412");
        game.Pages.OpenPanel(PanelType.EditChild);
        game.Wait(0.5f);

        var cards = game.FindAll<ChildEditKidBtn>();
        // Two cards have to be found first, or the loop below could pass without having compared
        // anything.
        Assert.Equal(2, cards.Count);
        foreach (var card in cards)
        {
            var report = OnStage(Part(card, "Report"));
            Assert.False(report.Overlaps(OnStage(Part(card, "Portrait"))));
            Assert.False(report.Overlaps(OnStage(Part(card, "KidName"))));
        }
    }

    /// <summary>
    /// Needs the main menu with a kid to report on. The half-second waits let each panel arrive
    /// before the next tap or reading.
    /// </summary>
    private static ParentControlManager Open(Driver game)
    {
        game.Pages.OpenPanel(PanelType.EditChild);
        game.Wait(0.5f);
        game.Tap("Report");
        game.Wait(0.5f);
        return game.Find<ParentControlManager>()!;
    }

    /// <summary>
    /// Throws with the part's name, so a renamed part fails as such and not as a null somewhere in
    /// the geometry.
    /// </summary>
    private static SceneObject Part(SceneObject holder, string name) =>
        Find(holder, name) ?? throw new InvalidOperationException($"Nothing is named {name}.");

    /// <summary>
    /// Looks at the holder first and then goes depth first through its children in order. The
    /// search is lazy and stops at the first match.
    /// </summary>
    private static SceneObject? Find(SceneObject holder, string name) =>
        holder.Name == name ? holder : holder.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// A flip between the part and the stage can swap the corners: if low lands at x 50 and high at
    /// x 10, the edges must still be 10 and 50. Sorting each axis keeps the rectangle valid for the
    /// overlap test.
    /// </summary>
    private static Rect OnStage(SceneObject part)
    {
        var (low, high) = (part.ToStage(part.Bounds.Min), part.ToStage(part.Bounds.Max));
        return Rect.FromEdges(Math.Min(low.X, high.X), Math.Min(low.Y, high.Y), Math.Max(low.X, high.X), Math.Max(low.Y, high.Y));
    }

    private static string[] Figures(ParentControlManager page) => [.. page.OverView.Cards.Select(card => card.Value)];

    /// <summary>
    /// Counts back from the game's clock, and the invariant culture keeps the date Gregorian in
    /// Latin digits, as the chart labels are.
    /// </summary>
    private static string Date(int daysAgo) => Time.Now.AddDays(-daysAgo).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The class needs its full name here, because inside this class the plain name means this
    /// method.
    /// </summary>
    private static string Strings(int number) => AyahExpress.Game.Localisation.Strings.Number(number);

    // Pixels near the ink's blue, counted from the lower left corner as the boxes are.
    private static int InkIn(SKBitmap picture, int x, int y, int width, int height)
    {
        var count = 0;
        for (var i = x; i < x + width && i < picture.Width; i++)
        {
            for (var j = y; j < y + height && j < picture.Height; j++)
            {
                // The bitmap counts rows from the top, so j is turned round: in a picture 1000
                // high, j 0 reads row 999. The loops stop at the right and upper edges, so a box
                // that sticks out there is counted only as far as the picture goes.
                var pixel = picture.GetPixel(i, picture.Height - 1 - j);
                count += pixel is { Red: < 60, Green: < 110, Blue: > 180 } ? 1 : 0;
            }
        }

        return count;
    }
}
