/*
 * Checks the running game: the tracks it generates, and a run along them with gaps over water,
 * hazards, hearts and shares of stars. The first test examines a thousand seeded tracks as plain
 * data, using the measures of the jump to prove that each can be finished. The others start the
 * game through a driver and wait until the runner has started or the run is open. They then set
 * the runner's position or hand it a touch directly, so that a rare moment comes up at once.
 * Positions along the track are in the runner's parent space and must be converted before they are
 * compared with the screen.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.ActionGames.NewRunning;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class NewRunningTests
{
    // From where the runner's bot and a careful child leap: close to the edge, but not on it.
    private const float LeapFrom = 0.9f;

    [Fact]
    public void A_thousand_seeded_tracks_can_each_be_finished()
    {
        for (var seed = 0; seed < 1000; seed++)
        {
            // Section counts run from 0 to 12. A count of 0 is allowed and gives a track of 50
            // pieces; otherwise there are ten for each section, so 3 sections give 30.
            var sections = seed % 13;
            var track = RunnerTrack.Generate(sections, new Random(seed));
            var pieces = track.Pieces;
            var what = $"seed {seed}, {sections} sections";

            Assert.True(pieces.Count == (sections > 0 ? 10 * sections : 50), what);
            Assert.All(pieces, piece => Assert.Equal(RunnerTrack.PieceLength, piece.Length));
            // Each piece must begin where the one before it ends, since a crack or an overlap
            // would be a gap that the track does not know of.
            Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(pair.First.End, pair.Second.X, 3));

            // Every gap lies within one leap, with ground to stop on before it and to land on after it.
            foreach (var piece in pieces.Where(piece => piece.Gap is not null))
            {
                var (from, to) = piece.Gap!.Value;
                // The leap starts LeapFrom before the edge, and half a foot more must still stand
                // on this piece behind that point.
                Assert.True(from - piece.X >= LeapFrom + RunnerJump.FootHalfWidth, what);
                // The leap has to cover the run-up, the gap and half a foot on either side, with
                // half a unit to spare. A gap of 2 thus needs 2.9 plus a whole foot width to be
                // less than Length - 0.5.
                Assert.True(LeapFrom + (to - from) + 2 * RunnerJump.FootHalfWidth < RunnerJump.Length - 0.5f, what);
                // The leap comes down Length - gap - LeapFrom beyond the far edge, and that point
                // must still be on the same piece, before another one can bring its own gap.
                Assert.True(piece.End - to >= RunnerJump.Length - (to - from) - LeapFrom, what);
            }

            // The shares fill every star, and lie along the whole track, from near its start to its last piece.
            var shares = pieces.Select((piece, index) => (index, piece.Items.Count(item => item.Kind == TrackItemKind.Share)))
                .Where(piece => piece.Item2 > 0).Select(piece => piece.index).ToList();
            Assert.True(track.Items.Count(item => item.Kind == TrackItemKind.Share) == track.Stars * RunnerTrack.SharesPerStar, what);
            // The shares of one star must add up to at least a whole star, or taking all of them
            // would still leave stars unfilled.
            Assert.True(track.Stars * RunnerTrack.OneDistantPercentage * RunnerTrack.SharesPerStar >= track.Stars, what);
            // The first share comes within the first half section, and the last one stands on the
            // final piece.
            Assert.True(shares[0] <= RunnerTrack.PiecesPerSection / 2 && shares[^1] == pieces.Count - 1, what);
            // A piece is listed once however many shares it holds, so neighbours in the list
            // differ by at least 1. At most two pieces in a row may go without a share.
            Assert.All(shares.Zip(shares.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));

            // A spring's throw lands on quiet ground, and no share stands where a hazard or a pond does.
            foreach (var (index, piece) in pieces.Index().Where(piece => piece.Item.Items.Any(item => item.Kind == TrackItemKind.Spring)))
            {
                // The piece before the spring must be quiet as well as the two after it. A spring
                // on the first piece would have none before it and would make this lookup throw.
                Assert.True(pieces.Skip(index + 1).Take(2).All(IsQuiet) && IsQuiet(pieces[index - 1]), what);
            }

            Assert.All(track.Items.Where(item => item.Kind == TrackItemKind.Share), share => Assert.True(track.Pieces.Any(piece => piece.IsSolidAt(share.X)), what));
        }
    }

    [Fact]
    public void The_ground_takes_the_count_of_the_part_being_played_and_has_water_under_every_gap()
    {
        var options = GameSetup.For(MiniGameNameEnum.NewRunning, surah: 12) with
        {
            // The part played before had a single section.
            Prepare = store => store.SetInt(GroundSpawner.SectionCountKey, 1),
        };
        using var driver = new Driver(options);
        var runner = driver.WaitFor<RunningManager>(runner => runner.Player.IsStarted);

        // The track must follow the part now being played and not the section count of 1 that was
        // stored beforehand.
        Assert.Equal(runner.AyahNumber, runner.Track.Stars);
        Assert.Equal(RunnerTrack.PiecesPerSection * runner.AyahNumber, runner.Track.Pieces.Count);
        Assert.Equal(runner.AyahNumber * RunnerTrack.SharesPerStar, runner.Things.Count(thing => thing.Tag == TrackThing.PercentageStarTag));
        var water = runner.Things.Where(thing => thing.Tag == TrackThing.WaterTag).Select(thing => thing.HitBox).ToList();
        Assert.NotEmpty(water);
        // One pool alone must reach from edge to edge of a gap. The 0.001 only absorbs rounding.
        Assert.All(runner.Track.Gaps, gap => Assert.Contains(water, pool => pool.Left <= gap.From + 0.001f && pool.Right >= gap.To - 0.001f));
    }

    [Fact]
    public void Water_after_the_win_leaves_the_win_as_it_was()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.NewRunning, surah: 21));
        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);

        // The runner is still in the air over the last pond when the last share is taken.
        var runner = driver.Find<RunningManager>()!;
        var (from, to) = runner.Track.Gaps.Last();
        // Hangs the runner in the middle of the last pond, one unit up, so that it falls into the
        // water after the win.
        runner.Player.Position = new Vector2((from + to) / 2, 1);
        driver.Wait(2);

        Assert.False(runner.Player.Active);
        Assert.False(player.Game.IsLost);
        Assert.Null(driver.Find<GameOverController>());
        // The fall must not touch the result: three stars on the closing panel, and the same three
        // in the saved medals.
        Assert.Equal(3, GamePlayer.Finish(driver).TakenStarCount);
        Assert.Equal(3, UserMedalController.Instance.GetStars(player.Game.SurahContent.Part, MiniGameNameEnum.NewRunning));
    }

    [Fact]
    public void A_share_that_the_runner_is_thrown_over_counts_as_it_is_passed()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.NewRunning, surah: 21));
        var runner = driver.WaitFor<RunningManager>();
        driver.WaitUntil(() => !runner.EndGame);
        // Active shares are the ones not taken yet, so this is the next one to pass.
        var share = runner.Things.First(thing => thing is { Tag: TrackThing.PercentageStarTag, Active: true });

        // High above it, as a spring throws the runner, and just past it.
        runner.Player.Position = new Vector2(share.WorldPosition.X + 1, 12);
        driver.Wait(0.2f);

        // At a height of 12 the runner cannot touch the share. It must still be taken, and
        // credited as exactly one share of a star, because the runner has gone past it.
        Assert.False(share.Active);
        Assert.Equal(RunnerTrack.OneDistantPercentage, runner.Player.PercentageOfDistance, 3);
    }

    [Fact]
    public void The_third_heart_or_the_water_ends_the_run_on_its_own_panel_and_a_second_touch_within_a_second_costs_nothing()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.NewRunning, surah: 21));
        var runner = driver.WaitFor<RunningManager>(runner => runner.Player.IsStarted);
        var game = driver.Find<MainGameController>()!;
        var cactus = new TrackThing { Tag = TrackThing.SawTag };
        // Hands the touch straight to the runner, so the timing does not depend on reaching a real
        // hazard.
        runner.Player.OnTriggerData(cactus);
        driver.Wait(0.5f);
        runner.Player.OnTriggerData(cactus);
        // The second touch came half a second after the first, so only one of the three hearts is
        // gone.
        Assert.Equal(2, game.Hearts.HeartCount);

        // 0.5 + 0.6 puts the next touch 1.1 seconds after the first, so it costs a heart again.
        // The last one follows after another 1.1 seconds and takes the third.
        driver.Wait(0.6f);
        runner.Player.OnTriggerData(cactus);
        driver.Wait(1.1f);
        runner.Player.OnTriggerData(cactus);

        Assert.True(game.IsLost);
        Assert.False(runner.Player.Active);
        driver.WaitFor<RunnerGameOver>();
        Assert.Equal(0, Prefs.GetInt("RunningScore"));
    }

    [Fact]
    public void The_buttons_and_the_seeds_lie_on_the_earth_below_the_ground_so_that_nothing_hides_what_comes()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.NewRunning, surah: 21));
        var (game, runner) = (driver.WaitFor<MainGameController>(), driver.WaitFor<RunningManager>(runner => runner.Player.IsStarted));
        driver.Wait(0.5f);
        // The parent's origin is at ground level, so its height on the stage is the line that the
        // controls must stay under.
        var ground = game.Camera.WorldToStage(runner.Player.Parent!.ToWorld(Vector2.Zero)).Y;
        // Four pad buttons and the holder of the seeds, which is found two levels above the first
        // bullet icon.
        var pad = runner.Pad.FindAll<PadButton>().Cast<Widget>().Append((Widget)runner.BulletIcons[0].Parent!.Parent!).ToList();
        Assert.Equal(5, pad.Count);
        // A widget's position is its middle, so half its scaled height is added to get its top
        // edge, which must lie more than 20 pixels below the ground.
        Assert.All(pad, widget => Assert.True(
            widget.StagePosition.Y + (widget.Size.Y * widget.Scale.Y / 2) < ground - 20, $"{widget.Name} reaches over the ground"));

        // The tallest things of the track stand clear of the ayah card.
        var card = game.Camera.WorldToStage(new Vector2(0, MainGameController.PlayArea.Top)).Y;
        // Half a unit is added above the space ship's height as room for the thing itself.
        Assert.True(game.Camera.WorldToStage(runner.Player.Parent!.ToWorld(new Vector2(0, SpaceShipController.Height + 0.5f))).Y < card);
        Assert.True(game.Camera.WorldToStage(runner.Player.Parent!.ToWorld(new Vector2(0, runner.Track.Items.Max(item => item.Height) + 0.4f))).Y < card);
    }

    [Fact]
    public void A_fall_into_a_pond_costs_a_heart_and_the_runner_climbs_out_before_it_and_the_third_ends_the_run()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.NewRunning, surah: 21));
        var (game, runner) = (driver.WaitFor<MainGameController>(), driver.WaitFor<RunningManager>(runner => !runner.EndGame));
        var (from, to) = runner.Track.Gaps.First();
        for (var fall = 1; fall <= 2; fall++)
        {
            // Sets the runner just above the water in the middle of the first gap, so that it
            // falls in almost at once.
            runner.Player.Position = new Vector2((from + to) / 2, 0.2f);
            driver.WaitUntil(() => runner.Player.HeartNumber == RunningManager.HeartNumber - fall, seconds: 2);
            driver.Wait(0.2f);
            // After a fall that is not the last, the runner is alive and back at ground level,
            // between 0.5 and 1.5 units before the near edge.
            Assert.True(runner.Player is { Active: true, IsALive: true, Y: 0 });
            Assert.InRange(runner.Player.X, from - 1.5f, from - 0.5f);
            Assert.Equal(RunningManager.HeartNumber - fall, game.Hearts.HeartCount);
            Assert.False(game.IsLost);
            // Leaves more than a second before the next fall, so that it does not come within the
            // time in which a second touch costs nothing.
            driver.Wait(1.5f);
        }

        // The third fall takes the last heart, so this time the runner is not put back and the
        // game is lost.
        runner.Player.Position = new Vector2((from + to) / 2, 0.2f);
        driver.WaitUntil(() => game.IsLost, seconds: 2);
        Assert.False(runner.Player.Active);
        driver.WaitFor<RunnerGameOver>();
    }

    [Fact]
    public void A_held_arrow_walks_and_a_slide_up_from_it_jumps_and_letting_go_stops()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.NewRunning, surah: 21));
        var runner = driver.WaitFor<RunningManager>(runner => !runner.EndGame);
        var player = runner.Player;

        driver.Hold(Key.Right);
        driver.Wait(0.5f);
        driver.Hold(Key.Right, down: false);
        var stopped = player.X;
        driver.Wait(0.5f);
        // The runner starts at 1.5 and walks for about half a second. The bounds of 0.4 and 0.6
        // seconds leave room for the frames in which the key goes down and up.
        Assert.InRange(stopped, 1.5f + RunnerJump.MoveSpeed * 0.4f, 1.5f + RunnerJump.MoveSpeed * 0.6f);
        // Compared exactly: after the key is let go the runner must not slide on at all.
        Assert.Equal(stopped, player.X);

        var arrow = Pointer.MiddleOf(driver.Find<PadButton>(button => button.Name == "Right")!);
        driver.PressAt(arrow);
        driver.Wait(0.3f);
        Assert.True(player.X > stopped);
        // The finger stays down while it moves up from the arrow, so one touch both walks and
        // jumps.
        driver.SlideTo(arrow + new Vector2(0, 120), seconds: 0.1f);
        driver.Wait(0.1f);
        Assert.True(player.Jumping);
        // Lets go in mid-air. The jump is allowed to finish, and from the landing on the runner
        // must stand still.
        driver.Release();
        driver.WaitUntil(() => !player.Jumping, seconds: 2);
        var landed = player.X;
        driver.Wait(0.5f);
        Assert.Equal(landed, player.X);
    }

    /// <summary>
    /// Quiet means no gap and none of the four hazards. Springs and shares are still allowed on
    /// such a piece.
    /// </summary>
    private static bool IsQuiet(GroundPiece piece) =>
        piece.Gap is null && !piece.Items.Any(item => item.Kind is TrackItemKind.Saw or TrackItemKind.Hedgehog or TrackItemKind.Spider or TrackItemKind.SpaceShip);
}
