using System.Text.Json;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;

namespace AyahExpress.Playtest.Driving;

/// <summary>Sets the train world up as if the child had played before.</summary>
public static class TrainProgress
{
    /// <summary>Gives stars to a part's games, in the order of their windows.</summary>
    public static void GiveStars(SurahPart part, params IEnumerable<int> stars)
    {
        foreach (var (game, count) in SurahGameLists.All[(int)part].MiniGames.Zip(stars))
        {
            UserMedalController.Instance.KeepBestStars(count, part, game);
        }
    }

    /// <summary>Gives a part all its stars, and a medal.</summary>
    public static void Win(SurahPart part, Medal medal)
    {
        GiveStars(part, Enumerable.Repeat(UserMedalController.MiniGameStarsCount, int.MaxValue));
        UserMedalController.Instance.SetSurahMedal(part, medal);
    }

    /// <summary>The text of a remote configuration in which these entries are active.</summary>
    public static string RemoteEntries(params (string Name, string Data)[] entries)
    {
        var list = entries.Select(entry => new { configName = entry.Name, isConfigActive = true, configData = entry.Data });
        return JsonSerializer.Serialize(new { acf = new { ConfigType = list } });
    }
}
