using Microsoft.Extensions.Logging;

namespace AyahExpress.Desktop.Launch;

/// <summary>Writes one line to standard error for each message of a level or above.</summary>
public sealed class ConsoleLogger(LogLevel lowest) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            Console.Error.WriteLine($"{logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
        }
    }
}
