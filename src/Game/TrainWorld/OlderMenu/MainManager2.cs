using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>
/// Keeps the older menu's bookkeeping alive beside the train world: the one migration of the unlock flags, the coins of a first
/// start, and the reward constants that the games that pay coins read.
/// </summary>
public sealed class MainManager2 : SceneObject
{
    /// <summary>The coins that a device, or a local user, starts with.</summary>
    public required int DefaultCoin { get; init; }

    public required int WinCoinBase { get; init; }

    public required int WinCoinAdd { get; init; }

    /// <summary>
    /// Grants the first coins, to the device and to an active local user who has none, unless damage took them, and copies the
    /// reward constants.
    /// </summary>
    public static void LoadGame(int defaultCoin, int winCoinBase, int winCoinAdd) => Prefs.Together(() =>
    {
        if (CoinPurse.GrantFirst(0, defaultCoin))
        {
            Prefs.SetInt(OlderMenuKeys.UnlockSurah(0, 0), 1);
        }

        var user = Prefs.GetInt(PrefsKey.ActiveUser);
        if (user != 0)
        {
            CoinPurse.GrantFirst(user, defaultCoin);
        }

        Prefs.SetInt(OlderMenuKeys.WinCoinBase, winCoinBase);
        Prefs.SetInt(OlderMenuKeys.WinCoinAdd, winCoinAdd);
    });

    public void LoadGame() => LoadGame(DefaultCoin, WinCoinBase, WinCoinAdd);

    protected override void Start()
    {
        // The games lead back to the train world from here on, whichever menu started the last one.
        Navigation.ReturnScene = Navigation.MainMenu;
        SurahOrderMigration.ChangeSurahOrder();
        LoadGame();
    }
}
