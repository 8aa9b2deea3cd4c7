namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

using static Tile;

/// <summary>Cuts a picture of so many tiles into tiles whose neighbours fit: a tab on one side of every inner edge, a blank on the other.</summary>
public static class TileGrid
{
    /// <summary>The tiles, [column, row] with row 0 at the bottom, each already cut.</summary>
    public static Tile[,] Cut(int columns, int rows, Random random)
    {
        var tiles = new Tile[columns, rows];
        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                tiles[i, j] = CreateTile(tiles, i, j, random);
            }
        }

        return tiles;
    }

    private static Tile CreateTile(Tile[,] tiles, int i, int j, Random random)
    {
        var (columns, rows) = (tiles.GetLength(0), tiles.GetLength(1));
        var tile = new Tile(i, j);
        tile.SetCurveType(Direction.LEFT, i == 0 ? PosNegType.NONE : Opposite(tiles[i - 1, j].GetCurveType(Direction.RIGHT)));
        tile.SetCurveType(Direction.DOWN, j == 0 ? PosNegType.NONE : Opposite(tiles[i, j - 1].GetCurveType(Direction.UP)));
        tile.SetCurveType(Direction.RIGHT, i == columns - 1 ? PosNegType.NONE : Either(random));
        tile.SetCurveType(Direction.UP, j == rows - 1 ? PosNegType.NONE : Either(random));
        tile.Apply();
        return tile;
    }

    private static PosNegType Opposite(PosNegType type) => type == PosNegType.NEG ? PosNegType.POS : PosNegType.NEG;

    private static PosNegType Either(Random random) => random.NextSingle() < 0.5f ? PosNegType.POS : PosNegType.NEG;
}
