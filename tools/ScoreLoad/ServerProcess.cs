/*
 * Starts, kills and restarts the server while parents play against it. StartAsync launches the
 * process and returns once its output says that it is listening. KillWhileAsync alternates Kill
 * and StartAsync, so the two share the process field and must not overlap. The port and the data
 * folder are the same at each start, which lets clients keep their address and the server find its
 * earlier data.
 */
using System.Diagnostics;

namespace AyahExpress.ScoreLoad;

/// <summary>The standalone server as a process of its own, on a port that stays the same across its restarts.</summary>
internal sealed class ServerProcess(string program, string dataFolder, Uri gateway) : IAsyncDisposable
{
    private readonly int _port = CodeGateway.FreePort();
    private Process? _process;

    public Uri Address => new($"http://127.0.0.1:{_port}/");

    public async Task StartAsync()
    {
        var listening = new TaskCompletionSource();
        string[] arguments =
        [
            program, "--urls", Address.AbsoluteUri.TrimEnd('/'), "--DataFolder", dataFolder, "--SmsGatewayUrl", gateway.AbsoluteUri,
            "--CodesPerAddress", "100000", "--SubmissionsPerParent", "100000",
        ];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains("Now listening on: ", StringComparison.Ordinal) == true)
            {
                listening.TrySetResult();
            }
        };
        // Both redirected streams have to be read even where the text is not wanted, or the server
        // would block once a pipe was full.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // Stored before the wait, so that DisposeAsync can still kill a server that did not report
        // in time.
        _process = process;
        await listening.Task.WaitAsync(TimeSpan.FromSeconds(60)).ConfigureAwait(false);
    }

    /// <summary>Kills the server at random moments and starts it again, until the play ends or the kills are done.</summary>
    public async Task<int> KillWhileAsync(Task playing, int kills, CancellationToken cancellation)
    {
        var done = 0;
        while (done < kills && !playing.IsCompleted && !cancellation.IsCancellationRequested)
        {
            // Waits from 300 to 1199 ms, or less if the play ends first. The check that follows
            // avoids a kill after the last submission.
            await Task.WhenAny(playing, Task.Delay(Random.Shared.Next(300, 1200), CancellationToken.None)).ConfigureAwait(false);
            if (playing.IsCompleted)
            {
                break;
            }

            Kill();
            done++;
            // Each kill is followed by a start, so the server is up when this method returns and
            // the totals can be read.
            await StartAsync().ConfigureAwait(false);
        }

        return done;
    }

    public ValueTask DisposeAsync()
    {
        Kill();
        return ValueTask.CompletedTask;
    }

    private void Kill()
    {
        if (_process is { } process)
        {
            process.Kill();
            // Kill only asks for the end. Waiting for it keeps the next start from meeting the old
            // process on the same port.
            process.WaitForExit();
            process.Dispose();
            _process = null;
        }
    }
}
