namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>The dashes that hang from the held fruit down to what it would land on, scrolling downwards.</summary>
public sealed class DashedLine : SceneObject
{
    private const float Dash = 0.22f;
    private const float Gap = 0.16f;
    private const float LineSpeed = 2;

    public Vector2 StartPoint { get; private set; } = new(0, 7);

    /// <summary>Where the line ends below its start: the top of a fruit, or the floor.</summary>
    public required Func<Vector2, float> Below { get; init; }

    public Color Color { get; private set; } = Color.White;

    public void SetStartPoint(Vector2 point, Color colour) => (StartPoint, Color) = (point, colour);

    public void UpdateHorizontalPosition(float x) => StartPoint = StartPoint with { X = x };

    protected override void Draw(Painter painter)
    {
        var end = Below(StartPoint);
        var paint = painter.Stroke(Color.WithAlpha(0.8f), 0.09f);
        var step = Dash + Gap;
        var offset = (Time.Elapsed * LineSpeed) % step;
        for (var y = StartPoint.Y - offset; y > end; y -= step)
        {
            var from = Math.Min(StartPoint.Y, y);
            var to = Math.Max(end, y - Dash);
            if (from > to)
            {
                painter.Canvas.DrawLine(painter.ToCanvas(new Vector2(StartPoint.X, from)), painter.ToCanvas(new Vector2(StartPoint.X, to)), paint);
            }
        }
    }
}
