using System.Collections.Concurrent;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Carries a one-time code from a thread of the game's own server to the login page.</summary>
public sealed class LocalCodeInbox
{
    private readonly ConcurrentDictionary<string, string> _codes = new();

    public void Deliver(string phone, string code) => _codes[phone] = code;

    /// <summary>Removes and returns the latest code for a number with its dial code.</summary>
    public string? Take(string phone) => _codes.TryRemove(phone, out var code) ? code : null;
}
