/*
 * Checks the slingshot game, from its level plans and pull limits to whole rounds played in a
 * Driver. Open starts a round on a level that the test supplies, Ready waits for a bird on the
 * sling, and Shoot pulls, releases and hands back the bird in flight, so that a following tap uses
 * its ability. Tests about birds rather than hits use OutOfReach, whose idols stand behind the
 * sling and leave the field empty. The remaining tests build their own pieces or run through all
 * the built levels.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class SlingshotTests
{
    /// <summary>
    /// Direction and strength in one vector: about 42 degrees upwards with a length of about 1.35,
    /// which keeps a bird in the air long enough to be tapped.
    /// </summary>
    private static readonly Vector2 Lob = new(1, 0.9f);

    [Fact]
    public void Every_surah_part_has_levels_with_its_number_of_idols()
    {
        var amounts = LevelBuilder.BuildAll().Select(level => level.IdolsAmount).ToHashSet();

        // The inputs are 2 to 12, and 5 and 6 both give 5 idols, as 9 and 10 both give 8. The
        // built levels reach 12 idols, two more than the highest result here.
        Assert.Equal([2, 3, 4, 5, 5, 6, 7, 8, 8, 9, 10], Enumerable.Range(2, 11).Select(SlingshotGameManager.IdolsFor));
        Assert.Equal(Enumerable.Range(2, 11), amounts.Order());
    }

    [Fact]
    public void Every_level_stands_undamaged_until_it_is_shot_at_and_is_won_with_birds_to_spare()
    {
        foreach (var level in LevelBuilder.BuildAll())
        {
            using var driver = Open(level);
            var pieces = driver.FindAll<Breakable>();

            // Half a minute without a shot gives a badly balanced building the time to shift or
            // fall.
            driver.Wait(30);

            Assert.Equal(level.LevelMap.Count, pieces.Count);
            // Pairs plan and piece by position, so it relies on the pieces being found in the
            // order of the level map. The count is checked first because Zip would silently drop a
            // surplus.
            foreach (var (plan, piece) in level.LevelMap.Zip(pieces))
            {
                Assert.Equal(piece.MaxHealth, piece.CurrentHealth);
                Assert.InRange(Vector2.Distance(plan.Center, piece.Position), 0, 0.03f);
                Assert.True(MainGameController.PlayArea.Contains(piece.ToWorld(piece.Bounds.Max)));
            }

            var player = new GamePlayer(driver);
            player.PlayUntil(() => player.Game.IsCompleted);
            Assert.True(driver.WaitFor<SlingshotGameManager>().HasEnoughShot, $"Level {level.LevelNumber} took every bird.");
        }
    }

    [Theory]
    [InlineData(BirdKind.Red, 45, 1.4f)]
    [InlineData(BirdKind.Blue, 68, 1.5f)]
    [InlineData(BirdKind.Yellow, 20, 0.6f)]
    [InlineData(BirdKind.Eagle, 35, 1.2f)]
    public void A_bird_flies_through_its_aiming_dots(BirdKind kind, float degrees, float pull)
    {
        using var driver = Open(OutOfReach(kind));
        var bird = Ready(driver);
        SlingshotBot.Pull(driver, Vectors.FromAngle(degrees) * pull);
        // Drops the dots near the ground and those from 8 onwards. The list is filled before the
        // release, while the aim is still held.
        var dots = driver.WaitFor<TrajectoryDrawer>().Dots.Where(dot => dot.Y > Ground.Top + 0.7f && dot.X < 8).ToList();
        var flight = new List<Vector2> { bird.Position };
        driver.Stepped += () => flight.Add(bird.Position);

        driver.Release();
        driver.WaitUntil(() => !bird.IsBirdLaunched);

        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.True(dots.Count > 5);
        // Each dot is measured against the legs between recorded positions, not the positions
        // themselves, since a dot may lie between two steps of the flight.
        Assert.All(dots, dot => Assert.InRange(flight.Zip(flight.Skip(1)).Min(leg => Distance(dot, leg.First, leg.Second)), 0, 0.03f));
    }

    [Fact]
    public void A_tap_a_pull_straight_up_and_a_pull_cut_short_by_a_pause_cost_no_bird()
    {
        using var driver = Open(OutOfReach(BirdKind.Red));
        var bird = Ready(driver);

        driver.TapAt(bird.StagePosition);
        driver.TapAt(Vector2.Zero);
        // The vector is the direction of the shot, opposite to the hand, so a pull upwards has a
        // negative y.
        SlingshotBot.Pull(driver, new Vector2(0.1f, -1));
        driver.Release();
        SlingshotBot.Pull(driver, Lob);
        // The pause comes while the sling is drawn and the release falls inside it. The second
        // Escape resumes the game, which must not fire the bird then.
        driver.Press(Key.Escape);
        driver.Release();
        driver.Press(Key.Escape);
        driver.Wait(2);

        Assert.Same(bird, driver.WaitFor<SlingShot>().Bird);
        Assert.Equal(SlingShot.Center, bird.Position);
        Assert.Equal(0, driver.WaitFor<GuideHand>().Alpha);
    }

    [Fact]
    public void No_key_ends_the_demonstration_and_a_grab_of_the_sling_does()
    {
        using var driver = Open(OutOfReach(BirdKind.Red));
        var hand = driver.WaitFor<GuideHand>();

        // Escape is left out because it pauses the game, and None is no key.
        foreach (var key in Enum.GetValues<Key>().Except([Key.None, Key.Escape]))
        {
            driver.Press(key);
        }

        driver.WaitUntil(() => hand.Alpha == 1, seconds: 6);
        driver.TapAt(Ready(driver).StagePosition);
        // Waits as long as the hand was given to appear, so a demonstration that still ran would
        // show itself.
        driver.Wait(6);
        Assert.Equal(0, hand.Alpha);
    }

    /// <summary>
    /// The first pull is cut from 3 to 0.3 and the second from about 3.35 to 1.5. The third already
    /// has length 1 and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 0.3f)]
    [InlineData(-1.5f, -3, 1.5f)]
    [InlineData(-0.6f, 0.8f, 1)]
    public void A_pull_is_limited_most_when_it_goes_straight_down(float x, float y, float length) =>
        Assert.Equal(length, SlingPull.ClampDirection(new Vector2(x, y)).Length(), 0.001f);

    [Fact]
    public void An_ability_works_once_and_only_in_flight()
    {
        using var driver = Open(OutOfReach(BirdKind.Yellow, BirdKind.Blue, BirdKind.Blue, BirdKind.Red));
        var duckling = Shoot(driver, Lob);
        // Taken before the taps. The horizontal speed is used because gravity does not change it
        // during the flight.
        var (speed, mass) = (duckling.Body.Velocity.X, duckling.Body.Mass);
        driver.TapAt(Vector2.Zero);
        driver.TapAt(Vector2.Zero);
        // Two taps still give a factor of 1.5; a second use would give 2.25.
        Assert.Equal(speed * 1.5f, duckling.Body.Velocity.X, 0.01f);
        Assert.Equal(mass + 1, duckling.Body.Mass);

        // A flat, weak shot that soon lands. The tap after it must not split the bird into
        // children.
        var landed = Shoot(driver, new Vector2(0.5f, 0));
        driver.WaitUntil(() => !landed.IsBirdLaunched);
        driver.TapAt(Vector2.Zero);
        Assert.Empty(driver.FindAll<BlueBirdChild>());

        var swallow = Shoot(driver, Lob);
        driver.TapAt(Vector2.Zero);
        Assert.True(swallow.IsDestroyed);
        Assert.Equal(3, driver.FindAll<BlueBirdChild>().Count);

        driver.Wait(5);
        Assert.Empty(driver.FindAll<BlueBirdChild>());
        Assert.True(landed.IsDestroyed && duckling.IsDestroyed);
    }

    [Fact]
    public void The_wave_breaks_the_first_block_that_it_meets_and_no_other()
    {
        // Two posts in the line of the shot, the nearer one of metal, so the wave has to break the
        // harder block and still stop there.
        Piece[] walls = [new(PieceShape.Post, new Vector2(-1, 0), BlockType.Metal), new(PieceShape.Post, new Vector2(1, 0))];
        var level = OutOfReach(BirdKind.Green);
        using var driver = Open(level with { LevelMap = [.. walls, .. level.LevelMap] });
        Shoot(driver, new Vector2(1.4f, 0));

        driver.TapAt(Vector2.Zero);
        driver.WaitUntil(() => driver.Find<Wave>() is null);

        // The blocks are expected in map order, the nearer first. The idols are not of this type
        // and do not appear.
        Assert.Equal([true, false], driver.FindAll<Blocks>().Select(block => block.IsBroken));
    }

    [Fact]
    public void Idols_that_the_egg_removes_or_that_leave_the_view_count_towards_the_win()
    {
        Piece[] idols = [IdolAt(-6), IdolAt(-4), IdolAt(4)];
        using var driver = Open(new LevelData(1, idols, [BirdKind.WhiteHen, BirdKind.Red]));
        var manager = driver.WaitFor<SlingshotGameManager>();

        Shoot(driver, new Vector2(0.5f, 0.6f));
        driver.TapAt(Vector2.Zero);
        driver.Wait(2);
        // Assert.Single both proves that the egg left just one idol and returns it, so that it can
        // be moved 2 to the right and out of view.
        Assert.Single(manager.Idols).X += 2;
        driver.Wait(1.2f);

        Assert.True(driver.WaitFor<MainGameController>().IsCompleted);
    }

    /// <summary>
    /// The second column is the number of birds in the level, the third the number that can be
    /// shot: three become six on Easy and five on Normal, but a lone bird on Normal stays one.
    /// </summary>
    [Theory]
    [InlineData(SelectedDifficulty.Easy, 3, 6)]
    [InlineData(SelectedDifficulty.Normal, 3, 5)]
    [InlineData(SelectedDifficulty.Normal, 1, 1)]
    [InlineData(SelectedDifficulty.Hard, 3, 3)]
    public void The_game_is_lost_after_the_last_bird_that_the_difficulty_gives(SelectedDifficulty difficulty, int birds, int shots)
    {
        using var driver = Open(OutOfReach([.. Enumerable.Repeat(BirdKind.Red, birds)]), difficulty);
        var game = driver.WaitFor<MainGameController>();

        for (var shot = 0; shot < shots; shot++)
        {
            // Shoot waits for a bird on the sling, so the loop also proves that this many birds
            // are given.
            Shoot(driver, new Vector2(0.5f, 0.5f));
        }

        // With the 0.2 seconds inside Shoot, the loss must come between about 2.7 and 3.2 seconds
        // after the last release.
        driver.Wait(2.5f);
        Assert.False(game.IsLost);
        driver.Wait(0.5f);
        Assert.True(game.IsLost);
    }

    private static Driver Open(LevelData level, SelectedDifficulty difficulty = SelectedDifficulty.Hard)
    {
        // Picks the first part whose own idol count is at most two below the level's and never
        // above it. For a level of 2 idols, a part with 2 ayahs fits with a difference of 0. First
        // throws if no part fits.
        var part = Enumerable.Range(0, Constants.LevelCount).First(index =>
            level.IdolsAmount - SlingshotGameManager.IdolsFor(DatabaseManager.Instance[(SurahPart)index].AyahNumbers.Count) is >= 0 and <= 2);
        var options = GameSetup.For(MiniGameNameEnum.Slingshot, part, difficulty);
        // Starts in an empty scene so that the level can be provided before the game's scene
        // loads. Loading first would start the round without it.
        var driver = new Driver(options with { Scene = Driver.EmptyScene });
        driver.Host.Provide(new SlingshotGameData([level]));
        driver.Host.Scenes.Load(options.Scene);
        driver.WaitFor<SlingShot>();
        return driver;
    }

    // The idols stand behind the sling, and the field is empty.
    private static LevelData OutOfReach(params BirdKind[] birds) => new(1, [IdolAt(-12.5f), IdolAt(-11.7f)], birds);

    private static Piece IdolAt(float x) => new(PieceShape.Idol, new Vector2(x, 0));

    private static BaseBird Ready(Driver driver) => driver.WaitFor<SlingShot>(sling => sling.Bird is not null).Bird!;

    /// <summary>
    /// The bird is fetched before the release, because afterwards the sling no longer has to hold
    /// it. The 0.2 seconds put it in flight.
    /// </summary>
    private static BaseBird Shoot(Driver driver, Vector2 direction)
    {
        var bird = Ready(driver);
        SlingshotBot.Pull(driver, direction);
        driver.Release();
        driver.Wait(0.2f);
        return bird;
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        // Projects the point onto the leg and clamps the share to its ends: for (3, 1) and a leg
        // from (0, 0) to (2, 0), the share 1.5 becomes 1 and the distance is about 1.41. A leg of
        // no length would divide by zero, so it takes share 0.
        var share = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, share));
    }
}
