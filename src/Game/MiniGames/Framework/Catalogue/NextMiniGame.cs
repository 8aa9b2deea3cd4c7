using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Chooses the game of a surah part that most needs playing.</summary>
public static class NextMiniGame
{
    /// <summary>
    /// Of the candidates with the fewest stars, the one nearest to the current game in the list (the later of two as near), or the first
    /// when all of them come before it. Null when there is no other candidate.
    /// </summary>
    public static MiniGameNameEnum? Choose(
        IReadOnlyList<MiniGameNameEnum> games, MiniGameNameEnum? current, IReadOnlyDictionary<MiniGameNameEnum, int> candidateStars)
    {
        var candidates = games.Index().Where(game => game.Item != current && candidateStars.ContainsKey(game.Item)).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var fewest = candidates.Min(game => candidateStars[game.Item]);
        candidates.RemoveAll(game => candidateStars[game.Item] > fewest);
        var position = games.ToList().FindLastIndex(game => game == current);
        return candidates[^1].Index < position
            ? candidates[0].Item
            : candidates.OrderBy(game => Math.Abs(game.Index - position)).ThenByDescending(game => game.Index).First().Item;
    }
}
