using AyahExpress.Desktop.Devices;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Verbs;

/// <summary>
/// Plays as a signed-in family of two kids, in a window and in a data folder that outlast the process, until it is killed, and writes a
/// line for every star panel shown; "--count" writes instead the stars that the folder holds. A script kills it to see what a crash loses.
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
        var profile = UserProfileContainer.Instance;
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
            window.Show(driver.Host.Renderer.Draw);
        };

        var profile = UserProfileContainer.Instance;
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
            var (game, part) = plays[random.Next(plays.Count)];
            Prefs.SetInt(PrefsKey.SoorehId, (int)part);
            driver.Host.Scenes.Load(MiniGameName.GetMiniGameSceneName(game));
            var shown = new GamePlayer(driver).Win();
            Console.WriteLine($"shown {profile.CurrentKidIndex} {part} {game} {shown.TakenStarCount}");
            driver.LoadMenu();
        }
    }

    private static List<(MiniGameNameEnum Game, SoreType Part)> Plays() =>
    [
        .. MiniGameRegistry.All.SelectMany(definition =>
            GameSetup.PartsOf(definition.Name).Take(3).Select(part => (definition.Name, (SoreType)part))),
    ];
}
