using AyahExpress.Game.MiniGames;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>The games that the older menu's panel offers for a surah: every game there is, the same for every part.</summary>
public static class OlderGameList
{
    /// <summary>From this part on, the puzzle is the jigsaw and the square puzzle is left out.</summary>
    public const int JigsawFrom = 40;

    public static IReadOnlyList<MiniGameNameEnum> For(int surahId) =>
    [
        .. MiniGameRegistry.All.Select(game => game.Name)
            .Where(game => surahId < JigsawFrom || game != MiniGameNameEnum.SquarePuzzle)
            .Select(game => surahId >= JigsawFrom && game == MiniGameNameEnum.Puzzle ? MiniGameNameEnum.JigsawPuzzle : game)
            .Distinct(),
    ];
}
