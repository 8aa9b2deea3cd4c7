using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.Framework.Pictures;

/// <summary>A backdrop with a different figure in every cell of a grid, so that no part of it is bare.</summary>
public sealed record ThemePicture(PictureTheme Theme, Vector2 Size, IReadOnlyList<Figure> Figures)
{
    public const float Height = 5.5f;

    private const float LargestFigure = 2;
    private const float CornerRadius = 10;

    /// <summary>Fills two or three rows. Figures come from back to front, and none reaches out of its cell.</summary>
    public static ThemePicture Arrange(PictureTheme theme, float width, int columns, int rows, Random random)
    {
        var area = new Rect(Vector2.Zero, new Vector2(width, Height));
        var cell = area.Size / new Vector2(columns, rows);
        var figures = new List<Figure>();
        if (rows == 2)
        {
            // With no row of its own, the distance shows between the others.
            figures.AddRange(Pick(theme.Far, columns - 1).Select((prop, gap) =>
                new Figure(prop, new Vector2(area.Left + (gap + 1) * cell.X, 0.1f), 1.4f) { IsDistant = true }));
        }

        IReadOnlyList<string>[] bands = rows == 2 ? [theme.Sky, theme.Near] : [theme.Sky, theme.Far, theme.Near];
        foreach (var (row, band) in bands.Index())
        {
            var size = Math.Min(LargestFigure, Math.Min(cell.X, cell.Y) * (row == 0 ? 0.78f : 0.86f));
            foreach (var (column, prop) in Pick(band, columns).Index())
            {
                var play = (cell - new Vector2(size + 0.25f)) * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                figures.Add(new Figure(prop, Cells.Middle(area, columns, rows, row * columns + column) + play, size));
            }
        }

        return new ThemePicture(theme, area.Size, figures);

        IEnumerable<string> Pick(IReadOnlyList<string> props, int count) => props.OrderBy(_ => random.Next()).Take(count);
    }

    /// <summary>The picture as one sprite.</summary>
    public Sprite Paint()
    {
        var pixels = Size * Stage.PixelsPerUnit;
        var backdrop = Sprites.Art("pictures/" + Theme.Backdrop);

        // A picture wider than its backdrop has the backdrop grown to its width, or its outer tiles would show bare paper.
        var scene = new SpriteRenderer
        {
            Sprite = backdrop,
            Width = Math.Max(Size.X, backdrop.Size.X / Stage.PixelsPerUnit),
            Children = { Figures.Select(figure => figure.Show()) },
        };
        var rounded = new Mask { Size = pixels, CornerRadius = CornerRadius, Children = { scene } };
        return Sprites.Compose(pixels, new Widget { Children = { rounded } });
    }

    /// <summary>The picture with its figures in motion.</summary>
    public SceneObject BringToLife()
    {
        var picture = new SpriteRenderer { Sprite = (this with { Figures = [] }).Paint() };
        foreach (var figure in Figures)
        {
            picture.Add(figure.Show()).AddBehaviour(new Sway { Degrees = 5, Offset = new Vector2(0, 0.06f), Period = 1.2f });
        }

        return picture;
    }
}
