using System.Collections.Concurrent;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Carries a one-time code from a thread of the game's own server to the login page.</summary>
public sealed class LocalCodeInbox
{
    private readonly ConcurrentDictionary<string, string> _codes = new();

    public void Deliver(string phone, string code) => _codes[phone] = code;

    /// <summary>
    /// The latest code for a number with its dial code. It stays, since the server answers a second request for a code that
    /// is still to be typed without sending it again.
    /// </summary>
    public string? Latest(string phone) => _codes.TryGetValue(phone, out var code) ? code : null;
}
