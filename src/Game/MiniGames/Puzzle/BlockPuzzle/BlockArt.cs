namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>The pictures of the blocks, by colour; a clear's shards take the colour of the block that finished it.</summary>
public static class BlockArt
{
    public static Sprite EmptyCell => Sprites.Art("block-puzzle/cell");

    /// <summary>A piece that fits nowhere on the board.</summary>
    public static Sprite Grey => Sprites.Art("block-puzzle/grey");

    public static Sprite Block(BlockColour colour) => Sprites.Art($"block-puzzle/{Name(colour)}");

    public static Sprite Shard(BlockColour colour) => Sprites.Art($"block-puzzle/shard_{Name(colour)}");

    private static string Name(BlockColour colour) => colour == BlockColour.LightBlue ? "light_blue" : colour.ToString().ToLowerInvariant();
}
