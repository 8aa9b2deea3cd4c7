using System.Collections.Concurrent;
using System.Diagnostics;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>A fresh process of the game or of the bare window, watched from outside as a player's would be.</summary>
internal sealed class ProgramStart : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly BlockingCollection<string> _lines = [];
    private readonly DirectoryInfo _data;
    private bool _disposed;

    private ProgramStart(string program, Func<string, string[]> arguments, DirectoryInfo? data = null)
    {
        _data = data ?? Directory.CreateTempSubdirectory("ayah-express-");
        _process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments(_data.FullName))
        {
            RedirectStandardError = true,
            Environment = { ["AYAH_LogLevel"] = "Information", ["AYAH_Recitations"] = "", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                _lines.Add(text);
            }
            else
            {
                _lines.CompleteAdding();
            }
        };
        _process.BeginErrorReadLine();
    }

    public double Megabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / 1048576.0;
        }
    }

    public static ProgramStart BareWindow() => new("AyahExpress.Playtest", _ => ["bench", "--bare"]);

    /// <summary>
    /// The game as a family starts it, in a data folder of its own, at its first scene or another: by default the build beside
    /// the benchmark, or a published one, which comes compiled ahead of time.
    /// </summary>
    public static ProgramStart Game(string? program, params string[] options) =>
        new(program ?? "AyahExpress", data => ["--data", data, "--language", "en", .. options]);

    /// <summary>The same game started again on the data folder that this start left, as a family's next day begins.</summary>
    public ProgramStart Again(string? program)
    {
        Dispose(keepData: true);
        return new(program ?? "AyahExpress", data => ["--data", data, "--language", "en"], _data);
    }

    /// <summary>Waits for a line of the log, and returns the milliseconds from the start until it came.</summary>
    public double WaitFor(string notice)
    {
        foreach (var line in _lines.GetConsumingEnumerable(new CancellationTokenSource(Patience).Token))
        {
            if (line.Contains(notice, StringComparison.Ordinal))
            {
                return _watch.Elapsed.TotalMilliseconds;
            }
        }

        throw new PlaytestException($"The program ended before \"{notice}\".");
    }

    /// <summary>The share of one core that the process used over a while, on all its threads.</summary>
    public double CpuShare(TimeSpan over)
    {
        _process.Refresh();
        var before = _process.TotalProcessorTime;
        Thread.Sleep(over);
        _process.Refresh();
        return (_process.TotalProcessorTime - before) / over;
    }

    /// <summary>Sends a key to the window through the display, as a keyboard would.</summary>
    public void Press(string key)
    {
        var window = Xdotool("search", "--onlyvisible", "--pid", $"{_process.Id}").Split('\n')[0];
        Xdotool("windowfocus", "--sync", window, "key", key);
    }

    public void Dispose() => Dispose(keepData: false);

    private void Dispose(bool keepData)
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (!_process.HasExited)
        {
            _process.Kill();
        }

        _process.WaitForExit();
        _process.Dispose();
        if (!keepData)
        {
            _data.Delete(recursive: true);
        }
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new PlaytestException($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
