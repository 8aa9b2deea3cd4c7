using Microsoft.Extensions.Logging;

namespace AyahExpress.Playtest.Driving;

/// <summary>Keeps the warnings and errors of a game.</summary>
public sealed class RecordedLog : ILogger
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add($"{formatter(state, exception)} {exception}".TrimEnd());
        }
    }
}
