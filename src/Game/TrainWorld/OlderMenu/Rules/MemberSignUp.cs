using System.Text.Json;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>What became of a phone number sent for its reward.</summary>
public enum PhoneOutcome
{
    Empty,
    TooShort,
    Failed,
    Rewarded,
}

/// <summary>
/// The two rewards for joining: one for opening the channel, and one for a phone number that the sign-up address has taken.
/// Each is paid once on a device, to the user who is active then.
/// </summary>
public static class MemberSignUp
{
    public const int RewardCoin = 500;

    public static bool IsChannelRewardTaken => Prefs.GetInt(OlderMenuKeys.Membered) == 1;

    public static bool IsPhoneRewardTaken => Prefs.GetInt(OlderMenuKeys.PhoneInsert) == 1;

    /// <summary>Whether the sign-up is still offered: it is gone once the channel's reward was taken.</summary>
    public static bool IsOffered => !Prefs.HasKey(OlderMenuKeys.Membered);

    /// <summary>The request of the sign-up: a GET whose query carries the record as JSON.</summary>
    public static HttpCall Request(string address, string phone, string? name = null)
    {
        var record = name is null
            ? JsonSerializer.Serialize(new { phone_number = phone })
            : JsonSerializer.Serialize(new { phone_number = phone, player_name = name });
        var separator = address.Contains('?', StringComparison.Ordinal) ? '&' : '?';
        return new HttpCall(HttpMethod.Get, $"{address}{separator}player={Uri.EscapeDataString(record)}")
        {
            Timeout = 10,
        };
    }

    /// <summary>
    /// Sends the number and pays its reward once the address has taken it. A number that did not arrive keeps its reward for
    /// another try.
    /// </summary>
    public static async Task<PhoneOutcome> SendPhoneToDatabase(string address, string phone, Func<HttpCall, Task<HttpReply>> send)
    {
        if (phone.Length == 0)
        {
            return PhoneOutcome.Empty;
        }

        if (phone.Length < PhoneNumberInput.MinLength)
        {
            return PhoneOutcome.TooShort;
        }

        if (IsPhoneRewardTaken)
        {
            return PhoneOutcome.Rewarded;
        }

        var reply = await send(Request(address, phone));
        if (!reply.Succeeded)
        {
            Log.Warning($"Error sending data to database: {reply.Error}");
            return PhoneOutcome.Failed;
        }

        Prefs.Together(() =>
        {
            Prefs.SetInt(OlderMenuKeys.PhoneInsert, 1);
            CoinPurse.Add(RewardCoin);
        });
        return PhoneOutcome.Rewarded;
    }

    /// <summary>Tells the user-information address of a new user; the answer changes nothing here.</summary>
    public static async Task<bool> SendDataToDatabase(string address, string name, string phone, Func<HttpCall, Task<HttpReply>> send)
    {
        if (phone.Length == 0 || name.Length == 0)
        {
            Log.Debug(phone.Length == 0 ? "Phone number is empty!" : "Player name is empty!");
            return false;
        }

        var reply = await send(Request(address, phone, name));
        if (!reply.Succeeded)
        {
            Log.Warning($"Error sending data to database: {reply.Error}");
        }

        return reply.Succeeded;
    }

    /// <summary>Pays the channel's reward once, when the channel's page was opened.</summary>
    /// <returns>Whether it was paid now.</returns>
    public static bool GotoOrlumet(Func<bool> openChannel)
    {
        if (IsChannelRewardTaken || !openChannel())
        {
            return false;
        }

        Prefs.Together(() =>
        {
            CoinPurse.Add(RewardCoin);
            Prefs.SetInt(OlderMenuKeys.Membered, 1);
        });
        return true;
    }
}
