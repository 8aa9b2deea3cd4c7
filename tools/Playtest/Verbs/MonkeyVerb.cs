using System.Diagnostics;
using AyahExpress.Desktop.Devices;
using AyahExpress.Engine.Web;
using AyahExpress.Game;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;

namespace AyahExpress.Playtest.Verbs;

/// <summary>Taps, drags and types at random, and fails on a logged error or a screen with no way out.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const int FramesBetweenDrawings = 120;
    private const float Checkpoint = 5 * 60;

    public string Usage =>
        "monkey [--seed N] [--seeds COUNT] [--minutes M] [--scene NAME] [--window] [--tour] [--campaigns] [--scoreboard]";

    public void Run(Arguments arguments, Tally tally)
    {
        var seeds = Enumerable.Range(arguments.Number("--seed") ?? 1, Math.Max(1, arguments.Number("--seeds") ?? 1));
        var (minutes, scene) = (arguments.Number("--minutes") ?? 10, arguments.Text("--scene") ?? new GameSettings().Scene);
        using var tones = new ToneArchive();
        var scoreboard = arguments.Has("--scoreboard");
        using var campaigns = arguments.Has("--campaigns") ? new CampaignFixture() : null;
        var cases = seeds.Select(seed => OptionsFor(seed, scene, tones))
            .Select(options => WithCampaigns(options, campaigns, scoreboard))
            .Select(options => scoreboard ? WithScoreboard(options, campaigns is null) : options)
            .ToList();
        try
        {
            if (arguments.Has("--window"))
            {
                // One window, on this thread, since the window and its drawing belong to the thread that made them.
                var tour = arguments.Has("--tour");
                cases.ForEach(options => tally.Check(Describe(options), () => PlayInWindow(options, minutes, tour)));
            }
            else
            {
                tally.CheckEach(cases, Describe, options => Play(options, minutes));
            }
        }
        finally
        {
            cases.Select(options => options.DataFolder).OfType<string>().ToList().ForEach(folder => Directory.Delete(folder, recursive: true));
        }
    }

    // Any four seeds in a row cover a guest and a family, each with and without recitations.
    private static DriverOptions OptionsFor(int seed, string scene, ToneArchive tones) => new()
    {
        Scene = scene,
        Seed = seed,
        Language = Locale.All[Math.Abs(seed % Locale.All.Length)].Code,
        OwnServer = (seed & 1) == 0,
        Recitations = (seed & 2) == 0 ? null : tones.Address,
    };

    // Every seed then plays against a back end of its own, which serves the campaigns and asks for the opening video.
    private static DriverOptions WithCampaigns(DriverOptions options, CampaignFixture? campaigns, bool scoreboard)
    {
        if (campaigns is null)
        {
            return options;
        }

        var folder = Directory.CreateTempSubdirectory("ayah-express-campaigns-").FullName;
        campaigns.WriteTo(folder, entries: scoreboard ? [.. CampaignFixture.Entries, CommunityScreens.ScoreboardEntry] : CampaignFixture.Entries);
        return options with { OwnServer = true, DataFolder = folder, Host = host => host with { Browser = new Browser(_ => true) } };
    }

    // The event is on in the stored configuration from the start, and in the game's own server's, which would switch it off.
    private static DriverOptions WithScoreboard(DriverOptions options, bool writesServerConfig) => options with
    {
        Prepare = CommunityScreens.SwitchOn,
        RemoteConfig = writesServerConfig ? CommunityScreens.RemoteConfig : null,
    };

    private static string Describe(DriverOptions options) =>
        $"seed {options.Seed} ({options.Language}, {(options.OwnServer ? "family" : "guest")}, "
        + $"{(options.Recitations is null ? "silent" : "tones")}{(options.DataFolder is null ? "" : ", campaigns")})";

    private static string Play(DriverOptions options, int minutes)
    {
        using var driver = Start(options);

        // Drawing can fail too, but drawing every frame would take far too long.
        driver.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenDrawings == 0)
            {
                driver.Host.Renderer.Snapshot(160, 90).Dispose();
            }
        };

        return Play(driver, options, minutes);
    }

    /// <summary>Shows every frame in a window, and says how much memory the process holds at the start, after the tour and at the end.</summary>
    private static string PlayInWindow(DriverOptions options, int minutes, bool tour)
    {
        NativeHeap.Configure();
        using var window = new GameWindow();
        using var driver = Start(options);
        var events = new WindowEvents(window, driver.Host.Input);
        window.Follow(driver.Host.Scenes);
        driver.Stepped += () =>
        {
            events.Pump();
            window.Show(driver.Host.Renderer);
        };

        driver.Wait(2);
        var memory = new List<string> { $"{ResidentMegabytes()} MB at the start" };
        if (tour)
        {
            MonkeyTour.PlayEveryGame(driver);
            memory.Add($"{AtTheMenu(driver)} MB at the menu after a tour of every game");
        }

        // Every few minutes too, which tells memory still rising from memory that has found its level.
        var (start, next) = (Time.RealElapsed, Checkpoint);
        void Note()
        {
            if (Time.RealElapsed - start >= next)
            {
                memory.Add($"{ResidentMegabytes()} MB after {next / 60:F0} min");
                next += Checkpoint;
            }
        }

        driver.Stepped += Note;
        var played = Play(driver, options, minutes);
        driver.Stepped -= Note;
        memory.Add($"{ResidentMegabytes()} MB at the end");
        memory.Add($"{AtTheMenu(driver)} MB back at the menu");
        return $"{played}; resident memory {string.Join(", ", memory)}";
    }

    // The same place, seen the same way, and a fresh scene each time, so that figures taken half an hour apart can be compared:
    // the menu would otherwise open on whichever train or wagon was open last, with pictures of its own.
    private static string AtTheMenu(Driver driver)
    {
        MenuKeys.ForgetView();
        Prefs.SetInt(MenuKeys.LatestSelectedTrainCard, 0);
        driver.LoadMenu();
        driver.Wait(3);
        return ResidentMegabytes();
    }

    // With the managed heap and the C library's beside it, which tell a leak of objects from one of pictures, sounds or the drawing
    // library, and memory in use from memory that was freed but is still held.
    private static string ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        var native = NativeHeap.Measure() is { } heap ? $", native {heap.InUse >> 20} in use of {heap.Held >> 20}" : "";
        return $"{process.WorkingSet64 >> 20} (managed {GC.GetTotalMemory(forceFullCollection: true) >> 20}{native})";
    }

    private static Driver Start(DriverOptions options)
    {
        var driver = new Driver(options.OwnServer ? options with { Scene = Driver.EmptyScene } : options);
        if (options.OwnServer)
        {
            driver.SignIn();
            driver.Restart(options);
        }

        return driver;
    }

    private static string Play(Driver driver, DriverOptions options, int minutes)
    {
        var monkey = new Monkey(driver, options.Seed);
        try
        {
            monkey.Play(minutes * 60);
            return $"{monkey.Actions} actions in {string.Join(", ", monkey.Scenes)}";
        }
        catch (PlaytestException failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"monkey-{options.Seed}.png");
            driver.Screenshot(picture);
            throw new PlaytestException($"After {Time.RealElapsed:F0} s ({picture}): {failure.Message}");
        }
    }
}
