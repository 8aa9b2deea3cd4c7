namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Gives the games that a child can play in a surah part.</summary>
public static class SurahMiniGamesManager
{
    /// <summary>The part's list, without the games that the registry does not hold.</summary>
    public static SurahData GetCurrentMiniGameSurahData(int surahId)
    {
        var listed = SurahGameLists.All.First(data => (int)data.SoreType == surahId);
        return listed with { MiniGames = [.. listed.MiniGames.Where(game => MiniGameRegistry.Find(game) is not null)] };
    }
}
