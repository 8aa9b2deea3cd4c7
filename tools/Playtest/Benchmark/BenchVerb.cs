using System.Diagnostics;
using AyahExpress.Desktop;
using AyahExpress.Desktop.Devices;
using AyahExpress.Desktop.Launch;
using AyahExpress.Game;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;
using AyahExpress.Playtest.Verbs;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>Measures the start, every scene and every screen in a real window, against the reference frame of the same run.</summary>
public sealed class BenchVerb : IVerb
{
    private const string Menu = "MainMenu";
    private const double MostFrameRatio = 2;
    private const double MostStartRatio = 2;
    private const double MostMemoryRatio = 1.6;
    private const double MostGrowth = 0.05;
    private const int MostBytesPerFrame = 1024;
    private const int MostFramesPerSceneChange = 30;
    private const int SceneChanges = 50;
    private static readonly string GrowthCheck = $"{SceneChanges} scene changes";

    public string Usage => "bench [--only TEXT] [--bare] [--growth]";

    public void Run(Arguments arguments, Tally tally)
    {
        if (arguments.Has("--bare"))
        {
            ShowBareWindow();
            return;
        }

        if (arguments.Has("--growth"))
        {
            using var own = OpenWindow();
            tally.Check(GrowthCheck, () => CheckGrowth(own, SceneNames()));
            return;
        }

        var only = arguments.Text("--only");
        if (only is null)
        {
            CheckStart(tally);
        }

        using var window = OpenWindow();
        using var frame = new ReferenceFrame();
        var usual = MeasureReference();
        Console.WriteLine($"      reference frame  {usual}, {(window.UsesGl ? "OpenGL" : "software")}");

        // Before the screens, whose freed memory would give a leak room to hide in.
        var scenes = SceneNames();
        if (only is null)
        {
            tally.Check(GrowthCheck, CheckGrowthApart);
        }

        foreach (var scene in scenes.Where(IsChosen))
        {
            tally.Check($"scene {scene}", () => Compare(reference => CheckScene(window, scene, reference)));
        }

        foreach (var screen in Screen.All.Where(screen => IsChosen(screen.Name)))
        {
            tally.Check($"screen {screen.Name}", () => Compare(reference => CheckScreen(window, screen, reference)));
        }

        bool IsChosen(string name) => name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase);

        FrameTimes MeasureReference() => FrameTimes.Measure(() => window.Show(frame.Draw));

        // The machine may have become busier since the reference was taken, so a miss counts only if it happens again beside a new one.
        string Compare(Func<FrameTimes, string> check)
        {
            try
            {
                return check(usual);
            }
            catch (PlaytestException)
            {
                return $"{check(MeasureReference())}, at the second try";
            }
        }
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
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 10; Thread.Sleep(10))
        {
            window.Show(frame.Draw);
        }
    }

    private static void CheckStart(Tally tally)
    {
        ProgramStart bare = default;
        tally.Check("bare window", () => (bare = ProgramStart.OfBareWindow()).ToString());
        tally.Check("start", () =>
        {
            var start = ProgramStart.OfGame(new GameSettings().Scene);
            var ratio = start.Milliseconds / bare.Milliseconds;
            return Verdict($"first frame after {start.Milliseconds:F0} ms ({ratio:F2}×)", ratio <= MostStartRatio);
        });
        tally.Check("memory at the menu", () =>
        {
            var start = ProgramStart.OfGame(Menu);
            var ratio = start.Megabytes / bare.Megabytes;
            return Verdict($"{start.Megabytes:F0} MB ({ratio:F2}×)", ratio <= MostMemoryRatio);
        });
    }

    private static string[] SceneNames()
    {
        using var driver = new Driver();
        return [.. driver.Host.Scenes.Names.Where(name => name != Driver.EmptyScene)];
    }

    private static string CheckScene(GameWindow window, string scene, FrameTimes reference)
    {
        // The first visit also pays for compiling code, which a published game has done ahead of time.
        using (var rehearsal = new Driver())
        {
            ChangeScene(window, rehearsal, scene);
        }

        using var driver = new Driver();
        var load = ChangeScene(window, driver, scene);
        var frames = load / reference.Median;
        return CheckFrames(window, driver, reference, $", loads in {load:F0} ms ({frames:F0} frames)", frames < MostFramesPerSceneChange);
    }

    private static string CheckScreen(GameWindow window, Screen screen, FrameTimes reference)
    {
        using var driver = new Driver(screen.Options);
        screen.Open(driver);
        driver.Wait(screen.Settle);
        return CheckFrames(window, driver, reference);
    }

    private static string CheckFrames(GameWindow window, Driver driver, FrameTimes reference, string more = "", bool isMoreGood = true)
    {
        // A screen that moves on by itself, as a win does to the menu, is measured until then: a scene's load is no steady play.
        var draw = driver.Host.Renderer.Draw;
        var (scenes, scene) = (driver.Host.Scenes, driver.SceneName);
        var times = FrameTimes.Measure(() =>
        {
            driver.Step();
            if (scenes.IsLoading || driver.SceneName != scene)
            {
                return false;
            }

            window.Show(draw);
            return true;
        });
        var ratio = times.P95 / reference.P95;
        return Verdict(
            $"{times} (p95 {ratio:F2}×){more}, {Environment.WorkingSet >> 20} MB",
            ratio <= MostFrameRatio && times.Bytes <= MostBytesPerFrame && isMoreGood);
    }

    // The runtime compiles busy code a second time, better, for minutes after it first ran: memory that grows for a while and then
    // stops, like a cache. A process of its own compiles everything at its best at once, so that only a leak shows as growth.
    private static string CheckGrowthApart()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "AyahExpress.Playtest"), ["bench", "--growth"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_TieredCompilation"] = "0" },
        };
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        var figures = lines.FirstOrDefault(line => line.Contains(GrowthCheck, StringComparison.Ordinal))?[(6 + GrowthCheck.Length)..].Trim()
            ?? throw new PlaytestException($"The count of scene changes ended with status {process.ExitCode}: {string.Join(' ', lines)}");
        return Verdict(figures, process.ExitCode == 0);
    }

    // Both readings follow a whole round of the scenes, so that what is loaded once and kept does not count as growth.
    private static string CheckGrowth(GameWindow window, string[] scenes)
    {
        using var driver = new Driver();
        var before = MemoryAfter(scenes.Length);
        var after = MemoryAfter((SceneChanges + scenes.Length - 1) / scenes.Length * scenes.Length);
        var growth = (double)after / before - 1;
        return Verdict($"{before >> 20} MB to {after >> 20} MB ({growth:P1})", growth <= MostGrowth);

        long MemoryAfter(int changes)
        {
            for (var i = 0; i < changes; i++)
            {
                ChangeScene(window, driver, scenes[i % scenes.Length]);
                driver.Wait(0.5f);
                window.Show(driver.Host.Renderer.Draw);
            }

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet;
        }
    }

    private static double ChangeScene(GameWindow window, Driver driver, string scene)
    {
        var watch = Stopwatch.StartNew();
        var load = driver.Host.Scenes.Load(scene);
        driver.WaitUntil(() => load.IsDone);
        window.Show(driver.Host.Renderer.Draw);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static string Verdict(string figures, bool isWithinBudget) => isWithinBudget ? figures : throw new PlaytestException(figures);
}
