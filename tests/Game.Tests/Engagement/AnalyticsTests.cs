/*
 * Plays parts of the game and reads the analytics file back to check which events were counted, in
 * what order and how often. Sent turns the file into lines of id and status without the scene
 * events; it reads the file anew at each use, so it holds all that the test has sent so far. Two
 * tests look at the file as such: one fills an AnalyticsFile of its own past its limit, the other
 * puts a directory in the place of the game's file.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Analytics;
using AyahExpress.Game.Engagement.Attribution;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.Tests.MiniGames.Framework;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Driver _driver = new();

    // Every scene that opens is counted too, the test's own first.
    private static IEnumerable<string> Sent => AnalyticsManager.Instance.File.Read()
        .Where(sent => !sent.Id.StartsWith("Scene:", StringComparison.Ordinal))
        .Select(sent => $"{sent.Id} {sent.Status}".Trim());

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Only_panels_with_a_category_and_wagons_that_exist_are_counted()
    {
        _driver.Pages.OpenPanel(PanelType.ChangeLanguage);
        // This panel and ChildSettings further down have no category and so no line in the
        // expected list. Opening a panel and calling PanelViews.Record are mixed because both must
        // follow the same rule.
        _driver.Pages.OpenPanel(PanelType.NavigationPanel);
        PanelViews.Record(PanelType.ChildSettings);
        PanelViews.Record(PanelType.InternetConnectionFailed);
        _driver.Pages.OpenPanel(PanelType.Settings);
        PanelViews.Record(PanelType.LockMassage);
        // No wagon has the number 88, so the click is dropped, while 0 is a real wagon and gives
        // the Tohid line.
        EventTracker.Instance.ClickWagonEvent((SurahPart)88);
        EventTracker.Instance.ClickWagonEvent(0);

        Assert.Equal(
            [
                "UI:Profile:ChangeLanguage:View", "UI:Error:InternetConnectionFailed:View", "UI:Profile:SettingGooglePlayVersion:View",
                "UI:Profile:lockMassage:View", "UI:Wagon:Tohid:Click",
            ],
            Sent);
    }

    [Fact]
    public void An_exam_starts_and_ends_once()
    {
        var recorder = ExamRecorder.Instance;
        // A failure before any start, a second start and a failure after the completion are all
        // ignored, which leaves two events from five calls.
        recorder.Fail();
        recorder.Start();
        recorder.Start();
        recorder.Complete();
        recorder.Fail();

        Assert.Equal(["Exam:Completion Start", "Exam:Completion Complete"], Sent);
    }

    [Fact]
    public void Outcomes_are_counted_only_where_the_child_can_lose()
    {
        // MatchPair leaves no event, while Maze is counted both in the general form and in the
        // form that names the surah.
        EventTracker.Instance.OutcomeMiniGame(ProgressionStatus.Start, MiniGameNameEnum.MatchPair);
        EventTracker.Instance.OutcomeMiniGame(ProgressionStatus.Start, MiniGameNameEnum.Maze);
        EventTracker.Instance.OutcomeSurahMiniGame(ProgressionStatus.Fail, SurahPart.Asr, MiniGameNameEnum.Maze);

        Assert.Equal(["MiniGame:Outcome:Maze Start", "Surah:Asr:MazeOutcome Fail"], Sent);
    }

    [Fact]
    public void A_game_reports_its_start_and_surah_and_the_first_of_its_endings_and_the_second_game_is_counted_once()
    {
        var game = _driver.Open();
        game.FillAndWin();
        _driver.Wait(3);
        // The game is already won when it is left, so quitting must not add a failure to its
        // completion.
        _driver.Press(Key.Escape);
        _driver.Tap("Quit");
        _driver.WaitForScene("MainMenu");
        _driver.Open();
        _driver.Press(Key.Escape);
        // The second game is still running here, so restarting it counts as a failure and is
        // followed by a new start.
        _driver.Tap("Restart");
        _driver.Wait(1);
        _driver.WaitForScene(nameof(MiniGameNameEnum.Mine));

        // These three lines come with every start. The event for playing twice follows only the
        // second set, not the third.
        string[] start = ["MiniGame:Outcome:Mine Start", "Surah:Tohid:MineOutcome Start", "Surah:Activity:Tohid"];
        Assert.Equal(
            [.. start, "MiniGame:Outcome:Mine Complete", "Surah:Tohid:MineOutcome Complete", .. start, AnalyticsEvents.PlayTwiceMiniGames,
                "MiniGame:Outcome:Mine Fail", "Surah:Tohid:MineOutcome Fail", .. start],
            Sent.Where(id => !id.StartsWith("UI:", StringComparison.Ordinal)));
        Assert.Contains("Scene:MainMenu", AnalyticsManager.Instance.File.Read().Select(sent => sent.Id));
    }

    [Fact]
    public void A_surah_event_is_found_by_its_exact_name_and_recorded_as_attribution()
    {
        AppConfigs.Instance.Apply(TrainProgress.RemoteEntries((SurahEventList.EventConfigName, """{"suraEventsKeys":[{"suraName":"Kothar","eventKey":"k1"}]}""")));
        // The list of events is not there at once; it needs this time to take the entry just
        // applied.
        _driver.Wait(2.5f);

        // A name that differs only in the case of its first letter finds nothing.
        Assert.Null(SurahEventList.Instance.GetSurahEventByName("kothar"));
        AttributionManager.Instance.TrackEvent(SurahEventList.Instance.GetSurahEventByName(nameof(SurahPart.Kothar))!.EventKey);
        Assert.Equal(("attribution", "k1"), AnalyticsManager.Instance.File.Read().Select(sent => (sent.Kind, sent.Id)).Last());
    }

    [Fact]
    public void The_first_surah_is_reported_once_until_the_store_is_cleared()
    {
        EventTracker.Instance.MemorizedFirstSurahEvent();
        _driver.Restart(new DriverOptions());
        EventTracker.Instance.MemorizedFirstSurahEvent();
        Assert.Single(Sent);

        // This clears the mark that the event was sent but not the lines already in the file, so
        // the next report makes two.
        Prefs.DeleteAll();
        EventTracker.Instance.MemorizedFirstSurahEvent();
        Assert.Equal([AnalyticsEvents.MemorizedFirstSurah, AnalyticsEvents.MemorizedFirstSurah], Sent);
    }

    [Fact]
    public void The_file_stays_within_its_size_and_keeps_the_latest_events()
    {
        using var folder = new TemporaryFolder();
        // The limit does not bound the folder as a whole: all its files together may come to twice
        // as much, but after 200 events no less than the limit itself.
        var file = new AnalyticsFile(folder.Path, maxBytes: 1000);
        for (var i = 1; i <= 200; i++)
        {
            // A line break written as it is would split the record in two in a file that holds one
            // event per line.
            file.Append(new AnalyticsEvent(Time.UtcNow, "design", "Line\nbreak") { Value = i });
        }

        var kept = file.Read().Select(sent => (int)sent.Value!).ToList();
        Assert.InRange(folder.Files.Sum(path => new FileInfo(path).Length), 1000, 2000);
        // What is kept must be an unbroken run that ends with the newest event: with 15 left, the
        // values are 186 to 200 in that order.
        Assert.Equal(Enumerable.Range(201 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_stops_nothing()
    {
        var path = Path.Combine(_driver.DataFolder, "analytics.jsonl");
        // The file has to go before a directory can take its name. With the directory there each
        // append fails, whatever rights the user has.
        File.Delete(path);
        Directory.CreateDirectory(path);
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.Login);
        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.Login);

        Assert.Single(_driver.Log.Warnings);
    }
}
