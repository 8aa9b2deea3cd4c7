namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>
/// The draw order of a board's loose tiles: the last one touched lies on top. A tile's place in the list, from 1, is its order.
/// Each board has its own, so that no tile of an abandoned board, or of a board played beside it, stays in it.
/// </summary>
public sealed class TilesSorting
{
    private readonly List<SceneObject> _sortIndices = [];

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

    public static void SetRenderOrder(SceneObject tile, int order)
    {
        if (!tile.IsDestroyed)
        {
            tile.Order = order;
        }
    }
}
