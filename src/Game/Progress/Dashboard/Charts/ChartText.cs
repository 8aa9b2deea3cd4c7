using OxyPlot;

namespace AyahExpress.Game.Progress.Dashboard.Charts;

/// <summary>A text that a chart places: at a point, turned clockwise by some degrees, aligned to the point on both axes.</summary>
internal sealed record ChartText(
    string Text, Vector2 Point, Color Color, float FontSize, float Rotation, HorizontalAlignment Horizontal, VerticalAlignment Vertical)
{
    public static Vector2 Measure(string text, float fontSize) => Label(text, fontSize).Size;

    public static Label Label(string text, float fontSize) => new() { Text = text, FontSize = fontSize, MinFontSize = fontSize, Wrap = false };

    /// <summary>A label placed in a picture of that size, whose origin is its middle and whose y points up.</summary>
    public Widget Place(Vector2 pictureSize)
    {
        var label = Label(Text, FontSize);
        label.Color = Color;
        var size = label.Size;
        var (alongX, alongY) = (Horizontal switch
        {
            HorizontalAlignment.Left => 0.5f,
            HorizontalAlignment.Right => -0.5f,
            _ => 0,
        }, Vertical switch
        {
            VerticalAlignment.Top => -0.5f,
            VerticalAlignment.Bottom => 0.5f,
            _ => 0,
        });
        label.Position = new Vector2(alongX * size.X, alongY * size.Y);
        var pin = new Widget { Position = new Vector2(Point.X - (pictureSize.X / 2), (pictureSize.Y / 2) - Point.Y), Rotation = -Rotation };
        pin.Add(label);
        return pin;
    }
}
