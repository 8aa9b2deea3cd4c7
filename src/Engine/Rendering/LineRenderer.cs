/*
 * Strokes a segment between neighbouring points, all with one shared paint, and hashes its own
 * width, colour and points into the appearance.
 */
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>A line with round ends through points in its own units.</summary>
public class LineRenderer : SceneObject, IColored
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    protected internal override int? Appearance
    {
        get
        {
            var look = new HashCode();
            look.Add(Width);
            look.Add(Color);
            foreach (var point in Points)
            {
                // Hashing the contents in order lets an edit inside the list change the result.
                look.Add(point);
            }

            return look.ToHashCode();
        }
    }

    protected override void Draw(Painter painter)
    {
        var paint = painter.Stroke(Color, Width);
        // Three points give two segments; none or one draws nothing. Round caps fill the joints.
        for (var i = 1; i < Points.Count; i++)
        {
            painter.Canvas.DrawLine(painter.ToCanvas(Points[i - 1]), painter.ToCanvas(Points[i]), paint);
        }
    }
}
