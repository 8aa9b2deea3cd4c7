using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>The coins of the active local user, under "Coin" for user 0 and "CoinUser2" for user 2.</summary>
public static class CoinPurse
{
    public static int Balance
    {
        get => Prefs.GetInt(PrefsKey.ForActiveUser(OlderMenuKeys.Coin));
        private set => Prefs.SetInt(PrefsKey.ForActiveUser(OlderMenuKeys.Coin), value);
    }

    public static void Add(int coins) => Balance += coins;

    /// <summary>Takes the coins when there are enough; a balance equal to the price is enough.</summary>
    /// <returns>Whether they were taken.</returns>
    public static bool Spend(int coins)
    {
        if (Balance < coins)
        {
            return false;
        }

        Balance -= coins;
        return true;
    }
}
