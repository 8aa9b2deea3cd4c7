using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>
/// The coins of the active local user, under "Coin" for user 0 and "CoinUser2" for user 2. A balance that damaged files lost is
/// unknown rather than started again: nothing can be bought with it, and coins won count from nothing.
/// </summary>
public static class CoinPurse
{
    public static int Balance
    {
        get => Prefs.GetInt(PrefsKey.ForActiveUser(OlderMenuKeys.Coin));
        private set => Prefs.SetInt(PrefsKey.ForActiveUser(OlderMenuKeys.Coin), value);
    }

    public static bool IsKnown => !Prefs.HasKey(PrefsKey.ForActiveUser(OlderMenuKeys.CoinLost));

    /// <summary>The user's coins, and whether they are unknown, which belong to the user whose suffix they carry.</summary>
    public static IEnumerable<KidKey> KidKeys => [KidKey.Suffixed(OlderMenuKeys.Coin), KidKey.Suffixed(OlderMenuKeys.CoinLost)];

    /// <summary>
    /// Gives a user without coins the first ones, unless damaged files lost the user's balance, which then stays unknown.
    /// </summary>
    /// <returns>Whether the user was given them.</returns>
    public static bool GrantFirst(int user, int coins)
    {
        var key = PrefsKey.ForUser(user, OlderMenuKeys.Coin);
        if (Prefs.HasKey(key) || Prefs.HasKey(PrefsKey.ForUser(user, OlderMenuKeys.CoinLost)))
        {
            return false;
        }

        if (StoreLosses.WasLost(key))
        {
            Log.Warning($"The coins under {key} could not be read, and are unknown until more are won.");
            Prefs.SetInt(PrefsKey.ForUser(user, OlderMenuKeys.CoinLost), 1);
            return false;
        }

        Prefs.SetInt(key, coins);
        return true;
    }

    public static void Add(int coins) => Prefs.Together(() =>
    {
        Balance += coins;
        Prefs.DeleteKey(PrefsKey.ForActiveUser(OlderMenuKeys.CoinLost));
    });

    /// <summary>Takes the coins when there are enough; a balance equal to the price is enough.</summary>
    /// <returns>Whether they were taken.</returns>
    public static bool Spend(int coins)
    {
        if (!IsKnown || Balance < coins)
        {
            return false;
        }

        Balance -= coins;
        return true;
    }
}
