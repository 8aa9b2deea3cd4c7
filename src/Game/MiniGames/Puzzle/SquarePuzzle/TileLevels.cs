using AyahExpress.Game.Core.Collections;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Pictures;
using AyahExpress.Game.MiniGames.Framework.Puzzles;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.SquarePuzzle;

/// <summary>Makes the square puzzle's levels: whole pictures cut into glazed tiles.</summary>
public static class TileLevels
{
    // The two puzzles go through the themes far apart, so that neighbouring wagons don't show the same place.
    private const int ThemeOffset = 7;
    private const int TrayColumns = 4;

    // In pixels, how thick a tile looks.
    private const float Depth = 6;

    public static Rect Tray => new(new Vector2(5.4f, -1.8f), new Vector2(5.4f, 4.8f));

    public static PuzzleLevel ForSurah(int surahId)
    {
        var (number, random) = (PictureTheme.NumberOf(MiniGameNameEnum.SquarePuzzle, surahId), new Random(surahId));
        var (columns, rows) = number switch { < 1 => (2, 2), < 5 => (3, 2), < 12 => (3, 3), < 28 => (4, 3), _ => (5, 3) };
        var theme = PictureTheme.All[(number + ThemeOffset) % PictureTheme.All.Count];
        var side = ThemePicture.Height / rows;
        var picture = WithHero(ThemePicture.Arrange(theme, side * columns, columns, rows, random), columns, side, random);
        var (painted, area) = (picture.Paint(), new Rect(Vector2.Zero, picture.Size));

        var (across, down) = columns > TrayColumns ? (TrayColumns, rows + 1) : (columns, rows);
        var places = Enumerable.Range(0, columns * rows).Select(index => Cells.Middle(Tray, across, down, index)).Shuffled(random);
        var pieces = places.Select((start, index) => new PieceCut(
            Tile(painted.Cell(index % columns, index / columns, columns, rows)),
            Hollow(side),
            Cells.Middle(area, columns, rows, index),
            start));
        return new PuzzleLevel(picture, painted, [.. pieces]);
    }

    /// <summary>A part of a picture as a tile.</summary>
    public static Sprite Tile(Sprite part) => Sprites.Compose(part.Size + new Vector2(2 * Depth), new Widget
    {
        Children =
        {
            new Box { Size = part.Size, Y = -Depth, CornerRadius = 9, Color = Palette.Panel.Lip },
            new Mask { Size = part.Size, CornerRadius = 9, Children = { new Image { Sprite = part, Size = part.Size } } },
            new Image { Sprite = Sprites.Art("square-puzzle/glaze"), Size = part.Size },
        },
    });

    // Plaster, through which the picture shows just enough to tell where a tile goes.
    private static Sprite Hollow(float side)
    {
        var size = new Vector2(side * Stage.PixelsPerUnit);
        return Sprites.Compose(size, new Widget
        {
            Children =
            {
                new Box { Size = size, Color = Palette.Panel.Top.WithAlpha(0.62f) },
                new Image { Sprite = Sprites.Art("square-puzzle/glaze", (Color.White, Palette.Panel.Lip)), Size = size },
            },
        });
    }

    // Two figures of the foreground step aside for a large one across their seam, which has to be pieced together.
    private static ThemePicture WithHero(ThemePicture picture, int columns, float side, Random random)
    {
        var (figures, seam) = (picture.Figures.ToList(), random.Next(1, columns));
        var foot = new Vector2(seam * side, 0.1f) - picture.Size / 2;
        var left = figures.Count - columns + seam - 1;
        figures[left] = Standing(figures[left].Prop, -0.73f * side, 0.46f * side);
        figures[left + 1] = Standing(figures[left + 1].Prop, 0.73f * side, 0.46f * side);
        figures.Insert(left, Standing(picture.Theme.Near[random.Next(2)], 0, 1.25f * side));
        figures.RemoveAll(figure => figure.IsDistant && Math.Abs(figure.Position.X - foot.X) < side / 2);
        return picture with { Figures = figures };

        Figure Standing(string prop, float x, float width) => new(prop, foot + new Vector2(x, width / 2), width);
    }
}
