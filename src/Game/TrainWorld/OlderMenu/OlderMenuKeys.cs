using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>
/// The stored keys of the older menu's bookkeeping. Per-user keys take the local user's suffix (<see cref="PrefsKey.ForUser"/>):
/// none for user 0, and "User" with the number for the others.
/// </summary>
public static class OlderMenuKeys
{
    public const string Coin = "Coin";
    public const string WinCoinBase = "WinCoinBase";
    public const string WinCoinAdd = "WinCoinAdd";

    /// <summary>1 once the unlock flags are in the newer surah order; missing reads -1.</summary>
    public const string OrderChangeCondition = "orderChangeCondition";

    /// <summary>The key that says that local user <paramref name="user"/> exists.</summary>
    public static string User(int user) => FormattableString.Invariant($"User{user}");

    /// <summary>The key of a surah's unlock flag for a local user.</summary>
    public static string UnLockSooreh(int user, int surah) => PrefsKey.ForUser(user, FormattableString.Invariant($"UnLockSooreh{surah}"));
}
