using System.Diagnostics;
using System.Globalization;
using AyahExpress.Desktop;
using AyahExpress.Desktop.Devices;
using AyahExpress.Desktop.Launch;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;
using AyahExpress.Playtest.Verbs;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>
/// Measures what a player meets, in a real window, against the reference frame and the bare window of the same run: the start,
/// the menu's memory and its idling, every scene while a bot plays it and every screen over the scene it opens on. The whole
/// bench runs several times, and each figure is judged by its median.
/// </summary>
public sealed class BenchVerb : IVerb
{
    private const double MostP95 = 1.5;
    private const double MostWorst = 4;
    private const double MostChangeFrames = 3;
    private const double MostStart = 1.3;
    private const double MostMemory = 1.3;
    private const double MostMegabytes = 225;
    private const double MostTourGrowth = 0.05;
    private const double MostFirstIdleCpu = 0.10;
    private const double MostIdleCpu = 0.05;
    private const double MostPausedCpu = 0.046;

    // The menu is ready when the splash ends if it comes within a few frames of it.
    private const double MostMenuLateness = 150;
    private const int MostBytesPerFrame = 1024;
    private const int FramesAfterChange = 30;
    private const string TourLine = "tour";
    private const MiniGameNameEnum PausedGame = MiniGameNameEnum.FlyingBird;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    // A view is calm once its arrival has played out and the frames after it have slowed down.
    private static readonly TimeSpan Calming = TimeSpan.FromSeconds(8);

    public string Usage => "bench [--only TEXT] [--runs N] [--game PROGRAM] [--allocations] [--bare] [--tour]";

    public void Run(Arguments arguments, Tally tally)
    {
        if (arguments.Has("--bare"))
        {
            ShowBareWindow();
            return;
        }

        // As the game does from its start: the C library's heap would otherwise hold, and take the time for, what no player's does.
        NativeHeap.Configure();

        if (arguments.Has("--tour"))
        {
            using var own = OpenWindow();
            var (before, after, afterSecond) = Tour.Take(own);
            Console.WriteLine($"{TourLine} {before} {after} {afterSecond}");
            return;
        }

        var only = arguments.Text("--only") ?? "";
        var game = arguments.Text("--game") is { } path ? Path.GetFullPath(path) : null;
        var results = new Dictionary<string, List<Outcome>>();
        var runs = arguments.Number("--runs") ?? 3;
        using var sampler = AllocationSampler.Current = arguments.Has("--allocations") ? new AllocationSampler() : null;
        for (var run = 1; run <= runs; run++)
        {
            Console.WriteLine($"      run {run} of {runs}");
            RunOnce(only, game, (name, measure) =>
            {
                Measure(results.TryGetValue(name, out var outcomes) ? outcomes : results[name] = [], name, measure);
                if (sampler?.Tell() is { Length: > 0 } allocated)
                {
                    Console.WriteLine($"        allocated in {allocated}");
                }
            });
        }

        foreach (var (name, outcomes) in results)
        {
            tally.Check(name, () => Verdict(outcomes));
        }
    }

    private static void RunOnce(string only, string? game, Action<string, Func<Outcome>> measure)
    {
        bool IsChosen(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);
        if (IsChosen("start") || IsChosen("idle") || IsChosen("memory"))
        {
            MeasurePrograms(game, measure);
        }

        using var window = OpenWindow();
        using var frame = new ReferenceFrame();
        Console.WriteLine($"      drawing with {(window.UsesGl ? "OpenGL" : "software")}");

        if (IsChosen("tour"))
        {
            measure("memory after a tour of the games", TakeTourApart);
        }

        foreach (var scene in SceneNames().Where(scene => IsChosen($"scene {scene}")))
        {
            measure($"scene {scene}", () => CheckScene(window, scene, ReferenceBeside.Before(window, frame)));
        }

        foreach (var screen in Screen.All.Where(screen => IsChosen($"screen {screen.Name}")))
        {
            measure($"screen {screen.Name}", () => CheckScreen(window, screen, ReferenceBeside.Before(window, frame)));
        }
    }

    private static void Measure(List<Outcome> outcomes, string name, Func<Outcome> measure)
    {
        Outcome outcome;
        try
        {
            outcome = measure();
        }
        catch (Exception failure)
        {
            outcome = new Outcome(failure is PlaytestException ? failure.Message : failure.ToString(), [], Failed: true);
        }

        Console.WriteLine($"      {name}  {outcome}");
        outcomes.Add(outcome);
    }

