using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>
/// The coins of the local user who plays, and which kinds of vehicle that user has bought. A kind is bought for more coins than
/// its price, never for exactly the price.
/// </summary>
public static class VehicleGarage
{
    public static int Balance
    {
        get => Prefs.GetInt(PrefsKey.ForActiveUser(CoinKeys.Coin));
        private set => Prefs.SetInt(PrefsKey.ForActiveUser(CoinKeys.Coin), value);
    }

    /// <summary>The coins that a kind costs; the truck is free.</summary>
    public static int Price(VehicleKind kind) => kind switch
    {
        VehicleKind.Train => 1500,
        VehicleKind.Ship => 3000,
        _ => 0,
    };

    /// <summary>Whether the user has the kind. Only the key's presence counts, whatever its value.</summary>
    public static bool IsUnlocked(VehicleKind kind) => kind == VehicleKind.Truck || Prefs.HasKey(UnlockKey(kind));

    /// <summary>Buys a kind when the balance is more than its price.</summary>
    /// <returns>Whether the kind was bought.</returns>
    public static bool UnlockNew(VehicleKind kind)
    {
        var price = Price(kind);
        // A balance that damage took is unknown, as in the older menu, and buys nothing.
        if (kind == VehicleKind.Truck || IsUnlocked(kind) || Balance <= price || Prefs.HasKey(PrefsKey.ForActiveUser(CoinKeys.CoinLost)))
        {
            return false;
        }

        Prefs.Together(() =>
        {
            Prefs.SetInt(UnlockKey(kind), 1);
            Balance -= price;
        });
        return true;
    }

    /// <summary>The local user's unlocked kinds, which move with the user's other keys.</summary>
    public static IEnumerable<KidKey> UnlockKeys => [KidKey.Suffixed("UnlockTrain"), KidKey.Suffixed("UnlockShip")];

    /// <summary>Pays the coins of a win.</summary>
    /// <returns>The coins won.</returns>
    public static int PayWin(int surahId)
    {
        var won = WinCoins(surahId);
        Prefs.Together(() =>
        {
            Balance += won;
            Prefs.DeleteKey(PrefsKey.ForActiveUser(CoinKeys.CoinLost));
        });
        return won;
    }

    /// <summary>
    /// The coins that a win of the part pays: the older menu's base, and its step once for every part before this one. The menus
    /// write both as they start, so a game opened without a menu pays none.
    /// </summary>
    public static int WinCoins(int surahId) => Prefs.GetInt(CoinKeys.WinCoinBase) + (surahId * Prefs.GetInt(CoinKeys.WinCoinAdd));

    private static string UnlockKey(VehicleKind kind) => PrefsKey.ForActiveUser($"Unlock{kind}");
}
