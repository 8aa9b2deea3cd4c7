using System.Diagnostics;
using AyahExpress.Desktop;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>What a fresh process took to show its first frame, and the resident memory it held a little later.</summary>
internal readonly record struct ProgramStart(double Milliseconds, double Megabytes)
{
    private const int Tries = 3;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public static ProgramStart OfBareWindow() => BestOf("AyahExpress.Playtest", _ => ["bench", "--bare"]);

    public static ProgramStart OfGame(string scene) => BestOf("AyahExpress", data => ["--data", data, "--scene", scene]);

    public override string ToString() => $"first frame after {Milliseconds:F0} ms, {Megabytes:F0} MB";

    private static ProgramStart BestOf(string program, Func<string, string[]> arguments)
    {
        var data = Directory.CreateTempSubdirectory("ayah-express-");
        try
        {
            return Enumerable.Range(0, Tries).Select(_ => Measure(program, arguments(data.FullName))).MinBy(start => start.Milliseconds);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static ProgramStart Measure(string program, string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardError = true,
            Environment = { ["AYAH_LogLevel"] = "Information", ["AYAH_Recitations"] = "" },
        })!;
        try
        {
            var line = "";
            while (!line.EndsWith(GameLoop.FirstFrameNotice, StringComparison.Ordinal))
            {
                line = process.StandardError.ReadLine() ?? throw new PlaytestException($"{program} ended early: {line}");
            }

            var elapsed = watch.Elapsed;
            Thread.Sleep(Settling);
            process.Refresh();
            return new ProgramStart(elapsed.TotalMilliseconds, process.WorkingSet64 / 1048576.0);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
