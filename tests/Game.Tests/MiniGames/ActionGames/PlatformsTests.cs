/*
 * Checks the platform climb at two levels: the rule functions are called directly with parts and
 * indices, and whole rounds run in a Driver that steps the scene and injects taps and keys. A
 * round test waits until the character stands on a platform, then taps to climb or removes that
 * platform to force a fall. Tests that must hold at every moment hook driver.Stepped, gather
 * failure messages in a list and assert at the end that it is empty. Fixed seeds are passed where
 * a test depends on the round that is built.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.ActionGames.Platforms;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class PlatformsTests
{
    /// <summary>
    /// The rows sit on the edges where the spacing steps: 42 to 43 takes it from 1 to 2, and 86 to
    /// 87 from 2 to 3. The target does not rise evenly: part 4 asks for 7 while parts 3 and 5 ask
    /// for 4.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(3, 4, 1)]
    [InlineData(4, 7, 1)]
    [InlineData(5, 4, 1)]
    [InlineData(7, 5, 1)]
    [InlineData(14, 5, 1)]
    [InlineData(15, 6, 1)]
    [InlineData(42, 9, 1)]
    [InlineData(43, 9, 2)]
    [InlineData(86, 14, 2)]
    [InlineData(87, 15, 3)]
    public void The_target_and_the_spacing_of_the_rewards_grow_with_the_part(int part, int target, int spacing)
    {
        Assert.Equal(target, PlatformRules.CalculateRewardCountTarget(part));
        Assert.Equal(spacing, PlatformRules.CalculateRewardSpawnOnEachPlatform(part));
    }

    [Fact]
    public void The_first_platform_is_still_and_every_kind_comes_in_its_turn_within_a_jump()
    {
        var kinds = PlatformData.Platforms;
        Assert.True(kinds.Count >= 8);
        // Both flags must be false, since the negation covers the whole "or".
        Assert.False(kinds[0].Moves || kinds[0].Disappearing);

        // A full jump rises above the next platform however it bobs, and comes down on it.
        var highest = PlatformController.PlatformYGap + 2 * kinds.Max(kind => kind.VerticalMoveOffset);
        Assert.InRange(Player.GravityScale, 6, 8);
        // The top of a jump lies at speed squared over twice the gravity. The offset counts twice
        // for the worst case, the lower platform at its lowest and the next at its highest, and
        // 0.3 is left as clearance.
        Assert.True(Player.JumpSpeed * Player.JumpSpeed / (2 * Player.Gravity) > highest + 0.3f);

        // One seeded generator serves all the draws, so the sets come out the same on every run.
        // Changing the number of indices or draws changes the sequence that each index receives.
        var random = new Random(7);
        var chances = PlatformRules.CalculateSpawnChanceForEachPlatformType(kinds, ratio: 0.5f);
        // Maps each platform index from 0 to 39 to the set of kinds drawn for it. A thousand draws
        // per index give the rarer kinds the chance to turn up.
        var seen = Enumerable.Range(0, 40).ToDictionary(index => index, _ => new HashSet<int>());
        for (var draw = 0; draw < 1000; draw++)
        {
            foreach (var (index, types) in seen)
            {
                types.Add(PlatformRules.GetPlatformDataForCurrentIndex(index, chances, random));
            }
        }

        // Index 0 yields kind 0 alone, index 3 the first three kinds, and index 15 all of them.
        // The sets have no order of their own, so they are sorted before the comparison.
        Assert.Equal([0], seen[0]);
        Assert.Equal(Enumerable.Range(0, 3), seen[3].Order());
        Assert.Equal(Enumerable.Range(0, kinds.Count), seen[15].Order());
    }

    [Fact]
    public void Reaching_the_target_wins_at_once_and_a_fall_after_it_keeps_the_stars()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, surah: 20));
        var player = new GamePlayer(driver);
        var climb = driver.Find<PlatformController>()!;
        // Stops on the very score that equals the target, so the next assertion shows that
        // completion needs no further step or landing.
        player.PlayUntil(() => player.Game.Score.Score == climb.TotalRewardCountToCollect);
        Assert.True(player.Game.IsCompleted);

        // The child falls before tapping again.
        driver.WaitUntil(() => climb.Character.StandsOn is not null, seconds: 2);
        // The wait before this matters: the bot may stop in the middle of a jump, when StandsOn is
        // null. Removing the platform then forces the fall.
        climb.Character.StandsOn!.Remove();
        driver.WaitUntil(() => player.Game.IsLost, seconds: 3);

        // The round is both completed and lost here, and the win prevails: no game over panel,
        // three stars on the finish and the same three stored for this part and game.
        Assert.Null(driver.Find<GameOverController>());
        Assert.Equal(3, GamePlayer.Finish(driver).TakenStarCount);
        Assert.Equal(3, UserMedalController.Instance.GetStars(player.Game.SurahContent.Part, MiniGameNameEnum.Platforms));
    }

    [Fact]
    public void A_platform_that_goes_lets_the_character_fall_and_lose()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, surah: 85));
        var climb = driver.WaitFor<PlatformController>(climb => climb.Character.StandsOn is not null);
        climb.Character.StandsOn!.Remove();
        driver.Wait(1);

        // The loss is a flag on the game, and the character object outlives it. The panel may come
        // later than the flag, so it is waited for rather than looked up.
        Assert.False(climb.Character.IsDestroyed);
        Assert.True(driver.Find<MainGameController>()!.IsLost);
        driver.WaitFor<GameOverController>();
    }

    [Fact]
    public void A_jump_that_misses_brings_the_view_back_to_the_character_and_a_fall_says_why_on_its_panel()
    {
        using (var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, surah: 0)))
        {
            var (game, climb) = (driver.WaitFor<MainGameController>(), Standing(driver));
            // Kept for two uses: its height picks out the next platform up, and the landing is
            // compared with it by reference. First relies on PlatformList running upwards.
            var from = climb.Character.StandsOn!;

            // The next platform goes just as the child taps: the jump comes down where it began.
            climb.PlatformList.First(platform => platform.Y > from.Y).Remove();
            driver.TapAt(new Vector2(0, -200));
            driver.WaitUntil(() => climb.Character.StandsOn is not null, seconds: 3);
            // Gives the camera half a second to come back before positions are measured on the
            // stage.
            driver.Wait(0.5f);
            Assert.Same(from, climb.Character.StandsOn);
            // The character's position is taken as its feet and a point 1.4 world units higher as
            // its head. Both go through the camera, because the limits below are in stage units.
            var (feet, head) = (game.Camera.WorldToStage(climb.Character.WorldPosition), game.Camera.WorldToStage(climb.Character.WorldPosition + new Vector2(0, 1.4f)));
            // The stage is centred on zero, so its bottom edge is at minus half the height. The
            // feet must be at least 40 above that edge, and the head no higher than the highest
            // point where a tap counts.
            Assert.InRange(feet.Y, -Stage.Height / 2 + 40, Stage.Height / 2);
            Assert.InRange(head.Y, -Stage.Height / 2, PlatformController.HighestTap);
        }

        using (var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, surah: 0)))
        {
            var (game, climb) = (driver.WaitFor<MainGameController>(), Standing(driver));
            var below = climb.Character.StandsOn!;
            driver.TapAt(new Vector2(0, -200));
            // The pattern passes over both the moments in the air, when StandsOn is null, and the
            // start platform, so the wait ends only on a new platform.
            driver.WaitUntil(() => climb.Character.StandsOn is { } standing && standing != below, seconds: 3);

            // A platform that goes from under the character lets it fall out of the climb, past the platform below.
            climb.Character.StandsOn!.Remove();
            driver.WaitFor<GameOverController>();
            // The start platform is still in place, so the character went past it rather than
            // falling through a gap that it left.
            Assert.False(below.IsRemoved);
            Assert.True(game.IsLost);
            Assert.True(driver.Shows(Strings.Get("MiniGame", "Fell")));
        }

        // CanTap is part of the condition so that the first tap is sent only once the climb takes
        // taps. Standing on a platform is not enough.
        static PlatformController Standing(Driver driver) =>
            driver.WaitFor<PlatformController>(climb => climb.Character.StandsOn is not null && climb.CanTap);
    }

    // Gaps in seconds between taps: quick runs, double taps, a slow beat, and taps at any moment, also while the climber falls.
    private static readonly Dictionary<string, Func<Random, float>> TapRhythms = new()
    {
        ["quick"] = _ => 0.05f,
        ["double"] = random => random.Next(2) == 0 ? 0 : float.Lerp(0.3f, 0.9f, random.NextSingle()),
        ["slow"] = _ => 1.3f,
        ["any"] = random => float.Lerp(0, 1.5f, random.NextSingle()),
    };

    /// <summary>
    /// Each part is played in four rhythms with three seeds, so twelve rounds of at most 30 seconds
    /// of game time.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(85)]
    public void The_whole_climber_stays_in_view_however_the_child_taps(int part)
    {
        foreach (var (rhythm, gap) in TapRhythms)
        {
            for (var seed = 0; seed < 3; seed++)
            {
                // Multiplying by 100 keeps the seeds of different parts apart: part 40 uses 4000
                // to 4002 and part 85 uses 8500 to 8502.
                using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, part) with { Seed = 100 * part + seed });
                var (game, climb) = (driver.WaitFor<MainGameController>(), driver.WaitFor<PlatformController>());
                driver.WaitUntil(() => game.IsPlaying && climb.Character.StandsOn is not null);
                var outside = new List<string>();
                // Checked on every step rather than after each tap, so that a brief slip out of
                // view between two taps is caught too.
                driver.Stepped += () =>
                {
                    var (box, view) = (climb.Character.Box, Rect.FromEdges(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2));
                    var (low, high) = (game.Camera.WorldToStage(box.Min), game.Camera.WorldToStage(box.Max));
                    // Both corners of the box must be inside, which covers the whole box. A
                    // character that has dropped out of the climb is exempt, as a lost fall may
                    // leave the view.
                    if (climb.Character.IsInClimb && !(view.Contains(low) && view.Contains(high)))
                    {
                        outside.Add($"{rhythm} seed {seed} at {Time.Elapsed:0.00} s: {low.Y:0} to {high.Y:0}");
                    }

                    // Nor does it stand on a platform out of sight.
                    if (climb.Character.StandsOn is { } ground && game.Camera.WorldToStage(new Vector2(0, ground.Top - PlatformBehaviour.Thickness)).Y < view.Bottom)
                    {
                        outside.Add($"{rhythm} seed {seed} at {Time.Elapsed:0.00} s: its platform below the view");
                    }
                };

                // Separate from the seed of the round: this generator drives only where and when
                // the child taps.
                var random = new Random(seed);
                // Ends after 30 seconds, when the game is over, or at the first failure, which
                // keeps the message short.
                for (var start = Time.Elapsed; Time.Elapsed - start < 30 && !game.IsOver && outside.Count == 0;)
                {
                    driver.PressAt(new Vector2(random.Next(-300, 300), -220));
                    driver.Release();
                    driver.Wait(gap(random));
                }

                Assert.Empty(outside);
            }
        }
    }

    /// <summary>
    /// The flag tells which parts must be won within the minute. Parts 60 and 87 are still checked
    /// for missed rewards, but may end without a win.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(30, true)]
    [InlineData(60, false)]
    [InlineData(87, false)]
    public void A_child_tapping_slowly_takes_every_reward_that_the_climber_reaches(int part, bool winsInAMinute)
    {
        for (var seed = 0; seed < 4; seed++)
        {
            using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, part) with { Seed = 100 * part + seed });
            var (game, climb) = (driver.WaitFor<MainGameController>(), driver.WaitFor<PlatformController>());
            driver.WaitUntil(() => game.IsPlaying && climb.Character.StandsOn is not null);

            // A reward whose picture touches the climber's is gone by the next frame, and the one on a platform landed on is taken.
            var (touching, missed, beside) = (new HashSet<SceneObject>(), new List<string>(), 0);
            // The order inside matters: the rewards that touched on the previous step are judged
            // first, and only then is the set refilled for the next one. Judging after refilling
            // would allow them no step to disappear.
            driver.Stepped += () =>
            {
                missed.AddRange(touching.Where(reward => !reward.IsDestroyed).Select(reward => $"seed {seed}: a touching reward at {Time.Elapsed:0.00} s"));
                touching.Clear();
                touching.UnionWith(climb.Rewards.Where(reward => !reward.IsDestroyed && climb.Character.IsInClimb
                    && Player.WorldBox(reward).Overlaps(climb.Character.Box)));
                // Counts the steps in a row during which the platform underfoot still carries a
                // reward, and falls back to 0 as soon as it does not.
                beside = climb.Character.StandsOn is { } standing && standing.Children.Any(child => climb.Rewards.Contains(child)) ? beside + 1 : 0;
                // Equality rather than "at least" gives one message per stretch: the eleventh step
                // in a row adds nothing.
                if (beside == 10)
                {
                    missed.Add($"seed {seed}: a reward left on the platform landed on at {Time.Elapsed:0.00} s");
                }
            };

            // Only a loss or the minute ends the loop, so a round that is already won goes on
            // being checked. At 1.3 seconds a tap, a minute holds about 46 taps.
            for (var start = Time.Elapsed; Time.Elapsed - start < 60 && !game.IsLost;)
            {
                driver.TapAt(new Vector2(40, -220));
                driver.Wait(1.3f);
            }

            Assert.Empty(missed);
            // Reads as "if this part must be won, it is won"; for the other parts the condition
            // holds whatever the score.
            Assert.True(game.Score.IsWin || !winsInAMinute, $"seed {seed}: a minute of slow taps took {game.Score.Score} rewards");
        }
    }

    [Fact]
    public void Each_climb_shows_the_rewards_of_its_own_character()
    {
        using (var boy = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, surah: 3)))
        {
            var climb = boy.WaitFor<PlatformController>();
            Assert.True(climb.IsBoy);
            Assert.Equal("Platforms_Boy_StartNarration", boy.Find<MainGameController>()!.StartNarration);
            Assert.All(climb.Rewards, reward => Assert.Equal(Sprites.Prop("red-apple"), reward.Sprite));
            Assert.Same(PlatformsGame.Definition.Preview, PausedCard(boy));
        }

        // The query is lazy, so drivers open one at a time and the search stops at the first
        // rabbit round. First throws if none of the parts 20 to 79 has one.
        var rabbit = Enumerable.Range(20, 60).Select(part => GameSetup.For(MiniGameNameEnum.Platforms, part) with { Seed = part })
            .Select(options => new Driver(options))
            .Select(driver => (driver, climb: driver.WaitFor<PlatformController>()))
            .First(pair =>
            {
                // A driver that is turned down is disposed here, because nothing else holds it.
                // The one that is accepted passes to the using below.
                if (pair.climb.IsBoy)
                {
                    pair.driver.Dispose();
                }

                return !pair.climb.IsBoy;
            });
        using var driver = rabbit.driver;
        Assert.NotEmpty(rabbit.climb.Rewards);
        Assert.All(rabbit.climb.Rewards, reward => Assert.Equal(Sprites.Prop("carrot"), reward.Sprite));
        Assert.Same(PlatformsGame.RabbitPreview, PausedCard(driver));

        // The pause panel's card shows the round as it is played, not the wagon's picture of the game.
        static MiniGamePreview PausedCard(Driver driver)
        {
            driver.WaitUntil(() => driver.Find<MainGameController>()!.IsPlaying);
            driver.Press(Key.Escape);
            var card = driver.WaitFor<PausePanel>().Find<GameCard>()!.FindAll<Image>().Select(image => image.Sprite);
            var shown = driver.Find<MainGameController>()!.Preview;
            // Looks for the preview's sprite among the card's images, then returns the preview so
            // that the caller can compare it with the one for its character.
            Assert.Contains(MiniGameIconContainer.Instance.GetPreviewSprite(shown), card);
            return shown;
        }
    }

    [Fact]
    public void A_rabbit_round_played_again_from_the_pause_the_loss_or_the_star_panel_climbs_with_the_rabbit()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, surah: 0) with { Seed = 5 });
        var climb = Playing(driver);
        Assert.False(climb.IsBoy);
        // A set, so the first round and the six restarts leave a single entry only if they all
        // show the same preview.
        var previews = new HashSet<MiniGamePreview> { driver.Find<MainGameController>()!.Preview };
        for (var round = 0; round < 3; round++)
        {
            driver.Press(Key.Escape);
            driver.WaitFor<PausePanel>();
            driver.Tap("Restart");
            // The new controller is assigned inside the assertion, because the next call to Again
            // must wait for this one to be destroyed.
            Assert.False((climb = Again(driver, climb)).IsBoy);
            previews.Add(driver.Find<MainGameController>()!.Preview);
        }

        for (var round = 0; round < 3; round++)
        {
            climb.Character.StandsOn!.Remove();
            driver.WaitFor<GameOverController>();
            driver.Wait(1);
            // The button is picked by its name and by the panel it belongs to, so a Restart button
            // elsewhere cannot be tapped by mistake.
            driver.Tap<Button>(button => button.Name == "Restart" && button.FindInParents<GameOverController>() is not null);
            Assert.False((climb = Again(driver, climb)).IsBoy);
            previews.Add(driver.Find<MainGameController>()!.Preview);
        }

        // The round goes on for a record after its target, and is played again from the star panel after a fall.
        var player = new GamePlayer(driver);
        // One reward past the target, which shows that the round was still running after its win.
        player.PlayUntil(() => player.Game.Score.Score > climb.TotalRewardCountToCollect);
        driver.WaitUntil(() => climb.Character.StandsOn is not null, seconds: 2);
        climb.Character.StandsOn!.Remove();
        GamePlayer.Finish(driver);
        driver.Tap<Button>(button => button.Name == "Restart" && button.FindInParents<StarPanelView>() is not null);
        Assert.False(Again(driver, climb).IsBoy);
        Assert.Equal([PlatformsGame.RabbitPreview], previews);

        static PlatformController Playing(Driver driver) => driver.WaitFor<PlatformController>(climb =>
            climb.Character.StandsOn is not null && driver.Find<MainGameController>()!.IsPlaying);

        // Waits for the old controller to be destroyed and the loading to end. Otherwise Playing
        // could find the round that is just being left.
        static PlatformController Again(Driver driver, PlatformController before)
        {
            driver.WaitUntil(() => before.IsDestroyed && !driver.Host.Scenes.IsLoading);
            return Playing(driver);
        }
    }

    [Theory]
    [InlineData(SelectedDifficulty.Easy, 0.044f)]
    [InlineData(SelectedDifficulty.Normal, 0.44f)]
    [InlineData(SelectedDifficulty.Hard, 0)]
    public void The_difficulty_sets_the_ratio_by_which_the_kinds_are_chosen(SelectedDifficulty difficulty, float ratio)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Platforms, surah: 85, difficulty));
        // Compared to three decimals. The part is the same in all rows, so only the difficulty
        // moves the ratio, and it does not rise in order: Hard gives 0.
        Assert.Equal(ratio, driver.WaitFor<MainGameController>().Profile<AgeProportionalPlatformsState>().LevelRatio, 3);
    }
}
