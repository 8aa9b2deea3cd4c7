/*
 * Tests the snakes and ladders game from the inside out: generated boards, the rules on a small
 * hand-made board, and the whole scene played through a Driver. The rules tests build a
 * SnakesLaddersRules and alternate ChangePlayer, which opens a turn and returns false once the
 * race is over, with Throw, which moves the current token. The scene tests first pick a plate with
 * the number of children, since the race has no rules before that. Board, Reachable, Race and the
 * two geometry helpers at the end serve the tests of boards and rules.
 */
using System.Collections.Immutable;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class SnakesLaddersTests
{
    [Fact]
    public void A_thousand_boards_ride_along_their_pictures_reach_the_goal_and_end_in_a_bounded_race()
    {
        // The seed is the loop counter, so a board named in a failure message can be generated
        // again.
        for (var seed = 0; seed < 1000; seed++)
        {
            var board = BoardGenerator.Generate(new Random(seed));
            Assert.Equal(30, board.Cells.Length);
            Assert.Contains(board.Rides, ride => ride.Type == CellType.Snake);
            // Both ends of every ride go into one list, so a cell used twice shows up as a
            // duplicate. A snake from 6 to 1 and a ladder from 1 to 8 would list 1 twice and fail;
            // without such meetings a ride never drops a token onto another ride.
            var ends = board.Rides.SelectMany(ride => new[] { ride.From, ride.To }).ToList();
            Assert.True(ends.Distinct().Count() == ends.Count, $"Board {seed} has two rides meeting on one cell.");
            Assert.DoesNotContain(0, ends);
            Assert.DoesNotContain(board.Goal, ends);
            foreach (var ride in board.Rides)
            {
                var cell = board.Cells[ride.From];
                Assert.Equal((ride.Type, ride.To), (cell.Type, cell.TargetPositionIndex));
                // Direction and type must agree both ways: a snake goes to a lower index and a
                // ladder to a higher one.
                Assert.Equal(ride.Type == CellType.Snake, ride.To < ride.From);
                // Integer division by the number of columns gives the row, so no ride may stay
                // within one row.
                Assert.NotEqual(ride.From / BoardGenerator.Columns, ride.To / BoardGenerator.Columns);
                Assert.True(Vector2.Distance(cell.Position, ride.Outline[0]) < 0.01f, $"Board {seed}: a ride is drawn away from its cell.");
                Assert.True(Vector2.Distance(board.Cells[ride.To].Position, cell.MoveToTargetPath[^1]) < 0.01f, $"Board {seed}: a ride ends off its cell.");
                // The token's path may have other points than the drawn outline, so each is
                // measured against the nearest part of the line, not against the outline's own
                // points.
                Assert.All(cell.MoveToTargetPath, point => Assert.True(DistanceTo(ride.Outline, point) < 0.02f, $"Board {seed}: a ride leaves its picture."));
            }

            Assert.False(board.Rides.Any(a => board.Rides.Any(b => a != b && Cross(a.Outline, b.Outline))), $"Board {seed} draws two rides across each other.");
            Assert.True(Reachable(board).Contains(board.Goal), $"Board {seed}'s goal cannot be reached.");
            // The same seed drives the dice, which makes the length of the race repeatable as
            // well.
            Assert.True(Race(board, new Random(seed), humans: 1) < 500, $"Board {seed}'s race does not end.");
        }
    }

    [Fact]
    public void A_ladder_onto_the_goal_finishes_the_token_and_wins()
    {
        // The goal of this board is cell 9, so the ladder from 5 leads straight onto it.
        var rules = new SnakesLaddersRules(Board((3, 1), (5, 9)), tokenCount: 2, humanUserCount: 1);
        // A turn must be opened before the first throw; this first call brings on player 0, the
        // child.
        rules.ChangePlayer();
        var move = rules.Throw(5);

        // Walked is the cell the die led to, End the cell after the ride: 0 + 5 = 5, then up the
        // ladder to 9.
        Assert.Equal((5, 9, true), (move.Walked, move.End, move.Finished));
        Assert.True(rules.Current.ReachedToEnd);
        Assert.Equal(0, rules.WinnerIndex);
        // The only child is home, so there is no next turn, although the robot has not arrived.
        Assert.False(rules.ChangePlayer());
        Assert.True(rules.IsWon);
        Assert.Equal(1, rules.Progress);
    }

    [Theory]
    [InlineData(0, false, 3)] // three cells before the last snake's head: led onto it exactly
    [InlineData(0, true, -1)] // once eaten, chance again
    [InlineData(5, false, -2)] // beyond the head: the die keeps this to a 1
    [InlineData(6, false, -3)]
    public void A_robot_is_led_onto_the_last_snake_until_it_has_been_eaten(int position, bool eaten, int asked)
    {
        var rules = new SnakesLaddersRules(Board((3, 1), (2, 6)), tokenCount: 2, humanUserCount: 1);
        rules.ChangePlayer();
        // The second call passes the turn to player 1, which is a robot because only one token
        // belongs to a child.
        rules.ChangePlayer();
        (rules.Current.PositionIndex, rules.Current.EatenBySnakeBefore) = (position, eaten);

        Assert.True(rules.Current.IsRobot);
        // On this board the only snake has its head on 3, so a robot on 0 that has not been eaten
        // asks for a 3.
        Assert.Equal(asked, rules.RobotThrow());
        // A chance throw has no fixed result and is left out by comparing 1 with 1. For the others
        // the die must give the number asked for, or a 1 when the request is negative: 3 gives 3,
        // while -2 and -3 give 1.
        Assert.Equal(asked < 0 ? 1 : asked, asked == DiceThrow.Chance ? 1 : DiceThrow.Result(asked, new Random(0)));
    }

    [Fact]
    public void Turns_go_round_a_six_throws_again_a_throw_past_the_goal_is_lost_and_only_children_move_the_bar()
    {
        var rules = new SnakesLaddersRules(Board((3, 1), (2, 6)), tokenCount: 4, humanUserCount: 1);
        Assert.Equal([false, true, true, true], rules.Players.Select(player => player.IsRobot));

        rules.ChangePlayer();
        var snake = rules.Throw(3);
        // The throw leads to cell 3, whose snake takes the token down to 1.
        Assert.Equal((CellType.Snake, 1), (snake.Ride!.Type, snake.End));
        rules.ChangePlayer();
        // Progress is the child's cell over the goal's index, here 1 of 9.
        Assert.Equal((1, 1f / 9), (rules.CurrentPlayerIndex, rules.Progress));

        // The robot goes from 0 to 6. The six keeps the turn with it, and the bar stays at 1/9
        // because robots do not move it.
        rules.Throw(6);
        rules.ChangePlayer();
        Assert.Equal(1, rules.CurrentPlayerIndex);
        Assert.Equal(1f / 9, rules.Progress);
        // Three calls take the turn from player 1 past 2 and 3 and back round to the child at 0.
        rules.ChangePlayer();
        rules.ChangePlayer();
        rules.ChangePlayer();

        rules.Current.PositionIndex = 7;
        // 7 + 6 = 13 lies past the goal at 9, so the token stays where it is.
        var lost = rules.Throw(6);
        Assert.True(lost.IsLost);
        Assert.Equal(7, rules.Current.PositionIndex);
        rules.ChangePlayer();
        // A six grants another throw even when its move was lost, so the turn is still the
        // child's.
        Assert.Equal((0, 7f / 9), (rules.CurrentPlayerIndex, rules.Progress));

        // 7 + 2 is exactly the goal.
        rules.Throw(2);
        Assert.True(rules.Current.ReachedToEnd);
        Assert.False(rules.ChangePlayer());
        Assert.All(rules.Players.Skip(1), robot => Assert.False(robot.ReachedToEnd));
    }

    [Fact]
    public void The_first_token_home_wins_the_race_even_a_robots_while_the_children_play_on_to_the_goal()
    {
        var rules = new SnakesLaddersRules(Board((3, 1), (2, 6)), tokenCount: 2, humanUserCount: 1);
        Assert.Null(rules.WinnerIndex);
        rules.ChangePlayer();
        rules.Throw(1);
        rules.ChangePlayer();
        // The robot is put one cell short of the goal, so its 1 brings it home first.
        rules.Current.PositionIndex = 8;
        rules.Throw(1);
        Assert.Equal(1, rules.WinnerIndex);
        // The race has a winner but goes on, because the child is not home yet; this call also
        // hands the turn to the child for the next throw.
        Assert.True(rules.ChangePlayer());

        rules.Current.PositionIndex = 8;
        rules.Throw(1);
        Assert.False(rules.ChangePlayer());
        // The child's arrival does not replace the earlier winner.
        Assert.Equal(1, rules.WinnerIndex);
    }

    [Fact]
    public void Four_tokens_sharing_any_cell_are_whole_in_view_and_below_the_ayah()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.snakesladders, GameSetup.PartsOf(MiniGameNameEnum.snakesladders)[0]));
        driver.WaitFor<SnakesLaddersController>();
        var (view, tokens) = (driver.WaitFor<BoardView>(), driver.FindAll<Token>());
        var card = driver.WaitFor<AyahPanel>();
        card.Show(StageArea.LongestAyah);

        // Past the tokens' first steps aside, which would move them back.
        driver.Wait(1);
        // Measured only after the wait, and used below as the upper limit for the tokens.
        var ayah = StageArea.Of(card);

        // The bob of a token whose turn it is lifts it a tenth of a unit.
        var room = Rect.FromEdges(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, ayah.Bottom - (0.1f * Stage.PixelsPerUnit));
        // Gathered over all cells before the assert, so that the message can name up to four
        // faults at once.
        var faults = new List<string>();
        for (var cell = 0; cell < view.Board.Cells.Length; cell++)
        {
            for (var i = 0; i < tokens.Count; i++)
            {
                // Each token gets its own place on the shared cell through its index i.
                tokens[i].Position = Token.PlaceOn(view.CellPosition(cell), i, shares: true);
            }

            // One frame has to pass before the outlines are measured at the new positions.
            driver.Step();
            faults.AddRange(
                from token in tokens
                from look in token.FindAll<SpriteRenderer>()
                let outline = StageArea.Of(look)
                where outline.Left < room.Left || outline.Right > room.Right || outline.Bottom < room.Bottom || outline.Top > room.Top
                select $"cell {cell}: {look.Sprite} at {outline}");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults.Take(4)));
    }

    /// <summary>
    /// With one child, player 0 is the child and player 1 the first robot.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_race_ends_on_a_banner_that_names_the_animal_home_first_a_childs_or_a_robots(int first, bool isRobot)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.snakesladders, GameSetup.PartsOf(MiniGameNameEnum.snakesladders)[0]));
        // The wait lasts until the plate has reached its full size, so the tap does not come while
        // it is still growing.
        driver.Tap(driver.WaitFor<PlayerCountPanel.Plate>(plate => plate.Count == 1 && plate.Scale.X >= 1));
        var race = driver.WaitFor<SnakesLaddersController>(found => found.Rules is not null);

        // A cell before the goal, a child needs a 1, and a robot that has passed the last snake always throws one.
        race.Rules!.Players[first].PositionIndex = race.Rules.Board.Goal - 1;
        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);

        var banner = driver.WaitFor<WinnerBanner>();
        // The tokens are found in the order of the players, so the index of the winning token can
        // be compared with the player's.
        Assert.Equal((first, isRobot), (driver.FindAll<Token>().IndexOf(banner.Winner), banner.IsRobot));
        Assert.True(driver.Shows(Strings.Get("MiniGame", isRobot ? "SnakesLadders_RobotWon" : "SnakesLadders_ChildWon")));
        // Even when a robot has won, the game is completed only after the child has also reached
        // the goal.
        Assert.All(race.Rules.Players.Where(one => !one.IsRobot), child => Assert.True(child.ReachedToEnd));
    }

    [Fact]
    public void The_start_waits_for_the_number_of_children_who_then_throw_in_turn_while_the_robots_throw_at_once()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.snakesladders, GameSetup.PartsOf(MiniGameNameEnum.snakesladders)[0]));
        var game = driver.WaitFor<MainGameController>();
        var started = false;
        // Subscribed before any plate is chosen, so a narration ending too early would be noticed.
        game.AyahBar.OnFinishedStartNarration += () => started = true;
        driver.Wait(6);
        Assert.False(started);
        Assert.Equal(0, driver.Find<AyahPanel>(panel => panel.Parent == game.AyahBar)!.Scale.X);

        // Every plate shows the whole race, with a robot on each animal that the computer will play, and says so in words.
        Assert.All(driver.FindAll<PlayerCountPanel.Plate>(), plate => Assert.Equal(4 - plate.Count, Robots(plate)));
        Assert.True(driver.Shows(Strings.Get("MiniGame", "SnakesLadders_Children")) && driver.Shows(Strings.Get("MiniGame", "SnakesLadders_Computer")));

        driver.Tap(driver.WaitFor<PlayerCountPanel.Plate>(plate => plate.Count == 2 && plate.Scale.X >= 1));
        var race = driver.WaitFor<SnakesLaddersController>();
        driver.WaitUntil(() => race.IsChildTurn);
        Assert.Equal([false, false, true, true], race.Rules!.Players.Select(player => player.IsRobot));
        // The robot picture must sit on the tokens of the same players that the rules treat as
        // robots.
        Assert.Equal([0, 0, 1, 1], driver.FindAll<Token>().Select(Robots));
        // Five seconds without a tap must leave the turn with the first child: nobody throws for a
        // child.
        driver.Wait(5);
        Assert.Equal(0, race.Rules.CurrentPlayerIndex);

        driver.Tap(race.Dice);
        driver.WaitUntil(() => race.IsChildTurn, what: "the second child's turn");
        // Player 0 is allowed as well, since a six gives the first child another throw.
        Assert.True(race.Rules.CurrentPlayerIndex is 0 or 1);
        driver.WaitUntil(() => started);

        static int Robots(SceneObject shown) => shown.FindAll<SpriteRenderer>().Count(look => look.Sprite == PlayerCountPanel.Robot);
    }

    [Fact]
    public void The_robots_throw_and_walk_at_under_half_the_childs_pace()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.snakesladders, GameSetup.PartsOf(MiniGameNameEnum.snakesladders)[0]));
        driver.Tap(driver.WaitFor<PlayerCountPanel.Plate>(plate => plate.Count == 1 && plate.Scale.X >= 1));
        var race = driver.WaitFor<SnakesLaddersController>();

        // Each throw lasts from the first frame of its roll until the next turn begins, and belongs to whoever rolled.
        var throws = new List<(bool IsRobot, float Seconds)>();
        // State kept between steps: whether a throw is under way, when it began and whose it is.
        var (rolling, since, byRobot) = (false, 0f, false);
        driver.Stepped += () =>
        {
            // Acts only when the die's state changes. While it can be rolled and rolling is false,
            // both sides are equal and the step is skipped; once CanRoll turns false they differ,
            // and a throw begins. The next change ends it.
            if (race.Rules is not { } rules || rolling == !race.Dice.CanRoll)
            {
                return;
            }

            rolling = !rolling;
            if (rolling)
            {
                (since, byRobot) = (Time.Elapsed, rules.Current.IsRobot);
            }
            else
            {
                // The owner noted at the start is used, because the current player may have
                // changed by the time the throw ends.
                throws.Add((byRobot, Time.Elapsed - since));
            }
        };
        // At most eight rounds of waiting and tapping, fewer if the race is won earlier.
        for (var turn = 0; turn < 8 && race.Rules?.IsWon != true; turn++)
        {
            driver.WaitUntil(() => race.IsChildTurn || race.Rules?.IsWon == true, seconds: 60);
            if (race.IsChildTurn)
            {
                driver.Tap(race.Dice);
            }
        }

        // Average throws on an empty sequence, so the test also fails if either side never
        // finished a throw.
        var child = throws.Where(one => !one.IsRobot).Average(one => one.Seconds);
        var robot = throws.Where(one => one.IsRobot).Average(one => one.Seconds);
        Assert.True(child > 1.5f, $"The child's throws took {child:0.00} s.");
        Assert.True(robot < child / 2, $"A robot's throw took {robot:0.00} s, the child's {child:0.00} s.");
    }

    /// <summary>A board of ten cells in a line, with rides from the first cell of each pair to the second.</summary>
    private static CellData Board(params (int From, int To)[] rides)
    {
        // Cell i lies at (i, 0), which makes cell 9 the last.
        var positions = Enumerable.Range(0, 10).Select(i => new Vector2(i, 0)).ToArray();
        var made = rides.Select(ride => new Ride
        {
            Type = ride.To < ride.From ? CellType.Snake : CellType.Ladder,
            From = ride.From,
            To = ride.To,
            Start = positions[ride.From],
            End = positions[ride.To],
        }).ToImmutableArray();
        // A cell carries a ride only if the ride starts there; the cell where it ends stays an
        // ordinary one.
        var cells = positions.Select((position, i) => made.FirstOrDefault(ride => ride.From == i) is { } ride
            ? new Cell { Position = position, Type = ride.Type, TargetPositionIndex = ride.To, MoveToTargetPath = ride.Path }
            : new Cell { Position = position });
        return new CellData { Cells = [.. cells], Rides = made, CellSize = 1 };
    }

    /// <summary>
    /// The shortest distance from the point to any segment of the line, which needs at least two
    /// points.
    /// </summary>
    private static float DistanceTo(ImmutableArray<Vector2> line, Vector2 point) => Enumerable.Range(1, line.Length - 1).Min(i =>
    {
        var (a, b) = (line[i - 1], line[i]);
        // Finds how far along the segment the nearest point lies, held between its ends. For a
        // segment from (0, 0) to (4, 0) and the point (6, 1) the ratio is 24 / 16 = 1.5, cut to 1,
        // so the distance is taken from (4, 0).
        var t = Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
        return Vector2.Distance(point, a + ((b - a) * t));
    });

    /// <summary>
    /// Compares every segment of one line with every segment of the other and stops at the first
    /// crossing.
    /// </summary>
    private static bool Cross(ImmutableArray<Vector2> first, ImmutableArray<Vector2> second)
    {
        // The sign tells on which side of the line from a to b the point lies: for (0, 0) to (2,
        // 0), the point (1, 1) gives 2 and (1, -1) gives -2.
        static float Side(Vector2 a, Vector2 b, Vector2 point) => ((b.X - a.X) * (point.Y - a.Y)) - ((b.Y - a.Y) * (point.X - a.X));
        for (var i = 1; i < first.Length; i++)
        {
            for (var j = 1; j < second.Length; j++)
            {
                var (a, b, c, d) = (first[i - 1], first[i], second[j - 1], second[j]);
                // Two segments cross when each has the other's ends on opposite sides. A product
                // of zero, where an end lies on the other line, does not count as a crossing.
                if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Searches breadth first from the start cell and gathers every cell where a move can end.
    /// </summary>
    private static HashSet<int> Reachable(CellData board)
    {
        var reached = new HashSet<int> { SnakesLaddersRules.StartIndex };
        var waiting = new Queue<int>(reached);
        while (waiting.TryDequeue(out var cell))
        {
            // Throws past the goal are dropped, as in the rules: with the goal at 9, cell 7 leads
            // only to 8 and 9.
            foreach (var walked in Enumerable.Range(cell + 1, 6).Where(next => next <= board.Goal))
            {
                // A ride is taken at once, so its starting cell is never a resting place and is
                // not added.
                var end = board.Cells[walked].Type == CellType.Empty ? walked : board.Cells[walked].TargetPositionIndex;
                // Add returns false for a cell already seen, which keeps snakes leading back down
                // from making the search endless.
                if (reached.Add(end))
                {
                    waiting.Enqueue(end);
                }
            }
        }

        return reached;
    }

    /// <summary>
    /// Plays a race of four tokens to its end and returns the number of throws.
    /// </summary>
    private static int Race(CellData board, Random random, int humans)
    {
        var rules = new SnakesLaddersRules(board, tokenCount: 4, humans);
        var turns = 0;
        // ChangePlayer in the condition opens each turn, the first included, and ends the loop
        // when it returns false.
        for (; rules.ChangePlayer(); turns++)
        {
            rules.Throw(DiceThrow.Result(rules.Current.IsRobot ? rules.RobotThrow() : DiceThrow.Chance, random));
        }

        return turns;
    }
}
