using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework.Pictures;
using AyahExpress.Game.MiniGames.Framework.Puzzles;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Puzzle;

/// <summary>Makes the picture puzzle's levels: wooden boards from which some of the figures have been sawn out.</summary>
public static class CutOutLevels
{
    private const float PictureWidth = 8.25f;

    // In pixels: the bare wood left around a figure, and how thick the board looks.
    private const float Rim = 5;
    private const float Depth = 5;

    /// <summary>Where pieces wait on the right; the other tray is its mirror image.</summary>
    public static Rect Tray => Rect.FromEdges(4.85f, -4.4f, 8.45f, 1.9f);

    public static PuzzleLevel ForSurah(int surahId)
    {
        var (number, random) = (PictureTheme.NumberOf(MiniGameNameEnum.Puzzle, surahId), new Random(surahId));
        var count = number switch { < 1 => 4, < 3 => 5, < 6 => 6, < 12 => 7, < 20 => 8, < 30 => 9, _ => 10 };
        var (columns, rows) = count <= 6 ? (3, 2) : (4, 3);
        var picture = ThemePicture.Arrange(PictureTheme.All[number % PictureTheme.All.Count], PictureWidth, columns, rows, random);

        // The whole foreground is sawn out, and as much of the rest as it takes.
        var figures = picture.Figures.Where(figure => !figure.IsDistant).ToArray();
        random.Shuffle(figures.AsSpan(..^columns));
        var loose = figures[^count..];
        random.Shuffle(loose);
        var pieces = loose.Select((figure, index) => new PieceCut(Face(figure), Hollow(figure), figure.Position, TrayPlace(index, count)));
        return new PuzzleLevel(picture, (picture with { Figures = [.. picture.Figures.Except(loose)] }).Paint(), [.. pieces]);
    }

    /// <summary>A figure as a wooden piece.</summary>
    public static Sprite Face(Figure figure) => Draw(figure, (painter, prop, rect) =>
    {
        Outline(painter, prop, rect with { Center = new Vector2(0, -Depth) }, Color.Hex(0xC98F52), Rim);
        Outline(painter, prop, rect, Palette.Panel.Top, Rim);
        painter.DrawSprite(prop, rect);
    });

    /// <summary>The hole that a figure leaves, with a faint print of it on the bottom.</summary>
    public static Sprite Hollow(Figure figure) => Draw(figure, (painter, prop, rect) =>
    {
        Outline(painter, prop, rect, Color.Hex(0x8A5529), Rim);
        Outline(painter, prop, rect with { Center = new Vector2(0, -2) }, Color.Hex(0xDDAA6C), 1.5f);
        painter.DrawSprite(prop, rect with { Center = new Vector2(0, -2) }, new SpriteLook(Color.White.WithAlpha(0.16f)));
    });

    // Pieces go to either side in turn. More than three on a side only fit in a zigzag.
    private static Vector2 TrayPlace(int index, int count)
    {
        var (isRight, place) = (index % 2 == 1, index / 2);
        var onThisSide = (count + (isRight ? 0 : 1)) / 2;
        var middle = Cells.Middle(Tray, 1, onThisSide, place);
        var zigzag = onThisSide <= 3 ? 0 : (place % 2 - 0.5f) * Tray.Size.X * 0.46f;
        return new Vector2((middle.X + zigzag) * (isRight ? 1 : -1), middle.Y);
    }

    private static Sprite Draw(Figure figure, Action<Painter, Sprite, Rect> draw)
    {
        var prop = Sprites.Prop(figure.Prop);
        var rect = new Rect(Vector2.Zero, new Vector2(MathF.Round(figure.Width * Stage.PixelsPerUnit)));
        return Sprites.Draw(rect.Grown(Rim + Depth).Size, painter => draw(painter, prop, rect));
    }

    private static void Outline(Painter painter, Sprite prop, Rect rect, Color color, float width)
    {
        for (var angle = 0; angle < 360; angle += 30)
        {
            var moved = rect with { Center = rect.Center + Vectors.FromAngle(angle) * width };
            painter.DrawSprite(prop, moved, new SpriteLook(color) { Silhouette = true });
        }
    }
}
