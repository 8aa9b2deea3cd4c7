using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.Progress.GameRecords;

/// <summary>The best score of each game on this device, whichever child made it.</summary>
public static class MiniGamesRecordController
{
    public static string GetKeyRecord(MiniGameNameEnum game) => $"{game}_BestRecord";

    public static float LoadBestRecord(MiniGameNameEnum game) => Prefs.GetFloat(GetKeyRecord(game));

    /// <summary>Stores the score if it beats the best, and says whether it did.</summary>
    public static bool ContemplationScore(MiniGameNameEnum game, float score)
    {
        if (score <= LoadBestRecord(game))
        {
            return false;
        }

        Prefs.SetFloat(GetKeyRecord(game), score);
        Prefs.Save();
        return true;
    }
}