    // Judged by the median of each figure, so that one run on a busy machine neither passes nor fails a check alone.
    private static string Verdict(List<Outcome> outcomes)
    {
        if (outcomes.Find(outcome => outcome.Failed) is { } failed)
        {
            throw new PlaytestException(failed.Figures);
        }

        var medians = outcomes[0].Readings.Select(reading => Reading.Median([.. outcomes.Select(outcome => outcome.Readings
            .First(other => other.Name == reading.Name))])).ToList();
        var text = medians.Count == 0 ? outcomes[^1].Figures : string.Join(", ", medians) + $"; median of {outcomes.Count}";
        return medians.TrueForAll(reading => reading.IsWithin) ? text : throw new PlaytestException(text);
    }

    private static GameWindow OpenWindow()
    {
        try
        {
            return new GameWindow(waitForDisplay: false);
        }
        catch (StartupException failure)
        {
            throw new UsageException(failure.Message);
        }
    }

    /// <summary>What the game's start is compared with. The benchmark runs this in a process of its own.</summary>
    private static void ShowBareWindow()
    {
        using var window = OpenWindow();
        using var frame = new ReferenceFrame();
        window.Show(frame.Draw);
        Console.Error.WriteLine(GameLoop.FirstFrameNotice);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 30; Thread.Sleep(10))
        {
            window.Show(frame.Draw);
        }
    }

    private static void MeasurePrograms(string? program, Action<string, Func<Outcome>> measure)
    {
        var (bareStart, bareMemory) = (0.0, 0.0);
        measure("bare window", () =>
        {
            using var bare = ProgramStart.BareWindow();
            bareStart = bare.WaitFor(GameLoop.FirstFrameNotice);
            Thread.Sleep(Settling);
            bareMemory = bare.Megabytes;
            return new Outcome($"first frame after {bareStart:F0} ms, {bareMemory:F0} MB", []);
        });

        measure("start and the idle menu", () =>
        {
            using var game = ProgramStart.Game(program);
            var start = game.WaitFor(GameLoop.FirstFrameNotice);
            var splashEnd = game.WaitFor(SplashManager.EndNotice);
            var menu = game.WaitFor(SceneNotice(MainMenuScene.Name));
            Thread.Sleep(Settling);
            var memory = game.Megabytes;
            Thread.Sleep(Calming - Settling);
            var cpu = game.CpuShare(Idling);

            // A later start finds the first start's hint already shown, and its menu only drifts.
            using var later = game.Again(program);
            later.WaitFor(SceneNotice(MainMenuScene.Name));
            Thread.Sleep(Calming);
            var laterCpu = later.CpuShare(Idling);
            var lateness = menu - splashEnd;
            return new Outcome(
                $"first frame after {start:F0} ms, menu after {menu:F0} ms with {memory:F0} MB, idling on {cpu:P0} of a core " +
                $"at the first start and {laterCpu:P1} at a later one",
                [
                    new("start", start / bareStart, MostStart), new("menu late", lateness, MostMenuLateness, "ms"),
                    new("memory", memory / bareMemory, MostMemory), new("megabytes", memory, MostMegabytes, "MB"),
                    new("first idle", cpu, MostFirstIdleCpu, "%"), new("idle", laterCpu, MostIdleCpu, "%"),
                ]);
        });

        measure("a paused game", () =>
        {
            var scene = MiniGameName.GetMiniGameSceneName(PausedGame);
            using var game = ProgramStart.Game(program, "--scene", scene, "--surah", $"{GameSetup.PartsOf(PausedGame)[0]}");
            game.WaitFor(SceneNotice(scene));
            Thread.Sleep(Settling);
            game.Press("Escape");
            Thread.Sleep(Calming);
            var cpu = game.CpuShare(Idling);
            return new Outcome($"{scene} paused, idling on {cpu:P1} of a core", [new("idle", cpu, MostPausedCpu, "%")]);
        });
    }

    private static string SceneNotice(string scene) => $"The scene {scene} is open.";

    private static string[] SceneNames()
    {
        using var driver = new Driver();
        return [.. driver.Host.Scenes.Names.Where(name => name != Driver.EmptyScene)];
    }

    // The runtime compiles busy code a second time, better, for minutes after it first ran: memory that grows for a while and then
    // stops. A process that compiles everything at its best at once, as the published game comes compiled, shows only what stays.
    private static Outcome TakeTourApart()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "AyahExpress.Playtest"), ["bench", "--tour"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_TieredCompilation"] = "0" },
        };
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        if (lines.FirstOrDefault(line => line.StartsWith(TourLine + " ", StringComparison.Ordinal))?.Split(' ') is not [_, var first, var last, var second])
        {
            throw new PlaytestException($"The tour ended with status {process.ExitCode}: {string.Join(' ', lines)}");
        }

        var (before, after, again) = (Megabytes(first), Megabytes(last), Megabytes(second));
        return new Outcome(
            $"{before:F0} MB at the menu, {after:F0} MB after a tour, {again:F0} MB after a second",
            [new("growth", after / before - 1, MostTourGrowth, "%")]);

        static double Megabytes(string bytes) => long.Parse(bytes, CultureInfo.InvariantCulture) / 1048576.0;
    }

    private static Outcome CheckScene(GameWindow window, string scene, ReferenceBeside beside)
    {
        // The first visit also pays for compiling code, which a published game has done ahead of time, and for what a process
        // does once, such as learning the shape of what it first stores: it plays as far as the frames that are measured reach,
        // so that a round won within them does not count the first win of the process.
        using (var rehearsal = new Driver(ScenePlay.EntryTo(scene)))
        using (var shown = new FrameRecorder(rehearsal, window, () => rehearsal.SceneName == scene && !rehearsal.Host.Scenes.IsLoading))
        {
            ScenePlay.Enter(rehearsal, scene);
            ScenePlay.Play(rehearsal, scene, () => shown.Count >= FrameTimes.Frames);
        }

        using var driver = new Driver(ScenePlay.EntryTo(scene));
        var afterChange = -1;
        FrameTimes change;
        using (var changing = new FrameRecorder(driver, window, () => IsChanging(driver, ref afterChange), warmUp: 0))
        {
            ScenePlay.Enter(driver, scene);
            driver.WaitUntil(() => afterChange >= FramesAfterChange, what: "the frames after the change");
            change = FrameTimes.Of(changing.Frames, fewest: 1);
        }

        FrameTimes times;
        using (var playing = new FrameRecorder(driver, window, () => driver.SceneName == scene && !driver.Host.Scenes.IsLoading) { IsSampled = true })
        {
            ScenePlay.Play(driver, scene, () => playing.Count >= FrameTimes.Frames);
            times = playing.Times;
        }

        var reference = beside.After();
        return new Outcome(
            $"{times}; the change's worst frame {change.Worst:F0} ms; the reference beside it {reference}",
            [.. FrameReadings(times, reference), new("change", change.Worst / reference.Median, MostChangeFrames)]);
    }

    // From the frame that asks for the scene until some frames after it has come.
    private static bool IsChanging(Driver driver, ref int afterChange)
    {
        if (afterChange < 0 && driver.Host.Scenes.IsLoading)
        {
            afterChange = 0;
        }
        else if (afterChange >= 0 && !driver.Host.Scenes.IsLoading)
        {
            afterChange++;
        }

        return afterChange >= 0 && afterChange <= FramesAfterChange;
    }

    private static Outcome CheckScreen(GameWindow window, Screen screen, ReferenceBeside beside)
    {
        // The pages that every scene shares open over the menu, where a player meets them.
        var options = screen.Options.Scene == Driver.EmptyScene ? screen.Options with { Scene = MainMenuScene.Name } : screen.Options;
        using var driver = new Driver(options);
        driver.WaitUntil(() => !driver.Host.Scenes.IsLoading, what: "the scene under the screen");
        driver.Wait(1);
        screen.Open(driver);
        driver.Wait(screen.Settle);

        // The way to a screen may open a scene of its own, as the older menu's do. A screen may stay while the next scene loads
        // behind it, held, as the splash does, and is timed until that scene is let in: from then on the frames are a scene
        // change, which the scene's own check judges, and what workers make ready for the next scene is not the screen's.
        var scene = driver.SceneName;
        FrameTimes times;
        using (var shown = new FrameRecorder(driver, window, () => driver.SceneName == scene && !driver.Host.Scenes.IsChanging) { IsSampled = true })
        {
            driver.WaitUntil(
                () =>
                {
                    screen.While?.Invoke(driver, shown.Count);
                    return shown.Count >= FrameTimes.Frames || driver.SceneName != scene || driver.Host.Scenes.IsChanging;
                },
                what: "enough frames");
            times = shown.Times;
        }

        var reference = beside.After();
        return new Outcome($"{times}, over {scene}; the reference beside it {reference}", FrameReadings(times, reference));
    }

    private static Reading[] FrameReadings(FrameTimes times, FrameTimes reference) =>
    [
        new("p95", times.P95 / reference.P95, MostP95),
        new("worst", times.Worst / reference.P95, MostWorst),
        new("allocated", times.Bytes, MostBytesPerFrame, "B"),
    ];

    /// <summary>What one run found for one check: figures to show, and the readings that are judged.</summary>
    private sealed record Outcome(string Figures, IReadOnlyList<Reading> Readings, bool Failed = false)
    {
        public override string ToString() => Failed ? $"failed: {Figures}" : string.Join(", ", [Figures, .. Readings]);
    }
}
