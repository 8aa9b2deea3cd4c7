/*
 * Tests the ball-and-boxes game on two levels. The shuffle rules are built directly and sampled
 * over many seeds, while the visible game is opened through a scripted driver that waits for
 * objects, taps boxes and reads the scene. The driver tests get their game from Open, and each
 * disposes its driver before the next game starts.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class BallUnderBoxTests
{
    private static readonly ShufflePace Pace = new(0.4f, 0.2f, 0.25f);

    [Theory]
    [InlineData(0, 3, 0.4f, 3, 4, 0.5f)]
    [InlineData(3, 4, 0.393f, 3, 5, 0.51f)]
    [InlineData(44, 3, 0.3f, 4, 8, 0.65f)]
    [InlineData(87, 4, 0.202f, 7, 11, 0.8f)]
    public void Later_parts_shuffle_harder(int level, int boxes, float seconds, int fewest, int most, float chance)
    {
        // One game per seed, and one swap from each, so that ranges and chances can be measured
        // over 2000 fixed, repeatable samples.
        var games = Enumerable.Range(0, 2000).Select(seed => new ShuffleRules(level, Pace, null, new Random(seed))).ToList();
        var swaps = games.ConvertAll(rules => rules.NextSwap(ballBox: 1));

        Assert.Equal(boxes, games[0].BoxPositions.Count);
        Assert.Equal(seconds, games[0].MoveDuration, 0.001f);
        // Both ends of the range must really turn up, so a move count that stops one short of the
        // most fails here.
        Assert.Equal((fewest, most), (games.Min(rules => rules.MoveCount), games.Max(rules => rules.MoveCount)));
        Assert.DoesNotContain(swaps, swap => swap.Front == swap.Back);
        // The ball is in box 1, so a swap touching box 1 moves it. The share of such swaps may
        // stray 0.04 from the expected chance.
        Assert.Equal(chance, swaps.Count(swap => swap.Front == 1 || swap.Back == 1) / 2000f, 0.04f);
    }

    [Fact]
    public void Every_child_gets_the_boxes_and_the_rest_of_their_own_difficulty()
    {
        (SelectedDifficulty Difficulty, int Boxes, float SwapAndRest)[] children =
        [
            (SelectedDifficulty.Easy, 3, 0.69f + 1.5f),
            (SelectedDifficulty.Normal, 4, 0.54f + 1),
            (SelectedDifficulty.Hard, 4, 0.39f + 0.25f),
        ];
        foreach (var (difficulty, boxes, swapAndRest) in children)
        {
            using var driver = Open(SurahPart.Nas, difficulty);
            var first = driver.WaitFor<SwapTrail>();
            var began = Time.RealElapsed;
            // While the first trail lives, one other trail is tolerated as part of the same swap.
            // Once it is destroyed, any other trail marks the next swap.
            driver.WaitUntil(() => driver.FindAll<SwapTrail>().Count(trail => trail != first) > (first.IsDestroyed ? 0 : 1));

            Assert.Equal(swapAndRest, Time.RealElapsed - began, 0.05);
            Assert.Equal(boxes, driver.FindAll<ToyBox>().Count);
        }
    }

    [Fact]
    public void Only_one_pick_a_turn_counts_and_a_wrong_one_shows_the_ball_and_costs_nothing()
    {
        using var driver = Open(SurahPart.Kothar);
        var table = driver.WaitFor<BallAndBoxController>();
        // The ball's place is noted at full size, before it disappears, because it is the only
        // clue to which box covers it.
        var ballPlace = driver.WaitFor<BallController>(ball => ball.Scale.X >= 1).Position;
        driver.WaitUntil(() => driver.Find<BallController>() is null);
        var right = driver.WaitFor<ToyBox>(box => Vector2.Distance(box.Position, ballPlace) < 0.5f);

        // This tap comes before choosing is allowed, so it must not use up the turn.
        driver.Tap(right);
        driver.WaitUntil(() => table.CanChooseBox);
        // Read after the shuffle, since the box has moved from where the ball was first seen.
        var hidingPlace = right.Position;
        // The wrong box goes first; the right one tapped straight after must be ignored, or a star
        // would light.
        driver.Tap<ToyBox>(box => box != right);
        driver.Tap(right);
        driver.Wait(1.5f);

        Assert.Equal(hidingPlace, driver.Find<BallController>()?.Position);
        Assert.All(driver.FindAll<ToyBox>(), box => Assert.Equal(3, box.Y, 0.01f));
        Assert.Equal(0, driver.WaitFor<MainGameController>().AyahBar.LitStars);
        driver.WaitUntil(() => driver.Find<ToyBox>() is null);
        // Three stars after a wrong pick show that the mistake cost nothing.
        Assert.Equal(3, new GamePlayer(driver).Win().TakenStarCount);
    }

    [Theory]
    [InlineData(SurahPart.Kothar, "BallUnderBox_StartNarration")]
    [InlineData(SurahPart.Qadr, null)]
    public void The_narration_is_spoken_only_for_the_diamond(SurahPart part, string? narration)
    {
        using var driver = Open(part);
        Assert.Equal(narration, driver.WaitFor<MainGameController>().StartNarration);
    }

    private static Driver Open(SurahPart part, SelectedDifficulty difficulty = SelectedDifficulty.Hard) =>
        new(GameSetup.For(MiniGameNameEnum.BallUnderBox, (int)part, difficulty));
}
