/*
 * Drives the running game through a Driver to check what surrounds play in the puzzle games: the
 * pause panel, the pace of the bot and the answer to a touch that changes nothing. The two
 * theories run once for each entry of Games, while the last test opens two particular games in
 * turn. GameSetup makes the setup that each Driver starts from.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;
using AyahExpress.Game.MiniGames.Puzzle.MatchPair;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class PuzzleFrameTests
{
    public static TheoryData<MiniGameNameEnum> Games =>
    [
        MiniGameNameEnum.BallUnderBox, MiniGameNameEnum.MatchPair, MiniGameNameEnum.Tizbin,
        MiniGameNameEnum.Shadow, MiniGameNameEnum.Puzzle, MiniGameNameEnum.SquarePuzzle,
    ];

    [Theory]
    [MemberData(nameof(Games))]
    public void The_pause_panel_restarts_the_same_game_and_quits_to_the_train(MiniGameNameEnum game)
    {
        // Starting from the last part lets the comparison below catch a restart that falls back to
        // the first one, wherever a game has several.
        var part = GameSetup.PartsOf(game)[^1];
        using var driver = new Driver(GameSetup.For(game, part));
        var first = driver.WaitFor<MainGameController>();

        driver.Press(Key.Escape);
        driver.Tap("Restart");
        // The predicate rules out the controller from before the restart, which would otherwise
        // satisfy the wait at once.
        var second = driver.WaitFor<MainGameController>(next => next != first);
        Assert.Equal((game, part, false), (second.MiniGame, second.SurahId, second.IsGamePaused));

        driver.Press(Key.Escape);
        driver.Tap("Quit");
        driver.WaitForScene("MainMenu");
        Assert.Empty(driver.Log.Warnings);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_bot_presses_no_sooner_than_a_child_could(MiniGameNameEnum game)
    {
        using var driver = new Driver(GameSetup.For(game, GameSetup.PartsOf(game)[0]));
        var player = new GamePlayer(driver);
        // Seeded with the time before play, so the delay before the first press is checked too.
        var presses = new List<double> { Time.RealElapsed };
        driver.Stepped += () =>
        {
            if (player.Game.Pointer.WasPressed)
            {
                presses.Add(Time.RealElapsed);
            }
        };

        player.PlayUntil(() => player.Game.IsCompleted);

        // With the seed alone there would be no pairs, and the check below would pass on an empty
        // sequence.
        Assert.True(presses.Count > 2);
        Assert.All(presses.Zip(presses.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, Hands.QuickReactionSeconds - 0.001, 60));
    }

    [Fact]
    public void A_touch_that_does_not_count_is_answered_all_the_same()
    {
        using (var driver = new Driver(GameSetup.For(MiniGameNameEnum.BallUnderBox, 1)))
        {
            driver.WaitFor<SwapTrail>();
            var box = driver.WaitFor<ToyBox>();
            driver.Tap(box);
            driver.Wait(0.1f);
            // The tilt is the answer to the touch, though no box can be chosen yet.
            Assert.Contains(box.FindAll<SpriteRenderer>(), part => part.Rotation != 0);
            Assert.False(driver.WaitFor<BallAndBoxController>().CanChooseBox);
        }

        using (var driver = new Driver(GameSetup.For(MiniGameNameEnum.MatchPair, 0)))
        {
            driver.Tap<PictureSetButton>();
            var table = driver.WaitFor<MatchPairManager>(table => table.Cards.Count > 0 && !table.IsBusy);
            var card = table.Cards[0];
            driver.Tap(card);
            driver.Wait(0.5f);
            // This second tap meets a card that already lies face up.
            driver.Tap(card);
            driver.Wait(0.1f);
            Assert.True(card.IsFaceUp && card.Rotation != 0 && !table.IsBusy);
        }
    }
}
