using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>What became of a try to buy a surah with coins.</summary>
public enum PurchaseOutcome
{
    WrongAnswer,
    TooFewCoins,
    Bought,
}

/// <summary>Buying a surah part with the active user's coins, after the parent has answered the quiz.</summary>
public static class SurahPurchase
{
    /// <summary>Whether the active user may open the part: it is free, or was bought. Reading it writes nothing.</summary>
    public static bool IsBought(DatabaseItem part) =>
        part.SurahPrice == 0 || Prefs.GetInt(OlderMenuKeys.UnlockSurah(Prefs.GetInt(PrefsKey.ActiveUser), part.SurahIndex)) == 1;

    /// <summary>Buys the part. Only a purchase that happened tells the wagons, through <paramref name="unlocked"/>.</summary>
    public static PurchaseOutcome UnlockSurah(bool isAnswerRight, DatabaseItem part, Action<int>? unlocked = null)
    {
        if (!isAnswerRight)
        {
            return PurchaseOutcome.WrongAnswer;
        }

        var bought = false;
        Prefs.Together(() =>
        {
            if (CoinPurse.Spend(part.SurahPrice))
            {
                if (Prefs.GetInt(PrefsKey.ActiveUser) == 0)
                {
                    Prefs.SetInt(OlderMenuKeys.UnlockSurah(0, part.SurahIndex), 1);
                }

                part.IsUnlocked = true;
                bought = true;
            }
        });

        if (!bought)
        {
            return PurchaseOutcome.TooFewCoins;
        }

        // Nothing else brings a purchase back, so it goes to the disk at once rather than with the next change.
        Prefs.Save();

        unlocked?.Invoke(part.SurahIndex);
        return PurchaseOutcome.Bought;
    }
}
