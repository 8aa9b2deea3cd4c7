using AyahExpress.Desktop.Devices;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Pages;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Game.TrainWorld.OlderMenu.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Verbs;

/// <summary>
/// Plays as a signed-in family of two kids, in a window and in a data folder that outlast the process, until it is killed, and writes a
/// line for every star panel shown, every part bought with coins in the older menu and every balance once it is on the disk, with a
/// line before anything that may change a balance; "--count" writes instead the stars, coins and bought parts that the folder holds.
/// A script kills it to see what a crash loses.
/// </summary>
public sealed class FamilyVerb : IVerb
{
    public string Usage => "family DIR [--seed N] [--count]";

    public void Run(Arguments arguments, Tally tally)
    {
        var folder = arguments.Subject ?? throw new UsageException("Name a data folder.");
        var seed = arguments.Number("--seed") ?? 1;
        var options = new DriverOptions { DataFolder = Path.GetFullPath(folder), OwnServer = true, Seed = seed, Language = "en" };
        tally.Check(arguments.Has("--count") ? "stored stars" : "a family's play", () =>
            arguments.Has("--count") ? Count(options) : Play(options, seed));
    }

    private static string Count(DriverOptions options)
    {
        using var driver = new Driver(options);
        driver.Wait(1);
        var profile = driver.Profiles;
        var lines = 0;
        foreach (var kid in Enumerable.Range(0, profile.Kids.Count))
        {
            profile.SwitchKid(kid);
            foreach (var (game, part) in Plays())
            {
                if (UserMedalController.Instance.GetStars(part, game) is > 0 and var stars)
                {
                    Console.WriteLine($"stored {kid} {part} {game} {stars}");
                    lines++;
                }
            }
        }

        foreach (var kid in Enumerable.Range(0, profile.Kids.Count))
        {
            profile.SwitchKid(kid);
            Console.WriteLine(CoinPurse.IsKnown ? $"stored-coins {kid} {CoinPurse.Balance}" : $"stored-coins {kid} unknown");
            foreach (var part in ForSale().Where(SurahPurchase.IsBought))
            {
                Console.WriteLine($"stored-bought {kid} {part.Part}");
            }
        }

        return $"{lines} games with stars";
    }

    private static string Play(DriverOptions options, int seed)
    {
        NativeHeap.Configure();
        using var window = new GameWindow();
        using var driver = new Driver(options);
        var events = new WindowEvents(window, driver.Host.Input);
        window.Follow(driver.Host.Scenes);
        driver.Stepped += () =>
        {
            events.Pump();
            window.Show(driver.Host.Renderer);
        };

        var profile = driver.Profiles;
        driver.LoadMenu();
        if (!profile.IsSignedIn)
        {
            driver.SignIn();
        }

        if (profile.Kids.Count < 2)
        {
            driver.Await(() => AccountEditor.Instance.AddKid("Maryam", Gender.Woman, "20200101"));
        }

        var random = new Random(seed + Environment.ProcessId);
        var plays = Plays();
        while (true)
        {
            profile.SwitchKid(random.Next(profile.Kids.Count));
            var kid = profile.CurrentKidIndex;
            if (random.Next(4) == 0)
            {
                Shop(driver, kid, random);
                continue;
            }

            var (game, part) = plays[random.Next(plays.Count)];
            Prefs.SetInt(PrefsKey.SurahId, (int)part);
            Console.WriteLine($"changing {kid}");
            driver.Host.Scenes.Load(MiniGameName.GetMiniGameSceneName(game));
            var shown = new GamePlayer(driver).Win();
            Console.WriteLine($"shown {kid} {part} {game} {shown.TakenStarCount}");
            driver.LoadMenu();
            ShowCoins(driver, kid);
        }
    }

    /// <summary>Opens the older menu, takes what it awards, and buys a part that the coins reach, as a parent does.</summary>
    private static void Shop(Driver driver, int kid, Random random)
    {
        Console.WriteLine($"changing {kid}");
        driver.LoadOlderMenu();
        while (driver.Find<AchievementWinDialog>() is not null)
        {
            driver.Tap("Ok");
            driver.Wait(0.5f);
        }

        ShowCoins(driver, kid);
        var affordable = ForSale().Where(part => !SurahPurchase.IsBought(part) && part.SurahPrice <= CoinPurse.Balance).ToList();
        if (affordable.Count > 0)
        {
            var part = affordable[random.Next(affordable.Count)];
            Console.WriteLine($"changing {kid}");
            driver.TapPart(part.Part);
            driver.Answer(right: true);
            driver.WaitFor<GamesPanel>();
            driver.Await(Prefs.SaveAndWait);
            Console.WriteLine($"bought {kid} {part.Part}");
            ShowCoins(driver, kid);
            driver.Tap("Close");
        }

        driver.LoadMenu();
    }

    /// <summary>Writes the balance once the disk has it.</summary>
    private static void ShowCoins(Driver driver, int kid)
    {
        driver.Await(Prefs.SaveAndWait);
        Console.WriteLine($"coins {kid} {CoinPurse.Balance}");
    }

    // The older menu's first two trains.
    private static List<DatabaseItem> ForSale() =>
    [
        .. OlderTrainData.All.Take(2).SelectMany(train => train.Parts)
            .Select(part => DatabaseManager.Instance.GetDatabaseItem(part))
            .OfType<DatabaseItem>()
            .Where(part => part.SurahPrice > 0),
    ];

    private static List<(MiniGameNameEnum Game, SurahPart Part)> Plays() =>
    [
        .. MiniGameRegistry.All.SelectMany(definition =>
            GameSetup.PartsOf(definition.Name).Take(3).Select(part => (definition.Name, (SurahPart)part))),
    ];
}
