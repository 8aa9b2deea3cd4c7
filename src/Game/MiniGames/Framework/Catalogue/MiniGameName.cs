using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Maps between mini games and the names of their scenes.</summary>
public static class MiniGameName
{
    public static string GetMiniGameSceneName(MiniGameNameEnum game) => game.ToString();

    /// <summary>The mini game played in that scene, or null for a scene that is no mini game.</summary>
    public static MiniGameNameEnum? GetMiniGameEnum(string? sceneName)
    {
        // Enum.TryParse would also take "8" and "Maze, Hole".
        foreach (var game in Enum.GetValues<MiniGameNameEnum>())
        {
            if (GetMiniGameSceneName(game) == sceneName)
            {
                return game;
            }
        }

        return null;
    }

    public static MiniGameNameEnum GetMiniGameType(string sceneName) =>
        GetMiniGameEnum(sceneName) ?? throw new ArgumentException($"Not found any minigame type with {sceneName}");
}
