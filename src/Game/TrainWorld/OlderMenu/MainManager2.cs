using AyahExpress.Game.Core.Storage;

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

    public void LoadGame() => Prefs.Together(() =>
    {
        if (!Prefs.HasKey(OlderMenuKeys.Coin))
        {
            Prefs.SetInt(OlderMenuKeys.Coin, DefaultCoin);
            Prefs.SetInt(OlderMenuKeys.UnLockSooreh(0, 0), 1);
        }

        var user = Prefs.GetInt(PrefsKey.ActiveUser);
        if (user != 0 && !Prefs.HasKey(PrefsKey.ForUser(user, OlderMenuKeys.Coin)))
        {
            Prefs.SetInt(PrefsKey.ForUser(user, OlderMenuKeys.Coin), DefaultCoin);
        }

        Prefs.SetInt(OlderMenuKeys.WinCoinBase, WinCoinBase);
        Prefs.SetInt(OlderMenuKeys.WinCoinAdd, WinCoinAdd);
    });

    protected override void Start()
    {
        SoorehOrderMigration.ChangeSoorehOrder();
        LoadGame();
    }
}
