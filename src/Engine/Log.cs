using Microsoft.Extensions.Logging;

namespace AyahExpress.Engine;

/// <summary>The log of the running game.</summary>
public static class Log
{
    /// <summary>Chatter that is off by default.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Information, message);

    /// <summary>Trouble from outside, such as a dead server, that the game carries on through.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A fault of ours. Play-tests fail on it.</summary>
    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Calls every handler, so that an error in one is logged and keeps neither the others nor the frame from running.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(static call => call(), handler);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception exception)
            {
                Error(exception.Message, exception);
            }
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        GameHost.Current.Options.Logger.Log(level, default, message, exception, static (text, _) => text);
}
