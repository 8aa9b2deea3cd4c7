using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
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
        var part = GameSetup.PartsOf(game)[^1];
        using var driver = new Driver(GameSetup.For(game, part));
        var first = driver.WaitFor<MainGameController>();

        driver.Press(Key.Escape);
        driver.Tap("Restart");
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
        var presses = new List<double> { Time.RealElapsed };
        driver.Stepped += () =>
        {
            if (player.Game.Pointer.WasPressed)
            {
                presses.Add(Time.RealElapsed);
            }
        };

        player.PlayUntil(() => player.Game.IsCompleted);

        Assert.True(presses.Count > 2);
        Assert.All(presses.Zip(presses.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, GamePlayer.ReactionSeconds - 0.001, 60));
    }
}
