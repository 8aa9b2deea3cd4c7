using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Pictures;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>One of the jigsaw's pictures: a puzzle picture with a figure in every tile, so that no tile is bare sky.</summary>
/// <param name="Picture">What it shows.</param>
/// <param name="Columns">Tiles across; the picture is a hundred picture pixels wide for each.</param>
/// <param name="Rows">Tiles up.</param>
/// <param name="Seed">What chose its figures, and chooses the shapes of its tiles.</param>
public sealed record JigsawPicture(ThemePicture Picture, int Columns, int Rows, int Seed)
{
    /// <summary>The part from which on every part has a picture of its own; the parts before it share the first.</summary>
    public const int FirstOwnPart = 40;

    /// <summary>The number of pictures: one for each part from <see cref="FirstOwnPart"/> to the last.</summary>
    public const int Count = Constants.LevelCount - FirstOwnPart;

    public int TileCount => Columns * Rows;

    /// <summary>The picture's size in picture pixels.</summary>
    public Vector2 Size => new(Columns * Tile.TileSize, Rows * Tile.TileSize);

    /// <summary>The index of a part's picture.</summary>
    public static int IndexFor(int surahId) => Math.Max(surahId, FirstOwnPart) - FirstOwnPart;

    public static JigsawPicture ForSurah(int surahId) => Make(IndexFor(surahId));

    /// <summary>Later pictures have more tiles; any seed makes a picture, as the tests do.</summary>
    public static JigsawPicture Make(int seed)
    {
        var random = new Random(seed);
        var (columns, rows) = (seed % Count) switch { < 4 => (4, 2), < 20 => (4, 3), _ => (5, 3) };
        var theme = PictureTheme.All[seed % PictureTheme.All.Count];
        var width = ThemePicture.Height * columns / rows;
        return new JigsawPicture(ThemePicture.Arrange(theme, width, columns, rows, random), columns, rows, seed);
    }
}
