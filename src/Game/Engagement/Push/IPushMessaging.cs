namespace AyahExpress.Game.Engagement.Push;

/// <summary>A push-messaging service. Its news may come on any thread.</summary>
public interface IPushMessaging
{
    /// <summary>Raised when a registration token has come; the token is never logged or kept.</summary>
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>Whether the service can be used in this run, with the reason when it cannot.</summary>
    Task<(bool IsAvailable, string Status)> CheckDependencies();
}

/// <summary>A message as it arrived: who sent it, its notification if any, and its data.</summary>
public sealed record PushMessage(string From, string? Title, string? Body, IReadOnlyDictionary<string, string> Data);

/// <summary>The push service of a game that has none.</summary>
public sealed class NoPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public Task<(bool IsAvailable, string Status)> CheckDependencies() => Task.FromResult((false, "There is no push service on this system."));
}
