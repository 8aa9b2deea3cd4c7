using System.Security.Cryptography;
using System.Text;
using AyahExpress.Server.Http;

namespace AyahExpress.Server.SignIn;

/// <summary>What became of a request for a code; a refusal for the number says when another may come.</summary>
internal readonly record struct CodeRequest(CodeOutcome Outcome, TimeSpan RetryAfter = default);

internal enum CodeOutcome
{
    Sent,
    NotSent,
    OverLimit,
}

/// <summary>
/// The codes that wait to be typed, one for each number, and what each number has been through, all kept in memory only.
/// A number waits a little longer for each code, rather than being blocked: whoever asks for codes in someone else's name
/// only sends them the code that they have already been sent, and cannot keep them out. Wrong codes count across codes,
/// and past a day's allowance each new code waits twice as long as the last, so that a guesser gets little beyond the
/// allowance, while the owner, who types the code that reaches the phone, gets in.
/// </summary>
internal sealed class OneTimeCodes(ServerSettings settings, ICodeSender sender, TimeProvider clock)
{
    private const int Digits = 4;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, PhoneHistory> _numbers = [];
    private readonly Quota _perAddress = new(settings.CodesPerAddress, settings.LimitWindow, clock);
    private DateTimeOffset _lastSweep;

    public async Task<CodeRequest> SendAsync(string phone, string address)
    {
        if (!_perAddress.TryUse(address))
        {
            return new(CodeOutcome.OverLimit);
        }

        LiveCode? resent;
        byte[] code;
        DateTimeOffset asked;
        lock (_lock)
        {
            var now = asked = clock.GetUtcNow();
            var number = Of(phone, now);
            if (number.Live is { } live && now < number.NextSend(settings))
            {
                // The phone has it already.
                live.Extend(now, settings);
                return new(CodeOutcome.Sent);
            }

            if (number.Live is null && number.NextCode(now, settings) is var waitsUntil && now < waitsUntil)
            {
                return new(CodeOutcome.OverLimit, waitsUntil - now);
            }

            resent = number.Live;
            code = resent?.Code ?? Encoding.UTF8.GetBytes(RandomNumberGenerator.GetString("0123456789", Digits));
            number.Sends.Add(now);
        }

        var sent = await sender.SendAsync(phone, Encoding.UTF8.GetString(code));
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            var number = Of(phone, now);
            if (!sent)
            {
                // What never reached the phone makes nobody wait; the limit per address keeps the gateway from being flooded.
                number.Sends.Remove(asked);
            }
            else if (resent is null)
            {
                number.Live = new LiveCode(code, now, now + settings.CodeLifetime);
            }
            else if (number.Live == resent)
            {
                resent.Extend(now, settings);
            }
        }

        return new(sent ? CodeOutcome.Sent : CodeOutcome.NotSent);
    }

    /// <summary>Whether this is the number's code. The right answer uses it up, and so does the last wrong one.</summary>
    public bool Redeem(string phone, string code)
    {
        lock (_lock)
        {
            var number = Of(phone, clock.GetUtcNow());
            if (number.Live is not { } live)
            {
                return false;
            }

            var matches = CryptographicOperations.FixedTimeEquals(live.Code, Encoding.UTF8.GetBytes(code));
            if (matches)
            {
                // The owner has the phone, and may sign in on another machine straight away.
                (number.Live, number.Sends) = (null, []);
            }
            else
            {
                number.WrongTries.Add(clock.GetUtcNow());
                if (++live.Tries >= settings.TriesPerCode)
                {
                    number.Live = null;
                }
            }

            return matches;
        }
    }

    /// <summary>The history of a number, with what has grown too old to count dropped, and now and then that of other numbers.</summary>
    private PhoneHistory Of(string phone, DateTimeOffset now)
    {
        if (now - _lastSweep >= TimeSpan.FromMinutes(1))
        {
            _lastSweep = now;
            foreach (var (other, history) in _numbers)
            {
                if (history.Forget(now, settings))
                {
                    _numbers.Remove(other);
                }
            }
        }

        if (!_numbers.TryGetValue(phone, out var number))
        {
            _numbers[phone] = number = new PhoneHistory();
        }

        number.Forget(now, settings);
        return number;
    }

    private sealed class LiveCode(byte[] code, DateTimeOffset created, DateTimeOffset expiry)
    {
        public byte[] Code => code;

        public DateTimeOffset Expiry { get; private set; } = expiry;

        public int Tries { get; set; }

        /// <summary>Gives a code that has just reached the phone again its whole life, though never more than the limit window.</summary>
        public void Extend(DateTimeOffset now, ServerSettings settings)
        {
            var end = now + settings.CodeLifetime;
            Expiry = end < created + settings.LimitWindow ? end : created + settings.LimitWindow;
        }
    }

    private sealed class PhoneHistory
    {
        public LiveCode? Live { get; set; }

        /// <summary>When codes were sent, within the limit window.</summary>
        public List<DateTimeOffset> Sends { get; set; } = [];

        /// <summary>When wrong codes were typed, within a week.</summary>
        public List<DateTimeOffset> WrongTries { get; } = [];

        /// <summary>When the phone may be sent a text again: each waits twice as long as the last, and never longer than a code lives.</summary>
        public DateTimeOffset NextSend(ServerSettings settings) =>
            Sends.Count == 0 ? DateTimeOffset.MinValue : Sends[^1] + Doubled(settings.CodeWait, Sends.Count - 1, settings.CodeLifetime);

        /// <summary>
        /// When a new code may be made. Past the day's allowance of wrong codes, it waits twice as long for each wrong code of
        /// the week beyond the allowance, unless the day's wrong codes grow old enough to be back within it first.
        /// </summary>
        public DateTimeOffset NextCode(DateTimeOffset now, ServerSettings settings)
        {
            var today = WrongTries.Where(time => now - time < Day).ToList();
            if (today.Count <= settings.WrongTriesPerDay)
            {
                return NextSend(settings);
            }

            var beyond = WrongTries.Count - settings.WrongTriesPerDay - 1;
            var waited = WrongTries[^1] + Doubled(settings.GuessingWait, beyond, Week);
            var backWithin = today[^(settings.WrongTriesPerDay + 1)] + Day;
            var next = waited < backWithin ? waited : backWithin;
            return next > NextSend(settings) ? next : NextSend(settings);
        }

        /// <summary>Drops what no longer counts, and says whether nothing is left.</summary>
        public bool Forget(DateTimeOffset now, ServerSettings settings)
        {
            if (Live?.Expiry <= now)
            {
                Live = null;
            }

            Sends.RemoveAll(sent => now - sent >= settings.LimitWindow);
            WrongTries.RemoveAll(wrong => now - wrong >= Week);
            return Live is null && Sends.Count == 0 && WrongTries.Count == 0;
        }

        private static TimeSpan Doubled(TimeSpan first, int times, TimeSpan limit) =>
            first.Ticks * Math.Pow(2, times) < limit.Ticks ? first * Math.Pow(2, times) : limit;
    }
}
