using AyahExpress.Game.Core.Collections;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>Where one prop of a picture lies: its middle, its width and its tilt in degrees.</summary>
public sealed record HiddenPlacement(string Prop, Vector2 Position, float Size, float Rotation)
{
    /// <summary>The box that holds the tilted prop whole, and so its outline.</summary>
    public Rect Outline
    {
        get
        {
            var radians = float.DegreesToRadians(Rotation);
            return new Rect(Position, new Vector2(Size * (MathF.Abs(MathF.Cos(radians)) + MathF.Abs(MathF.Sin(radians)))));
        }
    }
}

/// <summary>Scatters the props of a picture, each in a cell of its own, so that no two outlines ever touch.</summary>
public static class HiddenObjectLayout
{
    public const int Columns = 10;
    public const int Rows = 4;

    private const float SmallestSize = 1;
    private const float LargestSize = 1.15f;
    private const float MostTilt = 10;

    /// <summary>The part of the picture that props may take, above the row of buttons.</summary>
    public static Rect Area => Rect.FromEdges(-8.4f, -3.1f, 8.4f, 2.5f);

    public static IReadOnlyList<HiddenPlacement> Scatter(HiddenObjectPicture picture, int count, Random random)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Math.Min(picture.Props.Count, Columns * Rows));
        var cell = Area.Size / new Vector2(Columns, Rows);
        var cells = Enumerable.Range(0, Columns * Rows).Shuffled(random)[..count];
        var props = picture.Props.Shuffled(random)[..count];
        return [.. cells.Zip(props, (index, prop) =>
        {
            var size = float.Lerp(SmallestSize, LargestSize, random.NextSingle());
            var rotation = float.Lerp(-MostTilt, MostTilt, random.NextSingle());
            var outline = new HiddenPlacement(prop, default, size, rotation).Outline.Size;
            var corner = Area.Min + new Vector2(index % Columns, index / Columns) * cell;
            var play = Vector2.Max(Vector2.Zero, cell - outline);
            var middle = corner + outline / 2 + play * new Vector2(random.NextSingle(), random.NextSingle());
            return new HiddenPlacement(prop, middle, size, rotation);
        })];
    }
}
