using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.ActionGames.Platforms;
using AyahExpress.Game.MiniGames.ActionGames.Truck;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.MiniGames.Framework.Records;
using AyahExpress.Game.MiniGames.Framework.StarBar;
using AyahExpress.Game.MiniGames.Puzzle.Album;
using AyahExpress.Game.MiniGames.Puzzle.HiddenObject;
using AyahExpress.Game.MiniGames.Puzzle.IceCream;
using AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>Every mini game as it opens, and in mid-play in its first and its last part.</summary>
public sealed class MiniGameScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
        MiniGameRegistry.All.SelectMany(definition => ScreensOf(definition.Name)).Append(Previews).Append(ColoringWon).Append(ColoringEnd)
            .Append(PlatformsFell).Concat(Losses).Append(MergeFruitsRecord).Append(TruckTooFewCoins).Append(LampLow).Concat(SnakesWon).Concat(Hints);

    // After the world star panel, the star panel and its ways on.
    private static Screen ColoringEnd => new("game-Album-end", driver => new GamePlayer(driver).Win())
    {
        Options = GameSetup.For(MiniGameNameEnum.Album, 0),
        Settle = 0,
    };

    // A fall off the climb, and the panel that says so.
    private static Screen PlatformsFell => new("game-Platforms-fell", driver =>
    {
        driver.WaitFor<PlatformController>(climb => climb.Character.StandsOn is not null).Character.StandsOn!.Remove();
        driver.WaitFor<GameOverController>();
    })
    {
        Options = GameSetup.For(MiniGameNameEnum.Platforms, 0),
    };

    // Games lost as a child loses them, each on its panel that says why: fruit fallen, bombs, the miner's minute.
    private static IEnumerable<Screen> Losses =>
    [
        Lost("game-FruitSlicer-fell", MiniGameNameEnum.FruitSlicer, SelectedDifficulty.Hard, blunders: false),
        Lost("game-FruitSlicer-bombs", MiniGameNameEnum.FruitSlicer, SelectedDifficulty.Normal, blunders: true),
        Lost("game-Hole-bombs", MiniGameNameEnum.Hole, SelectedDifficulty.Hard, blunders: true),
        Lost("game-Mine-time", MiniGameNameEnum.Mine, SelectedDifficulty.Hard, blunders: false),
    ];

    // The merge fruits' score as high as a long round takes it, in its pill.
    private static Screen MergeFruitsRecord => new("game-MergeFruits-record", driver =>
    {
        driver.WaitFor<RecordScore>().Show(99_999);
        driver.Wait(0.6f);
    })
    {
        Options = GameSetup.For(MiniGameNameEnum.MergeFruits, GameSetup.PartsOf(MiniGameNameEnum.MergeFruits)[^1]),
        Settle = 0,
    };

    private static Screen Lost(string name, MiniGameNameEnum game, SelectedDifficulty difficulty, bool blunders) => new(name, driver =>
    {
        if (blunders)
        {
            new GamePlayer(driver).Lose();
            return;
        }

        driver.Wait(3);
        driver.Drag(new Vector2(-300, 200), new Vector2(300, 200), 0.1f);
        driver.WaitFor<GameOverController>(seconds: 120);
    })
    {
        Options = GameSetup.For(game, GameSetup.PartsOf(game)[0], difficulty),
    };

    // The end of a race for one child, which the banner gives to the animal that reached the goal first: the child's, and a robot's.
    private static IEnumerable<Screen> SnakesWon =>
    [
        new("game-snakesladders-won-child", driver => RaceFirstHome(driver, token: 0)) { Options = GameSetup.For(MiniGameNameEnum.snakesladders, 0), Settle = 1 },
        new("game-snakesladders-won-robot", driver => RaceFirstHome(driver, token: 1)) { Options = GameSetup.For(MiniGameNameEnum.snakesladders, 0), Settle = 1 },
    ];

    // A ship tried with too few coins: its offer says the price, beside the coins that the child has.
    private static Screen TruckTooFewCoins => new("game-Truck-too-few-coins", driver =>
    {
        driver.Tap(driver.WaitFor<VehicleGameManager>().Choice.CardOf(VehicleKind.Ship));
        driver.Tap("UnLockNew");
    })
    {
        Options = GameSetup.For(MiniGameNameEnum.Truck, GameSetup.PartsOf(MiniGameNameEnum.Truck)[0]) with { Prepare = store => store.SetInt("Coin", 900) },
        Settle = 1,
    };

    // The lamp dragged to the bottom corner, below the tray's top: its lantern swings up beside the light.
    private static Screen LampLow => new("game-HiddenObject-lamp-low", driver =>
    {
        var lamp = driver.WaitFor<GameManagerHiddenObject>().LampController;
        driver.Drag(lamp.StagePosition, new Vector2(620, -340), seconds: 0.6f);
    })
    {
        Options = GameSetup.For(MiniGameNameEnum.HiddenObject, 0),
        Settle = 1,
    };

    // The colouring book's last star reached: its world star panel pops all three.
    private static Screen ColoringWon => new("game-Album-won", driver =>
    {
        new GamePlayer(driver).PlayUntil(() => driver.Find<StarSystemColoringManager>() is { NotTakenAllStars: false });
        driver.WaitFor<StarPanelWorldView>(panel => panel.ShownStarCount == UserMedalController.MiniGameStarsCount);
    })
    {
        Options = GameSetup.For(MiniGameNameEnum.Album, 0),
        Settle = 0,
    };

    // The guide hand at a chooser that the child has left alone, carrying an ice cream that the child only tapped, and at the jump.
    private static IEnumerable<Screen> Hints =>
    [
        new("hint-MatchPair-sets", _ => { }) { Options = GameSetup.For(MiniGameNameEnum.MatchPair, 0), Settle = 6.1f },
        new("hint-Shadow-sets", _ => { }) { Options = GameSetup.For(MiniGameNameEnum.Shadow, 0), Settle = 6.1f },
        new("hint-NewRunning-jump", driver => driver.WaitFor<GuideHand>(hand => hand.Alpha > 0.9f && hand.Scale.X < hand.PrimaryHandScale * 1.05f, seconds: 12))
        {
            Options = GameSetup.For(MiniGameNameEnum.NewRunning, GameSetup.PartsOf(MiniGameNameEnum.NewRunning)[0]),
            Settle = 0.4f,
        },
        new("hint-IceCream-carry", TapFinishedIceCream)
        {
            Options = GameSetup.For(MiniGameNameEnum.IceCream, 0) with
            {
                Prepare = store => store.SetString($"Guide{MiniGameNameEnum.IceCream}ExecutionStatus", "true"),
            },
            Settle = 3.2f,
        },
    ];

    // Six to a row, so that all the games' cards fit on one stage.
    private static Screen Previews => new("game-previews", driver => driver.Host.Scenes.Current.Add(new Canvas
    {
        Children =
        {
            new Grid { Columns = 6, Spacing = 8, Children = { MiniGameRegistry.All.Select(game => new GameCard(game.Name, 200)) } },
        },
    }));

    // The token starts a cell before the goal: a child's needs a 1, and a robot that has passed the last snake always throws one.
    private static void RaceFirstHome(Driver driver, int token)
    {
        driver.Tap(driver.WaitFor<PlayerCountPanel.Plate>(plate => plate.Count == 1 && plate.Scale.X >= 1));
        var rules = driver.WaitFor<SnakesLaddersController>(race => race.Rules is not null).Rules!;
        rules.Players[token].PositionIndex = rules.Board.Goal - 1;
        new GamePlayer(driver).PlayUntil(() => driver.Find<WinnerBanner>() is not null);
    }

    private static void TapFinishedIceCream(Driver driver)
    {
        var stall = driver.WaitFor<IceCreamManager>(found => found.Customer is { HasOrdered: true });
        stall.Customer.Request.Pieces.ToList().ForEach(piece => driver.Tap(stall.BankOf(piece)));
        driver.Tap(stall.MyIce);
    }

    private static IEnumerable<Screen> ScreensOf(MiniGameNameEnum game)
    {
        var parts = GameSetup.PartsOf(game);
        yield return new Screen($"game-{game}-start", _ => { }) { Options = GameSetup.For(game, parts[0]), Settle = 2.4f };
        yield return MidPlay($"game-{game}-first", parts[0]);
        yield return MidPlay($"game-{game}-last", parts[^1]);

        Screen MidPlay(string name, int part) =>
            new(name, driver => new GamePlayer(driver).PlayUntilMidPlay()) { Options = GameSetup.For(game, part), Settle = 0 };
    }
}
