namespace AyahExpress.Game.Progress;

/// <summary>
/// The stored keys of the local user's coins, which the older menu pays and shows and the truck game pays and spends. The balance
/// and its loss take the local user's suffix; the pay of a win is the device's.
/// </summary>
public static class CoinKeys
{
    public const string Coin = "Coin";

    /// <summary>1 while a balance that damage took is unknown; with the local user's suffix.</summary>
    public const string CoinLost = "CoinLost";

    /// <summary>What a win of the first part pays, written by the menus as they start.</summary>
    public const string WinCoinBase = "WinCoinBase";

    /// <summary>What a win pays more for every part before it, written by the menus as they start.</summary>
    public const string WinCoinAdd = "WinCoinAdd";
}
