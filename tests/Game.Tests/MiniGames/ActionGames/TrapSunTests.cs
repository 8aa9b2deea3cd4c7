/*
 * Tests the maze game at three depths: the placing of stars and building of maps as plain
 * calculations, the team's shared hearts as a small state machine, and the whole game played
 * through a Driver. A driven test opens the game, waits for the garden or the question of how many
 * walk, answers it, lets game time pass and then reads the state. The tests that read walkers
 * answer the question first through TrapSunBot. Each driven test owns its driver and disposes it,
 * so no walker, heart or key is carried from one to the next.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.ActionGames.TrapSun;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Grids;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using Plane = AyahExpress.Game.MiniGames.ActionGames.TrapSun.Plane;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class TrapSunTests
{
    /// <summary>
    /// Taken from the game's own list of parts, so the tests follow that list when it changes; an
    /// empty list throws here.
    /// </summary>
    private static int FirstPart => GameSetup.PartsOf(MiniGameNameEnum.TrapSun)[0];

    /// <summary>
    /// The kept indexes match i * (tiles - 1) / (stars - 1) rounded down: for 20 tiles and 5 stars
    /// the step is 4.75, which gives 0, 4, 9, 14 and 19. A single star goes on the last tile, more
    /// stars than tiles keep each tile once, and no tiles keep nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 5, new[] { 0, 4, 9, 14, 19 })]
    [InlineData(32, 8, new[] { 0, 4, 8, 13, 17, 22, 26, 31 })]
    [InlineData(10, 1, new[] { 9 })]
    [InlineData(3, 5, new[] { 0, 1, 2 })]
    [InlineData(0, 3, new int[0])]
    public void Stars_are_spread_evenly_from_the_first_tile_to_the_last_and_one_star_stands_on_the_last(int tiles, int stars, int[] kept) =>
        Assert.Equal(kept, StarSpacing.Kept(tiles, stars));

    [Fact]
    public void Every_seeded_map_has_one_way_to_the_goal_with_all_its_stars_on_it_and_its_trap_beside_it()
    {
        // The seed picks the part, the star count and the random numbers, so a map that fails can
        // be built again from its seed alone.
        for (var seed = 0; seed < 1000; seed++)
        {
            // The part cycles through the levels while the star count runs from 3 to 12, so the
            // two vary together over the seeds.
            var (part, stars) = (seed % Constants.LevelCount, 3 + (seed % 10));
            var map = new TrapMap(part, stars, new Random(seed));
            var grid = map.Grid;
            // An opening is counted once from each of the two cells it joins, hence the halving.
            var openings = grid.Cells.Sum(cell => Enum.GetValues<WallSide>().Count(side => cell.Beyond(side) is not null)) / 2;
            // A maze without loops that joins n cells has exactly n - 1 openings: one more must
            // close a loop and one fewer must cut a cell off.
            Assert.Equal(grid.Cells.Count - 1, openings);
            Assert.Equal(map.Start, map.Route[0]);
            Assert.Equal(map.Goal, map.Route[^1]);
            // Pairs each cell of the route with the next and demands an open side between them, so
            // the route can't jump or pass through a wall.
            Assert.All(map.Route.Zip(map.Route.Skip(1)), step => Assert.Contains(step.Second, Enum.GetValues<WallSide>().Select(step.First.Beyond)));
            Assert.Equal(stars, map.Stars.Count);
            Assert.Equal(stars, map.Stars.Distinct().Count());
            Assert.All(map.Stars, star => Assert.Contains(star, map.Route));
            Assert.DoesNotContain(map.Start, map.Stars);
            Assert.DoesNotContain(map.Goal, map.Stars);
            // Checked before the next line, because a null trap would also be absent from the
            // route and pass there.
            Assert.NotNull(map.Trap);
            Assert.DoesNotContain(map.Trap, map.Route);
        }
    }

    [Fact]
    public void The_first_ending_holds_whatever_the_other_walker_does_afterwards()
    {
        // Once the team has won, a deadly trap returns None and takes no heart, and a second
        // arrival at the goal isn't a second win.
        var won = new TrapTeam(TrapTeam.HealthCount);
        Assert.Equal(TrapTeam.Outcome.Won, won.ReachGoal());
        Assert.Equal(TrapTeam.Outcome.None, won.Trapped(isDeadly: true));
        Assert.Equal(TrapTeam.Outcome.None, won.ReachGoal());
        Assert.Equal(TrapTeam.HealthCount, won.Hearts);

        var lost = new TrapTeam(TrapTeam.HealthCount);
        // A trap that isn't deadly must cost nothing: were a heart taken here, the run of outcomes
        // below would reach Lost one call sooner.
        Assert.Equal(TrapTeam.Outcome.None, lost.Trapped(isDeadly: false));
        // Three hearts go one by one, 3 to 2 and 2 to 1 with a return to the start, then 1 to 0 as
        // the loss. The fourth call finds the game ended and gives None.
        Assert.Equal(
            [TrapTeam.Outcome.Recreate, TrapTeam.Outcome.Recreate, TrapTeam.Outcome.Lost, TrapTeam.Outcome.None],
            Enumerable.Range(0, 4).Select(_ => lost.Trapped(isDeadly: true)));
        Assert.Equal(TrapTeam.Outcome.None, lost.ReachGoal());
        Assert.Equal(0, lost.Hearts);
    }

    [Fact]
    public void The_maze_asks_how_many_walk_before_its_narration_and_its_bismillah()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, FirstPart));
        var game = driver.WaitFor<MainGameController>();
        var said = new List<string>();
        // Both handlers are attached before the question is answered, so neither event can slip
        // by, and the list keeps the order in which they came.
        game.AyahBar.OnFinishedStartNarration += () => said.Add("narration");
        game.AyahBar.OnFinishedBesmellahStatus += () => said.Add("bismillah");
        var ayah = driver.WaitFor<AyahPanel>(panel => panel.Parent == game.AyahBar);
        // Eight seconds without an answer show that the narration waits for the choice and doesn't
        // merely start late; the ayah card stays at scale zero meanwhile.
        driver.Wait(8);
        Assert.Empty(said);
        Assert.Equal(0, ayah.Scale.X);

        driver.Tap(driver.WaitFor<PlayerCountChoose>().OnePlayerButton);
        driver.WaitUntil(() => said.Count == 2, seconds: 40);
        Assert.Equal(["narration", "bismillah"], said);
        Assert.Equal(1, ayah.Scale.X, 0.01f);
    }

    [Fact]
    public void Neither_answer_to_the_question_looks_chosen_before_the_child_chooses()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, FirstPart));
        var question = driver.WaitFor<PlayerCountChoose>();
        // The cards grow into view, so the picture is taken only when the second one is
        // practically at full size.
        driver.WaitUntil(() => question.TwoPlayerButton.Scale.X > 0.99f);
        using var shot = StageArea.Shot(driver);

        // A corner of each card's face, clear of its walkers.
        var faces = new[] { question.OnePlayerButton, question.TwoPlayerButton }
            .Select(card => StageArea.Of(card.Face))
            .Select(face => StageArea.PixelAt(shot, new Vector2(face.Left + 24, face.Top - 30)))
            .ToList();
        // Brightness and blue are compared separately, since a tint can shift the colour while
        // leaving the brightness nearly the same.
        Assert.True(
            Math.Abs(StageArea.Brightness(faces[0]) - StageArea.Brightness(faces[1])) < 8 && Math.Abs(faces[0].Blue - faces[1].Blue) < 12,
            $"The cards' faces are {faces[0]} and {faces[1]}.");
    }

    [Fact]
    public void The_star_count_lies_below_the_ayah_card_at_its_widest_and_begins_as_far_from_its_star_in_persian_as_in_english()
    {
        // Holds, for each language, the distance from the star's right edge to the first ink of
        // the count.
        var gaps = new Dictionary<string, int>();
        foreach (var language in (string[])["en", "fa"])
        {
            // The last part is opened here, and each language has a driver of its own that is
            // disposed before the next one starts.
            using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, GameSetup.PartsOf(MiniGameNameEnum.TrapSun)[^1]) with { Language = language });
            var garden = driver.WaitFor<TrapGarden>();
            driver.Tap(driver.WaitFor<PlayerCountChoose>().OnePlayerButton);
            var card = driver.WaitFor<AyahPanel>();
            driver.WaitUntil(() => card.Scale.X > 0.99f);
            // The longest ayah stretches the card to its widest, the case in which it could cover
            // the count; the short wait after it lets the layout settle.
            card.Show(StageArea.LongestAyah);
            driver.Wait(0.2f);
            // The label is found by its text, zero out of all the stars, so no star may have been
            // taken yet.
            var count = driver.WaitFor<Label>(label => label.Text == Strings.CountOf(0, garden.Map.Stars.Count));
            var badge = count.Parent!;
            Assert.False(StageArea.Overlap(StageArea.Of(badge), StageArea.Of(card)), $"{language}: the count at {StageArea.Of(badge)} lies under the card at {StageArea.Of(card)}");

            // The first column of dark ink to the right of the star is where the count's first letter begins.
            var star = StageArea.Of(badge.Children.OfType<Image>().Single(image => image.Sprite == Sprites.Prop("star")));
            var letters = StageArea.Of(count);
            using var shot = StageArea.Shot(driver);
            // Walks the columns rightwards from the star and stops at the first with a pixel
            // darker than 110. With no such column First throws, so a missing count fails as well.
            gaps[language] = Enumerable.Range(0, (int)(letters.Right - star.Right)).First(x => Enumerable.Range(0, (int)letters.Size.Y)
                .Any(y => StageArea.Brightness(StageArea.PixelAt(shot, new Vector2(star.Right + x, letters.Bottom + y))) < 110));
        }

        // The Persian gap may differ from the English by 3 at most; the next line bounds the
        // English one, so that two equally bad gaps don't pass.
        Assert.InRange(gaps["fa"], gaps["en"] - 3, gaps["en"] + 3);
        Assert.InRange(gaps["en"], 6, 24);
    }

    [Fact]
    public void Two_walk_at_once_one_on_w_a_s_d_and_the_other_on_the_arrows_or_the_sticks()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, FirstPart));
        var garden = driver.WaitFor<TrapGarden>();
        TrapSunBot.ChoosePlayers(driver, isTwoPlayer: true);
        var (blue, red) = (garden.Walkers[Players.Blue], garden.Walkers[Players.Red]);
        var (blueFrom, redFrom) = (blue.Position, red.Position);
        // The keys follow the opening at the start cell, because a key towards a wall would move
        // nobody.
        var (blueKey, redKey) = (KeyTowards(garden, Key.D, Key.W), KeyTowards(garden, Key.Right, Key.Up));
        driver.Hold(blueKey);
        driver.Hold(redKey);
        driver.Wait(0.3f);
        Assert.True(blue.IsWalking && red.IsWalking);
        // Only one key is let go, which shows that the two walkers don't share their input: blue
        // stops while red goes on.
        driver.Hold(blueKey, down: false);
        driver.Wait(0.3f);
        Assert.False(blue.IsWalking);
        Assert.True(red.IsWalking);
        driver.Hold(redKey, down: false);
        Assert.True(Vector2.Distance(blue.Position, blueFrom) > 0.3f && Vector2.Distance(red.Position, redFrom) > 0.3f);

        var stick = garden.Sticks[Players.Red];
        var middle = stick.StagePosition;
        driver.PressAt(middle);
        // Sliding half the diameter upwards from the middle reaches the stick's rim, which should
        // read as a full 1 on Y.
        driver.SlideTo(middle + new Vector2(0, ThumbStick.Diameter / 2), 0.2f);
        Assert.True(red.IsWalking);
        Assert.False(blue.IsWalking);
        Assert.Equal(1, stick.Value.Y, 0.05f);
        driver.Release();
        // The release is read from the stick only after a step has carried it there.
        driver.Step();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    /// <summary>
    /// With a pad each, the left stick of pad 0 moves blue and that of pad 1 moves red. On a shared
    /// pad 0 the right stick moves red.
    /// </summary>
    [Theory]
    [InlineData(0, false, Players.Blue)]
    [InlineData(1, false, Players.Red)]
    [InlineData(0, true, Players.Red)]
    public void Each_walker_has_a_gamepad_of_its_own_or_one_stick_of_a_shared_one(int pad, bool isRight, Players who)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, FirstPart));
        var garden = driver.WaitFor<TrapGarden>();
        TrapSunBot.ChoosePlayers(driver, isTwoPlayer: true);
        // Pushes towards the side that is open at the start, so that the walker isn't held by a
        // wall.
        var way = garden.Map.Start.Beyond(WallSide.Right) is not null ? Vector2.UnitX : Vector2.UnitY;
        driver.Host.Input.SetStick(new PadStick(pad, isRight), way);
        driver.Wait(0.3f);
        Assert.True(garden.Walkers[who].IsWalking);
        Assert.False(garden.Walkers[who == Players.Red ? Players.Blue : Players.Red].IsWalking);
        driver.Host.Input.ReleaseSticks(pad);
        driver.Step(2);
        Assert.False(garden.Walkers[who].IsWalking);
    }

    [Fact]
    public void A_trapped_walker_costs_a_shared_heart_and_only_it_comes_back_a_second_later_at_the_start()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, FirstPart));
        var (game, garden) = (driver.WaitFor<MainGameController>(), driver.WaitFor<TrapGarden>());
        TrapSunBot.ChoosePlayers(driver, isTwoPlayer: true);
        var blue = garden.Walkers[Players.Blue];
        var red = garden.Walkers[Players.Red];
        // The walker is set straight onto the trap, which spares the test the route; the steps
        // that follow let the trap notice it.
        red.Position = garden.Trap!.Position;
        driver.Step(3);
        Assert.Equal(TrapTeam.HealthCount - 1, game.Hearts.HeartCount);
        Assert.False(garden.Walkers.ContainsKey(Players.Red));
        // Blue must be the very same object, while red, after the delay, must be a new one under
        // the same key. A reference to a trapped walker is therefore stale and has to be looked up
        // again.
        Assert.Same(blue, garden.Walkers[Players.Blue]);
        driver.Wait(TrapGarden.RecreateDelay + 0.1f);
        Assert.NotSame(red, garden.Walkers[Players.Red]);
        Assert.Equal(garden.Map.Start, garden.Map.Grid.CellAt(garden.Walkers[Players.Red].Position));

        // One heart is gone already, so red's second trapping leaves one and blue's takes the
        // last.
        foreach (var who in new[] { Players.Red, Players.Blue })
        {
            garden.Walkers[who].Position = garden.Trap.Position;
            driver.Step(3);
        }

        Assert.True(game.IsLost);
        // Red was still due back when the game was lost, so waiting past the delay shows that a
        // loss cancels a pending return.
        driver.Wait(TrapGarden.RecreateDelay + 0.1f);
        Assert.Empty(garden.Walkers);
    }

    [Theory]
    [InlineData(SelectedDifficulty.Easy, 16, 8)]
    [InlineData(SelectedDifficulty.Normal, 12, 12)]
    [InlineData(SelectedDifficulty.Hard, 8, 12)]
    public void Below_hard_the_trap_only_puffs_the_hearts_hide_and_the_day_is_longer(SelectedDifficulty difficulty, float day, float night)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, FirstPart, difficulty));
        var (game, garden) = (driver.WaitFor<MainGameController>(), driver.WaitFor<TrapGarden>());
        TrapSunBot.ChoosePlayers(driver, isTwoPlayer: false);
        // The day shortens from 16 to 12 to 8 seconds as the game gets harder, while the night is
        // 8 on Easy and 12 on the other two.
        Assert.Equal((day, night), (garden.DayNight.DayDuration, garden.DayNight.NightDuration));
        Assert.Equal(difficulty == SelectedDifficulty.Hard, garden.Trap!.IsDieAction);
        Assert.Equal(difficulty == SelectedDifficulty.Hard, game.Hearts.Active);

        garden.Walkers[Players.Blue].Position = garden.Trap.Position;
        driver.Step(3);
        // Below Hard the walker stays in the garden after touching the trap; on Hard it is taken
        // out of the dictionary.
        Assert.Equal(difficulty == SelectedDifficulty.Hard, !garden.Walkers.ContainsKey(Players.Blue));
    }

    [Fact]
    public void Night_falls_after_the_day_the_plane_first_flies_up_and_stopping_at_night_brings_the_day_back()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.TrapSun, FirstPart));
        var garden = driver.WaitFor<TrapGarden>();
        TrapSunBot.ChoosePlayers(driver, isTwoPlayer: false);
        // The day lasts eight seconds here: at 7 it is still day, and at 8.5 it is night.
        driver.Wait(7);
        Assert.True(garden.DayNight.IsDay);
        driver.Wait(1.5f);
        Assert.False(garden.DayNight.IsDay);
        driver.Wait(3);
        Assert.Equal(Plane.PlainBottomToTop, garden.Plane.LastFlight);
        garden.DayNight.StopDayNight();
        Assert.True(garden.DayNight.IsDay);
        // Were the cycle started anew by the stop, days would run from 0 to 8 and from 20 to 28,
        // so it would be night at 30.
        driver.Wait(30);
        Assert.True(garden.DayNight.IsDay);
    }

    // Which of two keys leads out of the start, whose way is either to the right or up.
    private static Key KeyTowards(TrapGarden garden, Key right, Key up) => garden.Map.Start.Beyond(WallSide.Right) is not null ? right : up;
}
