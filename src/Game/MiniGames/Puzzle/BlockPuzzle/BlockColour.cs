namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>The seven colours of the blocks. A block's picture, its shards and the preview of a clear share its colour.</summary>
public enum BlockColour
{
    Green,
    Yellow,
    Red,
    Orange,
    Blue,
    Purple,
    LightBlue,
}
