using System.Globalization;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Allows ten codes without half an hour of silence, and then blocks for half an hour, restarts included.</summary>
public sealed class OtpRequestLimit
{
    private const int MaxRequests = 10;
    private const int TimeWindow = 1800;
    private const string CountKey = "OtpRequestsCount";
    private const string LastRequestKey = "LastRequestTime";
    private const string BlockKey = "BlockUntilTime";

    /// <summary>The keys that the limit lives under.</summary>
    public static IEnumerable<string> Keys => [CountKey, LastRequestKey, BlockKey];

    private int _otpRequestsCount = Prefs.GetInt(CountKey);
    private long _lastRequestTime = ReadTime(LastRequestKey);
    private long _blockUntilTime = ReadTime(BlockKey);

    /// <summary>Whether a code may be asked for now. If so, the request is noted.</summary>
    public bool TryRequest(DateTimeOffset time)
    {
        var now = time.ToUnixTimeSeconds();
        if (now < _blockUntilTime)
        {
            Log.Info("You are blocked. Please wait before requesting OTP again.");
            return false;
        }

        if (now - _lastRequestTime > TimeWindow)
        {
            _otpRequestsCount = 0;
        }
        else if (_otpRequestsCount >= MaxRequests)
        {
            _blockUntilTime = now + TimeWindow;
            SaveData();
            Log.Info("You have reached the limit. Please try again later.");
            return false;
        }

        _lastRequestTime = now;
        SaveData();
        return true;
    }

    public void CountSentCode()
    {
        _otpRequestsCount++;
        SaveData();
    }

    // Stored as texts, because neither of the store's number types holds a Unix time for good.
    private static long ReadTime(string key) => long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : 0;

    private void SaveData()
    {
        Prefs.SetInt(CountKey, _otpRequestsCount);
        Prefs.SetString(LastRequestKey, _lastRequestTime.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(BlockKey, _blockUntilTime.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }
}
