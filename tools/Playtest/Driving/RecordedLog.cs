using Microsoft.Extensions.Logging;

namespace AyahExpress.Playtest.Driving;

/// <summary>Keeps the warnings and errors of a game, and every line while asked to.</summary>
public sealed class RecordedLog : ILogger
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Lines of every level, kept while <see cref="KeepsEverything"/> is set.</summary>
    public List<string> Everything { get; } = [];

    public bool KeepsEverything { get; set; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => KeepsEverything || logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (KeepsEverything)
        {
            Everything.Add($"{formatter(state, exception)} {exception}".TrimEnd());
        }

        if (logLevel >= LogLevel.Warning)
        {
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add($"{formatter(state, exception)} {exception}".TrimEnd());
        }
    }
}
