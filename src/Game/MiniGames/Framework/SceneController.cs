using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>The ways out of a mini game: again, on to the next, or back to the train.</summary>
public static class SceneController
{
    private static string SceneName => GameHost.Current.Scenes.Current.Name;

    public static void RestartGame(UserController pages) => Navigation.Open(pages, SceneName);

    public static void GotoMainMenu(UserController pages)
    {
        Prefs.SetInt("BackFromGame", 1);
        Navigation.Return(pages);
    }

    public static void GoToGame(UserController pages, MiniGameNameEnum game) => Navigation.Open(pages, MiniGameName.GetMiniGameSceneName(game));

    /// <summary>The part's game that most needs playing, among those with nothing left to download; null when there is none.</summary>
    public static async Task<MiniGameNameEnum?> GetNextMiniGame(SurahPart part)
    {
        var games = SurahMiniGamesManager.GetCurrentMiniGameSurahData((int)part).MiniGames;
        var candidateStars = new Dictionary<MiniGameNameEnum, int>();
        foreach (var game in games)
        {
            if (await ContentManager.GetAssetSize(MiniGameName.GetMiniGameSceneName(game)) == 0)
            {
                candidateStars[game] = UserMedalController.Instance.GetStars(part, game);
            }
        }

        return NextMiniGame.Choose(games, MiniGameName.GetMiniGameEnum(SceneName), candidateStars);
    }
}
