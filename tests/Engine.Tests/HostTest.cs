/*
 * Makes a seeded GameHost that logs into the test itself and steps it at sixty frames a second.
 * Disposal fails the test if Errors still holds anything, so a test that expects an error has to
 * take it out of the list.
 */
using Microsoft.Extensions.Logging;

namespace AyahExpress.Engine.Tests;

/// <summary>Gives a test a bare game, and fails it if the game logged an error that the test did not take.</summary>
public abstract class HostTest : IDisposable, ILogger
{
    protected HostTest() => Host = new GameHost(new HostOptions { DataFolder = "", Logger = this, Seed = 1 });

    protected GameHost Host { get; }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // Comes before the check, so that errors logged while the host shuts down count too.
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (logLevel == LogLevel.Error)
        {
            Errors.Add($"{state} {exception}");
        }
    }

    protected T Add<T>(T item)
        where T : SceneObject => Host.Scenes.Current.Add(item);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(1 / 60f);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.25 s gives 15.
    /// </summary>
    protected void Pass(float seconds) => Step((int)MathF.Round(seconds * 60));
}
