/*
 * Checks the mine game, in which a swinging hook is thrown to bring up items for points before the
 * time runs out. The first tests work on levels, score, countdown and swing alone, with fixed
 * seeds or fixed time steps. The others start the whole game through a driver, take the mine field
 * from it, and often move or destroy items so that the hook meets exactly what the test wants.
 * Taps and drags are given in stage positions, so world positions go through the camera first.
 */
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.ActionGames.Mine;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class MineTests
{
    /// <summary>
    /// The first part that offers the mine, which is also the one that must be given level one.
    /// </summary>
    private static int FirstMinePart => GameSetup.PartsOf(MiniGameNameEnum.Mine)[0];

    [Fact]
    public void Every_seeded_level_lies_within_reach_and_is_worth_well_over_its_target()
    {
        // The first and the last level are kept out of the later draws, so at least three are
        // needed to leave one to draw.
        Assert.True(MineLevels.All.Count >= 3);
        Assert.Equal(Enumerable.Range(1, MineLevels.All.Count), MineLevels.All.Select(level => level.LevelNumber));
        for (var seed = 0; seed < 1000; seed++)
        {
            var level = MineLevels.All[seed % MineLevels.All.Count];
            var layout = level.Layout(new Random(seed));
            Assert.Equal(level.Items.Sum(item => item.Count), layout.Items.Count);
            Assert.Equal(level.ExplosiveCount, layout.Explosives.Count);
            Assert.All(layout.Items, item => Assert.True(MineLayout.IsInReach(item.Position, item.Kind.Radius), $"{item.Kind.Name} at {item.Position}"));
            // Half as much again as the target must lie in the ground, so a player can win without
            // bringing up everything.
            Assert.True(layout.Worth >= level.TargetScore * 1.5f, $"level {level.LevelNumber}, seed {seed}: {layout.Worth} for {level.TargetScore}");
        }

        // A small child in a real window brought up 600 in the minute: every level that a part can draw must be won by that.
        Assert.All(MineLevels.All.SkipLast(1), level => Assert.InRange(level.TargetScore, 400, 580));
    }

    [Theory]
    [InlineData(100, 150, 175, 425)]
    [InlineData(25, 38, 44, 107)]
    [InlineData(150, 225, 262, 637)]
    public void The_second_and_third_stars_follow_the_first_rounded_half_to_even(int first, int second, int third, int target)
    {
        // The second star asks 1.5 times the first and the third 1.75 times, and the target is the
        // sum of all three. For 25 that is 37.5, rounded to 38, and 43.75, rounded to 44, so 107.
        // For 150 the third is 262.5, which goes to the even 262, so 637.
        var level = new MineLevel { LevelNumber = 1, FirstStarScore = first, Items = [] };
        Assert.Equal((second, third, target), (level.SecondStarScore, level.ThirdStarScore, level.TargetScore));
    }

    [Fact]
    public void The_first_part_with_the_mine_gets_level_one_and_others_never_the_last_level()
    {
        var first = (SurahPart)FirstMinePart;
        Assert.Equal(1, MineLevels.Choose(first, SurahGameLists.All, new Random(1)).LevelNumber);
        // Three hundred seeds are drawn for the following part, and the set must be exactly the
        // levels from 2 to the last but one. It fails if one of these never comes up as well as if
        // level 1 or the last level does.
        var drawn = Enumerable.Range(0, 300).Select(seed => MineLevels.Choose(first + 1, SurahGameLists.All, new Random(seed)).LevelNumber).ToHashSet();
        Assert.Equal(Enumerable.Range(2, MineLevels.All.Count - 2).ToHashSet(), drawn);
    }

    [Fact]
    public void The_score_reads_against_the_sum_of_the_three_star_scores_that_wins_and_nothing_counts_after_the_end()
    {
        var score = new MineScore(new MineLevel { LevelNumber = 1, FirstStarScore = 100, Items = [] });
        // The marks are running sums over the target: 100, then 100 + 150 = 250, then the full
        // 425, which is 1.
        Assert.Equal([100f / 425, 250f / 425, 1], score.StarMarks);
        Assert.False(score.Add(230));
        Assert.Equal((230, 425), score.Text);
        Assert.Equal(230f / 425, score.Progress);
        Assert.Equal(score.Progress, score.BarFill);
        // Add answers true only for the points that reach the target, here 230 + 195 = 425. The 50
        // that follow are refused and leave the score as it is.
        Assert.True(score.Add(195));
        Assert.False(score.Add(50));
        Assert.Equal(425, score.Score);
    }

    [Fact]
    public void The_box_shows_the_score_that_wins_and_its_bar_lights_each_star_on_the_way()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Mine, FirstMinePart));
        var (field, hud) = (driver.WaitFor<MineField>(), driver.WaitFor<MineHud>());
        Assert.True(driver.Shows(Strings.CountOf(0, field.Level.TargetScore)));
        new GamePlayer(driver).PlayUntil(() => field.Score.Score >= field.Level.FirstStarScore);
        // Gives the box time to catch up with the score before its text and stars are read.
        driver.Wait(2);
        Assert.True(driver.Shows(Strings.CountOf(field.Score.Score, field.Level.TargetScore)));
        Assert.Equal(field.Score.StarMarks.Count(mark => mark <= field.Score.BarFill), hud.LitStars);
        // The first star score has been reached, so one star at least is lit. The third mark is
        // the winning score itself, so it must still be dark.
        Assert.InRange(hud.LitStars, 1, 2);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void The_badges_and_each_score_that_floats_up_stay_clear_of_the_ayah_card_at_its_widest(string language)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Mine, GameSetup.PartsOf(MiniGameNameEnum.Mine)[^1]) with { Language = language });
        var (game, field, hud, card) = (driver.WaitFor<MainGameController>(), driver.WaitFor<MineField>(), driver.WaitFor<MineHud>(), driver.WaitFor<AyahPanel>());
        // Shows the longest ayah, so that the card takes its greatest room before anything is
        // measured against it.
        card.Show(StageArea.LongestAyah);
        driver.Wait(0.2f);
        var ayah = StageArea.Of(card);
        var badges = hud.Children.OfType<Image>().ToList();
        Assert.Equal(2, badges.Count);
        Assert.All(badges, badge => Assert.False(StageArea.Overlap(StageArea.Of(badge), ayah), $"A badge at {StageArea.Of(badge)} lies under the card at {ayah}"));

        field.ShowScore(120);
        var text = $"+{Strings.Number(120)}";
        var bar = StageArea.Of(game.AyahBar);
        // Looks the label up again in each frame and stops when it is gone, so the score is
        // checked along its whole flight and not only where it starts.
        for (var frame = 0; driver.Find<Label>(label => label.Text == text) is { } floating; frame++)
        {
            // Stage heights grow upwards, so the top of the score must stay at or below the lower
            // edge of the bar, with one pixel of tolerance.
            Assert.True(StageArea.Of(floating).Top <= bar.Bottom + 1, $"In frame {frame} the score at {StageArea.Of(floating)} is under the bar, which ends at {bar.Bottom}");
            driver.Step();
        }
    }

    [Fact]
    public void The_countdown_shows_sixty_to_one_and_runs_out_in_the_first_frame_below_one_second()
    {
        var countdown = new Countdown(Countdown.TimeInSeconds);
        var shown = new HashSet<int> { countdown.Shown };
        var frames = 0;
        while (!countdown.Tick(1 / 60f))
        {
            shown.Add(countdown.Shown);
            frames++;
        }

        Assert.Equal(Enumerable.Range(0, 61).ToHashSet(), shown);
        // The time ends in the first frame with less than one second left, so a count from 60
        // lasts about 59 seconds of frames.
        Assert.InRange(frames / 60f, 58.9f, 59.1f);
        // The end is reported once: a further tick after it answers false.
        Assert.False(countdown.Tick(1 / 60f));
    }

    [Fact]
    public void The_swing_turns_at_its_bounds_and_sweeps_quickly_enough_for_a_minute()
    {
        var swing = new HookSwing();
        var seconds = 0f;
        // Runs through the first sweep to the left and stops in the step that turns it. The angle
        // must then be exactly MinZ, so a step that would pass the bound has to end on it.
        for (; !swing.IsMovingRight; seconds += 1 / 60f)
        {
            swing.Step(1 / 60f);
        }

        Assert.Equal(HookSwing.MinZ, swing.Angle);
        Assert.InRange(seconds, 0.5f, 1.5f);
        // Ten seconds of frames, enough for several sweeps in both directions.
        for (var frame = 0; frame < 600; frame++)
        {
            swing.Step(1 / 60f);
            Assert.InRange(swing.Angle, HookSwing.MinZ, HookSwing.MaxZ);
        }
    }

    [Fact]
    public void An_empty_first_throw_comes_back_and_a_press_above_the_ground_drags_the_miner_instead()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Mine, FirstMinePart));
        var (game, field) = (driver.WaitFor<MainGameController>(), driver.WaitFor<MineField>());
        // Works on a copy, because destroying an item may change the list that is being walked.
        // With the items gone, the throw has nothing to bring back.
        foreach (var item in field.Items.ToList())
        {
            item.Destroy();
        }

        var ground = game.Camera.WorldToStage(new Vector2(0, -2));
        driver.TapAt(ground);
        Assert.False(field.Miner.Hook.CanRotate);
        // An empty hook comes back at the primary rope speed.
        Assert.Equal(Hook.RopePrimarySpeed, field.Miner.Hook.ReelInSpeed);
        // A tap while the hook is already out. The hook must still be home within three seconds,
        // with no points.
        driver.TapAt(ground);
        driver.WaitUntil(() => field.Miner.Hook.CanRotate, seconds: 3);
        Assert.Equal(0, field.Score.Score);

        var miner = game.Camera.WorldToStage(field.Miner.Position + new Vector2(0, 1));
        // The press starts one unit above the miner's position and moves 144 pixels to the right.
        // The miner must follow by at least one unit but no further than ClampMove, and a hook
        // that can still rotate shows that no throw was started.
        driver.Drag(miner, miner + new Vector2(144, 0), 0.5f);
        Assert.InRange(field.Miner.X, 1, Miner.ClampMove);
        Assert.True(field.Miner.Hook.CanRotate);
    }

    [Fact]
    public void A_time_out_while_an_item_comes_up_loses_and_the_item_no_longer_counts()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Mine, FirstMinePart));
        var (game, field) = (driver.WaitFor<MainGameController>(), driver.WaitFor<MineField>());
        var (hook, rock) = (field.Miner.Hook, field.Items.First(item => item.Kind == ItemKind.BigRock));
        foreach (var item in field.Items.Where(item => item != rock).ToList())
        {
            item.Destroy();
        }

        // The time runs out just below one second, so 1.8 leaves about 0.8 seconds: enough to
        // throw and grip, but not to bring the rock up.
        driver.WaitUntil(() => field.Countdown.Remaining < 1.8f, seconds: 70);
        driver.TapAt(game.Camera.WorldToStage(new Vector2(0, -2)));
        // Lets the hook get more than 4 units away first, so that the rock has a long way back and
        // is still on the hook when the time ends.
        driver.WaitUntil(() => Vector2.Distance(hook.Tip.WorldPosition, field.Miner.Position) > 4, seconds: 1);
        // Lays the rock right on the hook, so the catch does not depend on where the seeded layout
        // put it.
        rock.Position = hook.ItemHolder.WorldPosition;
        driver.WaitUntil(() => hook.Held == rock, seconds: 0.5f);
        driver.WaitUntil(() => game.IsLost, seconds: 2);
        Assert.Same(rock, hook.Held);
        // Waits until the hook is home with the rock, the moment at which it would otherwise be
        // counted.
        driver.WaitUntil(() => hook.CanRotate, seconds: 8);
        Assert.Equal(0, field.Score.Score);
        Assert.False(game.IsCompleted);
    }

    [Fact]
    public void An_explosive_on_the_way_takes_what_lies_around_it_and_the_hook_comes_back_empty()
    {
        // A level with an explosive on the hook's first way down.
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Mine, (int)SurahPart.Hamzah2));
        var (game, field) = (driver.WaitFor<MainGameController>(), driver.WaitFor<MineField>());
        var hook = field.Miner.Hook;
        var explosive = field.Explosives[0];
        var (near, far) = (field.Items[0], field.Items[1]);
        // Moves everything far to the side, so that the hook meets only what is placed below.
        foreach (var thing in field.Items.Cast<SceneObject>().Concat(field.Explosives))
        {
            thing.Position = new Vector2(100, 0);
        }

        driver.TapAt(game.Camera.WorldToStage(new Vector2(0, -2)));
        driver.WaitUntil(() => Vector2.Distance(hook.Tip.WorldPosition, field.Miner.Position) > 2, seconds: 1);
        explosive.Position = hook.ItemHolder.WorldPosition;
        near.Position = explosive.Position + new Vector2(Explosive.ExplosionRadius * 0.8f, 0);
        // The distance includes the item's own radius and 0.2 more, so even its nearest edge lies
        // outside the blast. The near item, at 0.8 of the blast radius, lies inside it.
        far.Position = explosive.Position + new Vector2(Explosive.ExplosionRadius + far.Radius + 0.2f, 0);
        driver.Step(2);
        Assert.True(explosive.IsDestroyed && near.IsDestroyed);
        Assert.False(far.IsDestroyed);
        Assert.Null(hook.Held);
        driver.WaitUntil(() => hook.CanRotate, seconds: 3);
        // Items that the blast destroys bring no points.
        Assert.Equal(0, field.Score.Score);
    }
}
