/*
 * Drives the running game through the wagon of mini-games: its door, the key that leads to the
 * exam, the windows that start games, and the drawing of the wagon itself. The constructor loads
 * the menu, so each test starts there, gives stars if it needs them, opens a wagon and then taps,
 * waits and looks at the scene reached. Stars must be given before the wagon is opened, because
 * the medal and the door follow from them. The wheel test builds a wagon body directly instead of
 * opening one.
 */
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class WagonOfGamesTests : MenuTest
{
    private const SurahPart Part = SurahPart.Tohid;

    public WagonOfGamesTests() => Game.LoadMenu();

    [Fact]
    public void Three_stars_short_the_door_stays_shut_and_says_why()
    {
        var heard = new List<string?>();
        // Listening has to start before the tap, or the narration could be missed. A voice that is
        // not a clip adds null, which is why the list holds nullable names.
        Game.Host.Mixer.Started += voice => heard.Add((voice as ClipVoice)?.Clip.Name);
        // These are 9 stars where four games could give 12, three too few, so no medal is earned
        // and the tap must leave the menu scene in place.
        TrainProgress.GiveStars(Part, 0, 3, 3, 3);
        Game.Tap(Game.OpenWagon(Part).Door);
        Game.Wait(1);
        Assert.Equal((MainMenuScene.Name, Medal.None), (Game.SceneName, UserMedalController.Instance.GetSurahMedal(Part)));
        Assert.Contains(WagonDoor.StarsNarration, heard);
    }

    [Fact]
    public void Two_stars_short_the_key_leads_to_the_exam_whatever_is_pressed_and_later_the_door_does()
    {
        // One star more than in the test above makes 10 of 12, and that is enough for the key.
        TrainProgress.GiveStars(Part, 1, 3, 3, 3);
        var wagon = Game.OpenWagon(Part);
        Assert.Equal(Medal.Key, UserMedalController.Instance.GetSurahMedal(Part));
        // From here each way out is tried while the key is being awarded: a window, Escape, the
        // back button and a reset of the selected train. The wagon must still be running
        // afterwards and reach the exam unaided.
        Game.TapAt(wagon.Windows[0].StagePosition);
        Game.Wait(5);
        Game.Press(Key.Escape);
        TrainWorldController.Instance!.OnBackPressed();
        TrainWorldController.Instance.ResetShowSelectedTrain();
        Assert.True(wagon.IsRunning);
        Game.WaitForScene(ExamScene.Name, seconds: 4);

        Game.LoadMenu();
        wagon = Game.WaitForWagon();
        // The key was awarded on the first visit, so nothing runs by itself now and the door has
        // to be tapped to reach the exam.
        Assert.False(wagon.IsAwardingKey);
        Game.Tap(wagon.Door);
        Game.WaitForScene(ExamScene.Name, seconds: 1);
    }

    /// <summary>Every number of windows that some wagon has, as the lists stand.</summary>
    public static TheoryData<int> WindowCounts => [.. SurahGameLists.All.Select(list => list.MiniGames.Count).Distinct().Order()];

    [Theory]
    [MemberData(nameof(WindowCounts))]
    public void The_door_is_shut_at_first_and_the_last_window_starts_its_game(int windows)
    {
        // The first list with this many games stands in for the others of the same length, since
        // the layout under test depends on the number of windows.
        var wagon = Game.OpenWagon(SurahGameLists.All.First(list => list.MiniGames.Count == windows).Part);
        // Going to the far end and back shows that the door can be reached again after the row has
        // been moved.
        Game.BringIntoView(wagon.Windows[^1]);
        Game.BringIntoView(wagon.Door);
        Assert.True(Pointer.CanReach(wagon.Door) && !wagon.Door.IsOpen);

        Game.TapInWorld(wagon.Windows[^1]);
        Game.WaitForScene(MiniGameName.GetMiniGameSceneName(wagon.Windows[^1].Game));
    }

    // With two windows the first wheel already stands past the last one, so a rule that waited for a wheel near it never ended.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(12)]
    public void The_wheels_stop_at_the_last_window_and_stay_under_the_wagon(int count)
    {
        var tone = TrainData.All[0].Livery.ToneOf(0);
        // The windows all hold the same game, as the number of them is what decides where the
        // wheels go.
        var windows = Enumerable.Range(0, count).Select(_ => new WagonGameButton(MiniGameNameEnum.MatchPair, 0, Game.Pages)).ToList();
        var body = new WagonBody(tone, new WagonDoor(tone, () => { }, Game.Sound), windows);

        var wheels = body.Children.OfType<SpriteRenderer>().Where(picture => picture.Behaviours.Any(behaviour => behaviour is Wheel)).ToList();
        var (leftmost, extent) = (wheels.Min(wheel => wheel.X), Extent.Of(body));
        // The row runs to the left, so the last window has the smallest X. The leftmost wheel may
        // stand no further right than that window and no further left than the body's edge.
        Assert.InRange(leftmost, extent.Left, windows[^1].X);
        // With the last window at -20, for example, the leftmost wheel must stand to the right of
        // -31.
        Assert.True(leftmost > windows[^1].X - 11, $"a wheel at {leftmost} lies a step beyond the last window at {windows[^1].X}");
        // Sorting puts neighbours side by side, so pairing the list with itself shifted by one
        // compares each wheel with the next.
        var places = wheels.Select(wheel => wheel.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1.3f, $"the wheels at {pair.First} and {pair.Second} overlap"));
    }

    // Four windows do not fit beside the door, and a fourth hidden whole past the edge would look like the end of the row.
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void Three_windows_are_in_view_and_enough_of_the_fourth_to_show_that_the_row_goes_on(string language)
    {
        LocalizationManager.Instance.SelectedLocale = Locale.Find(language)!;
        var wagon = Game.OpenWagon(Part);
        Game.Wait(1);
        // The hit areas are in each window's own coordinates, so both edges are converted to the
        // stage, where X is zero in the middle.
        var edges = wagon.Windows.Select(window => (Left: window.ToStage(new Vector2(window.HitArea!.Value.Left, 0)).X,
            Right: window.ToStage(new Vector2(window.HitArea!.Value.Right, 0)).X)).ToList();

        // The left edge is the one to check, because a row that runs to the left leaves the stage
        // on that side.
        Assert.All(edges.Take(3), edge => Assert.InRange(edge.Left, -Stage.Width / 2, Stage.Width / 2));
        // The first value is the width of the fourth window that is still on the stage. At least
        // 80 must show and at least 80 must be cut off: a window 300 wide would have to show
        // between 80 and 220.
        Assert.InRange(edges[3].Right + (Stage.Width / 2), 80, edges[3].Right - edges[3].Left - 80);
    }
}
