using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Puzzle;

/// <summary>One part's puzzle: the finished picture, the board as it looks without its pieces, and the pieces.</summary>
public sealed record PuzzleLevel(PuzzlePicture Picture, Sprite Board, IReadOnlyList<PieceCut> Pieces)
{
    /// <summary>How many earlier parts offer the game. Counting so, a child meets every theme before one comes again.</summary>
    public static int NumberOf(MiniGameNameEnum game, int surahId) =>
        SurahGameLists.All.Take(surahId).Count(part => part.MiniGames.Contains(game));
}
