namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>The draw order of the loose tiles: the last one touched lies on top. A tile's place in the list, from 1, is its order.</summary>
public sealed class TilesSorting
{
    private readonly List<SceneObject> _sortIndices = [];

    /// <summary>The one list of the game. Each board clears it when it starts, so that no tile of an abandoned board stays in it.</summary>
    public static TilesSorting Shared { get; } = new();

    public IReadOnlyList<SceneObject> Entries => _sortIndices;

    public void Add(SceneObject tile)
    {
        _sortIndices.Add(tile);
        SetRenderOrder(tile, _sortIndices.Count);
    }

    public void Remove(SceneObject tile)
    {
        _sortIndices.Remove(tile);
        for (var k = 0; k < _sortIndices.Count; k++)
        {
            SetRenderOrder(_sortIndices[k], k + 1);
        }
    }

    public void BringToTop(SceneObject tile)
    {
        Remove(tile);
        Add(tile);
    }

    public void Clear() => _sortIndices.Clear();

    public static void SetRenderOrder(SceneObject tile, int order)
    {
        if (!tile.IsDestroyed)
        {
            tile.Order = order;
        }
    }
}
