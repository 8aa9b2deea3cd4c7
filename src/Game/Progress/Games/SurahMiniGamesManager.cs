namespace AyahExpress.Game.Progress.Games;

/// <summary>Gives the games that a child can play in a surah part.</summary>
public static class SurahMiniGamesManager
{
    public static SurahData GetCurrentMiniGameSurahData(int surahId) => SurahGameLists.All[surahId];
}
