/*
 * Tests the slow and clumsy input that imitates a child: LateHands, which delays a driver's moves
 * and spoils some, and ChildBot, which plays a game with such hands. The tests note when presses,
 * releases and keys reach the game through the driver's Stepped event, then match them by order
 * with the moves the hands recorded. Seeds are fixed, so each run draws the same delays and
 * misses.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames;

public sealed class ChildBotTests
{
    /// <summary>
    /// Where taps aim and drags end. It lies away from zero, where the drags begin, so that a drag
    /// cut short ends at a different point.
    /// </summary>
    private static readonly Vector2 Mark = new(200, -100);

    [Fact]
    public void A_child_flies_with_the_quick_bots_judgement_but_late_jittered_taps_that_repeat_with_the_seed()
    {
        var (taps, moves) = Fly(seed: 3);
        Assert.True(moves.Count >= 10, $"{moves.Count} moves");
        // The delay must stay between 0.35 and 0.85 seconds, and the next check demands a spread
        // over 0.3, so a constant delay fails.
        Assert.All(moves, move => Assert.InRange(move.Lateness, 0.35f, 0.85f));
        Assert.True(moves.Max(move => move.Lateness) - moves.Min(move => move.Lateness) > 0.3f, "The lateness hardly varies.");

        // Every tap reaches the game as late after the decision as its move was drawn to be.
        Assert.All(taps.Zip(moves), pair => Assert.InRange(pair.First.Seen - pair.First.Decided, pair.Second.Lateness - 0.025f, pair.Second.Lateness + 0.025f));
        // Times are compared exactly: the same seed must repeat the whole flight, and another seed
        // must change it.
        Assert.Equal(taps, Fly(seed: 3).Taps);
        Assert.NotEqual(taps, Fly(seed: 4).Taps);
    }

    [Fact]
    public void One_move_in_ten_lands_near_but_wrong_as_a_tap_beside_a_short_drag_or_a_neighbouring_key()
    {
        using var driver = new Driver(new DriverOptions { Scene = Driver.EmptyScene });
        var hands = new LateHands(seed: 7);
        driver.Hands = hands;
        var (presses, releases, keys) = (new List<Vector2>(), new List<Vector2>(), new List<Key>());
        // Notes presses as they arrive in the game and not when they are asked for, as the hands
        // may hold them back.
        driver.Stepped += () =>
        {
            if (Pointer.WasPressed)
            {
                presses.Add(Pointer.Position);
            }

            if (Pointer.WasReleased)
            {
                releases.Add(Pointer.Position);
            }

            keys.AddRange(new[] { Key.Left, Key.Right, Key.Up, Key.Down }.Where(Keyboard.WasPressed));
        };

        // Taps, drags and key presses take turns, a hundred of each, so a move's kind follows from
        // its index modulo 3.
        for (var move = 0; move < 300; move++)
        {
            hands.BeginMove();
            switch (move % 3)
            {
                case 0:
                    driver.TapAt(Mark);
                    break;
                case 1:
                    driver.Drag(Vector2.Zero, Mark);
                    break;
                default:
                    driver.Press(Key.Up);
                    break;
            }

            // Waiting until the hands are idle keeps the moves from overlapping; otherwise the
            // lists below would pair a press with the wrong move.
            driver.WaitUntil(() => hands.IsIdle);
        }

        var missed = hands.Moves.Select(move => move.IsMissed).ToList();
        // One in ten of 300 is 30, and the range leaves room for the chance of the draw.
        Assert.InRange(missed.Count(isMissed => isMissed), 15, 45);
        // Key moves press no pointer, so presses alternate between tap and drag: the even ones
        // belong to moves 0, 3, 6 and the odd ones to moves 1, 4, 7.
        var taps = presses.Where((_, i) => i % 2 == 0).Zip(missed.Where((_, i) => i % 3 == 0));
        // A missed tap lands between 63 and 161 from the mark, near it but clearly beside it; a
        // good one lands on it.
        Assert.All(taps, tap => Assert.InRange(Vector2.Distance(tap.First, Mark), tap.Second ? 63 : 0, tap.Second ? 161 : 0.01f));
        var drags = presses.Where((_, i) => i % 2 == 1).Zip(releases.Where((_, i) => i % 2 == 1), missed.Where((_, i) => i % 3 == 1));
        // A missed drag starts in the right place but stops at the fraction Shortfall of the way.
        Assert.All(drags, drag => Assert.Equal((Vector2.Zero, drag.Third ? LateHands.Shortfall * Mark : Mark), (drag.First, drag.Second)));
        // Each key move yields one key, and any other than Up must be a miss. Down is ruled out
        // below, being opposite to Up and not its neighbour.
        Assert.Equal(missed.Where((_, i) => i % 3 == 2), keys.Select(key => key != Key.Up));
        Assert.DoesNotContain(Key.Down, keys);
    }

    // A game left in mid-move, as the runner's with its arrow held, would otherwise steer the next: the maze's cards go at a key.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hands_that_let_go_hold_no_key_and_no_press_into_what_comes_next(bool isLate)
    {
        using var driver = new Driver(new DriverOptions { Scene = Driver.EmptyScene }) { Hands = isLate ? new LateHands(seed: 7) : new Hands() };
        var arrows = new[] { Key.Left, Key.Right, Key.Up, Key.Down };
        driver.Hold(Key.Right);
        driver.Hold(Key.Up);
        driver.PressAt(Mark);
        // Late hands press only after their delay, so the test waits and then makes sure that
        // everything is down before letting go.
        driver.WaitUntil(() => driver.Hands.IsIdle);
        Assert.True(Keyboard.IsDown(Key.Right) && Keyboard.IsDown(Key.Up) && Pointer.IsDown);

        driver.LetGo();
        driver.WaitUntil(() => driver.Hands.IsIdle);
        Assert.DoesNotContain(arrows, Keyboard.IsDown);
        Assert.False(Pointer.IsDown);
    }

    /// <summary>
    /// Plays the flying game for 30 seconds and pairs each decision with the press that came of it.
    /// </summary>
    private static (List<(float Decided, float Seen)> Taps, List<LateHands.ChildMove> Moves) Fly(int seed)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.FlyingBird, surah: 6, SelectedDifficulty.Hard));
        var decisions = new List<float>();
        // The witness sits between the child and the quick bot, so it notes the time of the
        // decision before any delay is added.
        var child = new ChildBot(new Witness(new FlyingBirdBot(), decisions), seed);
        var player = new GamePlayer(driver, child);
        var seen = new List<float>();
        driver.Stepped += () => seen.AddRange(player.Game.Pointer.WasPressed ? [Time.Elapsed] : []);

        player.PlayUntil(() => Time.Elapsed > 30);

        // Zip stops at the shorter list, which drops a last decision whose tap hadn't arrived when
        // time ran out.
        return ([.. decisions.Zip(seen)], child.Hands.Moves);
    }

    /// <summary>Notes when the bot it watches decides on a move.</summary>
    private sealed class Witness(GameBot bot, List<float> decisions) : GameBot
    {
        public override MiniGameNameEnum Game => bot.Game;

        public override bool Move(Driver driver, MainGameController game)
        {
            // Taken before the bot moves, so that time passing within its move isn't counted as
            // part of the decision.
            var now = Time.Elapsed;
            var hasMoved = bot.Move(driver, game);
            decisions.AddRange(hasMoved ? [now] : []);
            return hasMoved;
        }
    }
}
