using System.Security.Cryptography;
using System.Text;
using AyahExpress.Server.Http;

namespace AyahExpress.Server.SignIn;

/// <summary>What became of a request for a code.</summary>
internal enum CodeRequest
{
    Sent,
    NotSent,
    OverLimit,
}

/// <summary>The codes that wait to be typed: one for each number, kept in memory only.</summary>
internal sealed class OneTimeCodes(ServerSettings settings, ICodeSender sender, TimeProvider clock)
{
    private const int Digits = 4;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Pending> _pending = [];
    private readonly Quota _perNumber = new(settings.CodesPerNumber, settings.LimitWindow, clock);
    private readonly Quota _perAddress = new(settings.CodesPerAddress, settings.LimitWindow, clock);

    public async Task<CodeRequest> SendAsync(string phone, string address)
    {
        if (!_perAddress.TryUse(address) || !_perNumber.TryUse(phone))
        {
            return CodeRequest.OverLimit;
        }

        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        if (!await sender.SendAsync(phone, code))
        {
            return CodeRequest.NotSent;
        }

        lock (_lock)
        {
            DropExpired();
            _pending[phone] = new Pending(Encoding.UTF8.GetBytes(code), clock.GetUtcNow() + settings.CodeLifetime);
        }

        return CodeRequest.Sent;
    }

    /// <summary>Whether this is the number's code. The right answer uses it up, and so does the last wrong one.</summary>
    public bool Redeem(string phone, string code)
    {
        lock (_lock)
        {
            DropExpired();
            if (!_pending.TryGetValue(phone, out var pending))
            {
                return false;
            }

            var matches = CryptographicOperations.FixedTimeEquals(pending.Code, Encoding.UTF8.GetBytes(code));
            if (matches || ++pending.Tries >= settings.TriesPerCode)
            {
                _pending.Remove(phone);
            }

            return matches;
        }
    }

    private void DropExpired()
    {
        var now = clock.GetUtcNow();
        foreach (var (phone, pending) in _pending)
        {
            if (pending.Expiry <= now)
            {
                _pending.Remove(phone);
            }
        }
    }

    private sealed record Pending(byte[] Code, DateTimeOffset Expiry)
    {
        public int Tries { get; set; }
    }
}
