/*
 * Tests the fruit-slicing game from its rules up to whole games. Volley, SliceTally, BladeSweep
 * and SwipePace are called directly with plain numbers, and the remaining tests drive a running
 * game, turning world positions into stage positions through the game's camera before pressing or
 * sliding. Open starts a game that the test must dispose, and Swipe makes the first stroke that
 * some tests need before fallen fruit counts. Area measures widgets on the stage for the layout
 * test.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class FruitSlicerTests
{
    /// <summary>
    /// The rows fit a straight line from 50 to 250 with the fraction dropped: part 43 gives 50 +
    /// 200 * 43 / 87 = 148.85, hence 148.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(43, 148)]
    [InlineData(87, 250)]
    public void The_target_grows_with_the_part(int part, int target) => Assert.Equal(target, Volley.RequiredScore(part));

    [Fact]
    public void Doubles_count_outside_the_shower_and_the_game_is_lost_once()
    {
        // One tally carries through the whole test, so the order matters. The second slice comes
        // 0.25 seconds after the first and earns 2; the third comes 0.35 seconds later and earns
        // 1.
        var tally = new SliceTally();
        Assert.Equal([1, 2, 1], new[] { 10f, 10.25f, 10.6f }.Select(time => tally.PointsFor(time, isInShower: false)));
        Assert.Equal([1, 1], new[] { 20f, 20.25f }.Select(time => tally.PointsFor(time, isInShower: true)));

        // Only the miss that loses the game returns true. The sixth returns false, and so do the
        // three bombs below, although they use up the bomb hearts: the loss is reported once for
        // both kinds.
        Assert.Equal([false, false, false, false, true, false], Enumerable.Range(0, 6).Select(_ => tally.Miss()));
        Assert.Equal(0, tally.MissHearts);
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(_ => tally.Bomb()));
        Assert.Equal(0, tally.BombHearts);
    }

    /// <summary>
    /// At half the target and 10 seconds since the last bomb, the chance lies between 0.3 and 0.4.
    /// After 1.9 seconds even a draw of 0 brings none, after 26 even 0.99 brings one, and a shower
    /// rules bombs out whatever the draw.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10, false, 0.3f, true)]
    [InlineData(0.5f, 10, false, 0.4f, false)]
    [InlineData(1, 1.9f, false, 0, false)]
    [InlineData(0, 26, false, 0.99f, true)]
    [InlineData(1, 30, true, 0, false)]
    public void Bombs_come_likelier_as_the_target_nears_but_never_twice_running_nor_in_a_shower(
        float progress, float sinceLastBomb, bool isInShower, float draw, bool spawns) =>
        Assert.Equal(spawns, Volley.CanSpawnBomb(progress, sinceLastBomb, isInShower, draw));

    [Fact]
    public void A_bomb_goes_up_away_from_the_fruit_of_its_volley_where_there_is_room()
    {
        var random = new Random(7);
        var (near, throws) = (0, 1000);
        for (var i = 0; i < throws; i++)
        {
            // Volleys of one, two and three fruit take turns, each fruit between -5.5 and 5.5. The
            // fixed seed makes the count of near bombs the same on each run.
            var volley = Enumerable.Range(0, 1 + (i % 3)).Select(_ => (random.NextSingle() * 11) - 5.5f).ToList();
            var x = Volley.BombPlace(volley, FruitSlicerController.SpawnXPosition, random);
            Assert.InRange(x, -FruitSlicerController.SpawnXPosition, FruitSlicerController.SpawnXPosition);
            near += volley.Exists(fruit => Math.Abs(fruit - x) < Volley.BombGap) ? 1 : 0;
        }

        // Anywhere across the stall, about half of them would rise beside a fruit; three fruit leave no room now and then.
        Assert.True(near < throws * 0.15f, $"{near} of {throws} bombs went up beside a fruit.");
    }

    /// <summary>
    /// The circle lies at the origin with radius 0.8. A stroke at height 0.9 passes above it, and
    /// one that stops at x = -1.5 ends short of it, so the stroke counts as a segment and not as an
    /// endless line.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 5, 0, true)]
    [InlineData(-5, 0.9f, 5, 0.9f, false)]
    [InlineData(-5, -5, 5, 5, true)]
    [InlineData(-5, 0, -1.5f, 0, false)]
    public void A_stroke_cuts_what_it_crossed_between_two_frames(float x1, float y1, float x2, float y2, bool cuts) =>
        Assert.Equal(cuts, BladeSweep.Crosses(new(x1, y1), new(x2, y2), Vector2.Zero, 0.8f));

    // A fruit that fell two units while a slow mouse's step went across where it was, level with its middle halfway through.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, -2, true)]
    [InlineData(0, 2, false)]
    public void A_step_cuts_a_fruit_that_moved_through_its_way_meanwhile(float driftX, float driftY, bool cuts) =>
        Assert.Equal(cuts, BladeSweep.Meets(new(-3, 0), new(3, 0), new(0, -2), new(driftX, driftY), 1.2f));

    // The pace over a moment, for a hand reported every frame or only now and then: a slow swipe cuts, a creeping one does not.
    [Theory]
    [InlineData(0.05f, 1 / 60f, true)]
    [InlineData(0.3f, 0.15f, true)]
    [InlineData(0.5f, 0.2f, true)]
    [InlineData(0.02f, 1 / 60f, false)]
    [InlineData(0.2f, 0.2f, false)]
    [InlineData(0, 1 / 60f, false)]
    public void The_pace_is_judged_over_a_moment_and_not_a_frame(float step, float gap, bool isFastEnough)
    {
        // Steps are distances and gaps are seconds, so the rows that cut move at 3, 2 and 2.5
        // units a second and those that do not at about 1.2, 1 and 0. Only the last answer counts,
        // after nearly a second of steady movement.
        var pace = new SwipePace();
        var last = false;
        for (var time = 0f; time < 1; time += gap)
        {
            last = pace.Step(step, time, Blade.MinSliceVelocity);
        }

        Assert.Equal(isFastEnough, last);
    }

    [Fact]
    public void A_slow_mouse_that_reports_a_swipe_at_few_points_and_the_last_with_its_release_cuts_the_fruit()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        // Picks a fruit near the top of its flight, where it hardly moves during the strokes, with
        // no other within 4 units that could be cut in its place.
        var fruit = driver.WaitFor<FruitBehaviour>(
            fruit => fruit.WorldPosition.Y > -2 && Math.Abs(fruit.Body.Velocity.Y) < 1
                && driver.FindAll<FruitBehaviour>().TrueForAll(other => other == fruit || Vector2.Distance(other.WorldPosition, fruit.WorldPosition) > 4),
            seconds: 30);
        var at = fruit.WorldPosition;
        driver.PressAt(game.Camera.WorldToStage(at + new Vector2(-3.4f, 0)));
        foreach (var x in new[] { -3f, -2.6f })
        {
            driver.Wait(0.15f);
            driver.MoveTo(game.Camera.WorldToStage(at + new Vector2(x, 0)));
        }

        driver.Wait(0.15f);
        // The move and the release are both given to the input before a single step, so they
        // arrive in the same frame. The earlier points stop 2.6 units short of the fruit, which
        // leaves the cut to this last leg of 5.2 units.
        driver.Host.Input.MovePointer(game.Camera.WorldToStage(at + new Vector2(2.6f, 0)));
        driver.Host.Input.SetPointer(false);
        driver.Step();
        Assert.True(fruit.IsDestroyed);
        Assert.Equal(1, game.Score.Score);
    }

    [Fact]
    public void Fruit_rises_well_into_view_and_only_whole_fruit_that_falls_is_missed()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        var stall = driver.WaitFor<FruitSlicerController>();
        // The eraser's top may not lie above the height the fruit is thrown from, or the fruit
        // would start out inside it.
        Assert.InRange(ObjectEraser.Top, -8.5f, stall.SpawnYPosition);
        // Fallen fruit does not count before the first swipe, so without this stroke there would
        // be no miss to check.
        Swipe(driver, game, new Vector2(0, 3));
        var fruit = driver.WaitFor<FruitBehaviour>(seconds: 10);
        var highest = float.MinValue;
        // Runs on each step and keeps the old peak once the fruit is gone.
        driver.Stepped += () => highest = fruit.IsDestroyed ? highest : Math.Max(highest, fruit.WorldPosition.Y);
        driver.WaitUntil(() => fruit.IsDestroyed, seconds: 10);
        Assert.InRange(highest, 0, MainGameController.PlayArea.Top);
        Assert.Equal(5 - stall.Tally.Misses, game.Hearts.HeartCount);
        Assert.True(stall.Tally.Misses >= 1);
    }

    [Fact]
    public void Until_the_first_swipe_the_hand_shows_one_and_no_fallen_fruit_counts()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        var stall = driver.WaitFor<FruitSlicerController>();
        var hand = driver.WaitFor<GuideHand>();
        var (shown, fallen) = (0f, 0);
        // The hand fades in and out, so the strongest showing is kept instead of its state at the
        // end.
        driver.Stepped += () => shown = Math.Max(shown, hand.Alpha);
        // Long enough for far more than five fruit to fall, which would lose the game if they
        // counted.
        driver.Wait(40);
        Assert.True(shown > 0.9f, "The hand never showed the swipe.");
        Assert.Equal((false, 0, 5), (game.IsLost, stall.Tally.Misses, game.Hearts.HeartCount));

        Swipe(driver, game, new Vector2(0, 3));
        driver.Wait(1.5f);
        Assert.Equal(0, hand.Alpha);
        driver.Stepped += () => fallen = stall.Tally.Misses;
        driver.WaitUntil(() => fallen > 0, seconds: 15);
        driver.Wait(30);
        Assert.True(hand.Alpha == 0 && game.IsLost, "Once the child has swiped, fallen fruit counts again.");
    }

    [Fact]
    public void Past_the_target_the_star_panel_shows_no_emptied_row_of_hearts()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.FruitSlicer, GameSetup.PartsOf(MiniGameNameEnum.FruitSlicer)[0]));
        var player = new GamePlayer(driver);
        var stall = driver.WaitFor<FruitSlicerController>();
        Assert.Equal(3, player.Win().TakenStarCount);
        // Winning goes past the target and ends only when the tally is lost, so the hearts are
        // used up by then and have to be hidden along with the bomb gauge.
        Assert.True(stall.Tally.IsLost);
        Assert.Equal((false, false), (stall.BombGauge.Active, player.Game.Hearts.Active));
    }

    // A small child's swipe is short and slow, a third of a second for two fruits' width, and still cuts; a finger that creeps does not.
    [Theory]
    [InlineData(1.5f, 0.04f)]
    [InlineData(1, 0.35f)]
    public void A_quick_stroke_or_a_childs_slow_one_cuts_a_fruit_and_a_creeping_one_passes_through(float reach, float seconds)
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        var fruit = driver.WaitFor<FruitBehaviour>(fruit => fruit.WorldPosition.Y > -3, seconds: 10);
        var at = fruit.WorldPosition;
        driver.PressAt(game.Camera.WorldToStage(at + new Vector2(-1.2f, 0)));
        // Covers 2.4 units in two seconds, 1.2 a second, which is too slow to cut. The strokes
        // further down move at 75 and about 5.7 units a second.
        driver.SlideTo(game.Camera.WorldToStage(at + new Vector2(1.2f, 0)), seconds: 2);
        driver.Release();
        Assert.Equal(0, game.Score.Score);

        // One fruit with none beside it, so that the stroke can cut only that one.
        fruit = driver.WaitFor<FruitBehaviour>(
            fruit => fruit.WorldPosition.Y > -3 && driver.FindAll<FruitBehaviour>().TrueForAll(other => other == fruit || Vector2.Distance(other.WorldPosition, fruit.WorldPosition) > 3),
            seconds: 20);
        at = fruit.WorldPosition;
        driver.PressAt(game.Camera.WorldToStage(at + new Vector2(-reach, 0)));
        driver.SlideTo(game.Camera.WorldToStage(at + new Vector2(reach, 0)), seconds);
        driver.Release();
        Assert.True(fruit.IsDestroyed);
        Assert.InRange(game.Score.Score, 1, 2);
    }

    [Fact]
    public void Slow_motion_ends_in_real_time_but_leaves_a_pause_paused_and_gives_the_physics_step_back_when_the_game_is_left()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        var slow = driver.WaitFor<FruitSlicerController>().Get<SlowMotion>()!;
        // The normal physics step, kept so that each way out of slow motion can be compared with
        // it.
        var step = Time.FixedDelta;
        slow.Begin();
        // The physics step shrinks along with the time scale, which keeps the number of steps in a
        // real second the same.
        Assert.Equal((SlowMotion.TimeScale, SlowMotion.TimeScale / 60), (Time.Scale, Time.FixedDelta));

        driver.Press(Key.Escape);
        // Slow motion runs out while the game is paused. It gives the physics step back but must
        // leave the scale at 0, and the resume below then goes to 1 and not to the slow scale.
        driver.Wait(SlowMotion.RealSeconds + 0.5f);
        Assert.Equal((true, 0f, step), (game.IsGamePaused, Time.Scale, Time.FixedDelta));
        driver.Press(Key.Escape);
        Assert.Equal(1, Time.Scale);

        // Here the pause is shorter than the slow motion, so resuming returns to the slow scale.
        // The game is then left from a second pause, with the slow motion still under way.
        slow.Begin();
        driver.Press(Key.Escape);
        driver.Press(Key.Escape);
        Assert.Equal(SlowMotion.TimeScale, Time.Scale);
        driver.Press(Key.Escape);
        driver.Tap("Quit");
        driver.WaitForScene("MainMenu");
        Assert.Equal((1f, step), (Time.Scale, Time.FixedDelta));
    }

    [Theory]
    [InlineData(SelectedDifficulty.Easy, false, false, false, true)]
    [InlineData(SelectedDifficulty.Normal, false, true, true, true)]
    [InlineData(SelectedDifficulty.Hard, true, true, true, false)]
    public void Below_hard_fallen_fruit_is_not_counted_and_on_easy_no_bomb_is(
        SelectedDifficulty difficulty, bool showsMisses, bool showsBombs, bool countsBombs, bool forgivesMisses)
    {
        using var driver = Open(difficulty, out var game);
        var stall = driver.WaitFor<FruitSlicerController>();
        driver.Wait(1);
        // The last value compares places. On normal the gauge is shown without the hearts and
        // takes over their margin, so the margins are equal; on hard both are shown and must
        // differ, and on easy, with both hidden, they differ too.
        Assert.Equal(
            (showsMisses, showsBombs, countsBombs, forgivesMisses, showsMisses || !showsBombs),
            (game.Hearts.Active, stall.BombGauge.Active, stall.CanSliceBomb, stall.CanNotCutFruit, stall.BombGauge.Margin != game.Hearts.Margin));
        Assert.Equal(difficulty != SelectedDifficulty.Easy, game.CanLose);
    }

    [Theory]
    [InlineData(MiniGameNameEnum.FruitSlicer)]
    [InlineData(MiniGameNameEnum.Hole)]
    public void On_easy_where_nothing_is_lost_the_play_ends_at_the_target(MiniGameNameEnum name)
    {
        using var driver = new Driver(GameSetup.For(name, GameSetup.PartsOf(name)[0], SelectedDifficulty.Easy));
        var player = new GamePlayer(driver);
        // No loss can end the play on easy, so reaching the target has to do it, or Finish would
        // have no result to give.
        player.PlayUntil(() => player.Game.IsCompleted);
        Assert.False(player.Game.CanLose);
        Assert.Equal(3, GamePlayer.Finish(driver).TakenStarCount);
    }

    /// <summary>A quick stroke across a point of the stall, where nothing need be in its way.</summary>
    private static void Swipe(Driver driver, MainGameController game, Vector2 at)
    {
        driver.PressAt(game.Camera.WorldToStage(at + new Vector2(-2, 0)));
        // Four units in a tenth of a second is 40 units a second, far above the pace a cut needs.
        driver.SlideTo(game.Camera.WorldToStage(at + new Vector2(2, 0)), seconds: 0.1f);
        driver.Release();
    }

    private static Driver Open(SelectedDifficulty difficulty, out MainGameController game)
    {
        var driver = new Driver(GameSetup.For(MiniGameNameEnum.FruitSlicer, surah: 14, difficulty));
        game = driver.WaitFor<MainGameController>();
        return driver;
    }

    // Its five hearts are the most that a game's corner holds, and on either side they keep a gap from the bar's end star.
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void The_row_of_hearts_keeps_clear_of_the_star_bar(string language)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.FruitSlicer, 0) with { Language = language });
        var game = new GamePlayer(driver).Game;
        driver.Wait(1);
        var hearts = Area(game.Hearts);
        var bar = driver.WaitFor<AyahTrack>();
        // Takes the images directly under the bar, which include its end stars, and the bar's own
        // area, so nested images are left out.
        var ends = bar.FindAll<Image>().Where(image => image.Parent == bar).Select(Area).Append(Area(bar));

        Assert.Equal(5, game.Hearts.Capacity);
        // Hearts lie on one side of the bar in one language and on the other in a right-to-left
        // one, so the larger of the two gaps is the real one. With hearts from 10 to 110 and an
        // end from 120 to 140, the gaps are 10 and -130, and 10 passes. An overlap makes both
        // negative.
        Assert.All(ends, end => Assert.True(Math.Max(end.Left - hearts.Right, hearts.Left - end.Right) >= 8, $"{hearts} and {end}"));
    }

    /// <summary>
    /// Turning corners into stage positions can swap which is lower or further left, so the edges
    /// are sorted before the rectangle is built.
    /// </summary>
    private static Rect Area(SceneObject thing)
    {
        var (a, b) = (thing.ToStage(thing.Bounds.Min), thing.ToStage(thing.Bounds.Max));
        return Rect.FromEdges(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }
}
