using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>
/// The stored keys of the older menu. Per-user keys take the local user's suffix (<see cref="PrefsKey.ForUser"/>): none for
/// user 0, and "User" with the number for the others.
/// </summary>
public static class OlderMenuKeys
{
    // The coins are the truck game's too, so their keys are kept below both.
    public const string Coin = CoinKeys.Coin;
    public const string CoinLost = CoinKeys.CoinLost;
    public const string WinCoinBase = CoinKeys.WinCoinBase;
    public const string WinCoinAdd = CoinKeys.WinCoinAdd;

    /// <summary>1 once the unlock flags are in the newer surah order; missing reads -1.</summary>
    public const string OrderChangeCondition = "orderChangeCondition";

    /// <summary>1 when a mini game has just led back to a menu.</summary>
    public const string BackFromGame = "BackFromGame";

    public const string BackFromOther = "BackFromOther";
    public const string TrainPlace = "TrainPlace";
    public const string OnGame = "OnGame";
    public const string WinGame = "WinGame";

    /// <summary>1 once the channel's reward was taken; its mere presence hides the sign-up.</summary>
    public const string Membered = "Membered";

    /// <summary>1 once a phone number was sent for the phone's reward.</summary>
    public const string PhoneInsert = "PhoneInsert";

    /// <summary>The key that says that local user <paramref name="user"/> exists.</summary>
    public static string User(int user) => FormattableString.Invariant($"User{user}");

    public static string UserName(int user) => FormattableString.Invariant($"UserName{user}");

    public static string UserPhone(int user) => FormattableString.Invariant($"UserPhone{user}");

    /// <summary>The key of a surah's unlock flag for a local user.</summary>
    public static string UnlockSurah(int user, int surah) => PrefsKey.ForUser(user, FormattableString.Invariant($"UnLockSooreh{surah}"));
}
