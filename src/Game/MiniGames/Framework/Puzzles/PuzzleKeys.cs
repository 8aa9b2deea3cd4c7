namespace AyahExpress.Game.MiniGames.Framework.Puzzles;

/// <summary>What the puzzles share by name, so that each is spelt once.</summary>
public static class PuzzleKeys
{
    /// <summary>The kid's tally of puzzle wins, which the picture puzzle and the jigsaw both add to; stored under this key.</summary>
    public const string Score = "PuzzleScore";

    /// <summary>The text and clip that open the picture puzzle, which explain the square puzzle and the jigsaw too.</summary>
    public const string StartNarration = "Puzzle_StartNarration";
}
