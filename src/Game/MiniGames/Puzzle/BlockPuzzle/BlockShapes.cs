using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>The 21 pieces in dealing order: the easy ones first, so that an early part deals from the start of the list.</summary>
public static class BlockShapes
{
    public const int Fewest = 9;

    public static ImmutableArray<BlockShape> All { get; } =
    [
        .. new[]
        {
            "1", "1100", "1000/1000", "1000/1100", "1100/1000", "0100/1100", "1100/0100", "1100/1100", "1110/0000",
            "1000/1000/1000", "0100/1110", "1110/0100", "0110/1100", "1100/0110", "1000/1110", "1110/1000", "0010/1110",
            "1110/0010", "0111/0001/0001", "1000/1000/1110", "1110/1110",
        }.Select(BlockShape.Parse),
    ];

    /// <summary>How many shapes from the start of the list a part deals: a growing share, never fewer than nine.</summary>
    public static int AvailableCount(float ratio) => (int)Math.Round(Math.Clamp(All.Length * ratio, Fewest, All.Length), MidpointRounding.ToEven);
}
