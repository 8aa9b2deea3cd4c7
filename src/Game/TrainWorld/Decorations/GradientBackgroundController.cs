using SkiaSharp;

namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>A backdrop of four colours that slowly turn and sway.</summary>
public sealed class GradientBackgroundController : Widget
{
    private const float MoveAnimationSpeed = 1.5f;
    private const float DirectionChangeSpeed = 5;
    private const float Sway = 60;
    private const float FirstAngle = 22.5f;

    private float _directionAngle = FirstAngle;
    private SKShader? _shader;

    public IReadOnlyList<Color> Colors { get; init; } =
        [new(0.407f, 1, 0.968f), new(0.694f, 0.592f, 1), new(0.482f, 0.298f, 1), new(0.266f, 0, 1)];

    protected override void Update() => _directionAngle = (_directionAngle + Time.Delta * DirectionChangeSpeed) % 360;

    protected override void Draw(Painter painter)
    {
        _shader ??= Shader(Colors, Size.Length() / 2);
        Paint(painter.Canvas, painter.ToCanvas(Bounds), painter.Fill(Color.White, _shader), _directionAngle, Sway * MathF.Sin(Time.Elapsed * MoveAnimationSpeed));
    }

    /// <summary>
    /// The backdrop as it stands before it has moved, over a whole canvas of pixels, for a window to show while what stands
    /// before it is still being made.
    /// </summary>
    public static void PaintStill(SKCanvas canvas, IReadOnlyList<Color> colors, int width, int height)
    {
        using var shader = Shader(colors, float.Hypot(width, height) / 2);
        using var paint = new SKPaint { Shader = shader };
        canvas.Save();
        canvas.Translate(width / 2f, height / 2f);
        Paint(canvas, new SKRect(-width / 2f, -height / 2f, width / 2f, height / 2f), paint, FirstAngle, 0);
        canvas.Restore();
    }

    private static SKShader Shader(IReadOnlyList<Color> colors, float reach) =>
        SKShader.CreateLinearGradient(new SKPoint(-reach, 0), new SKPoint(reach, 0), [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);

    // Turning the canvas under one shader saves making a new one for every frame.
    private static void Paint(SKCanvas canvas, SKRect bounds, SKPaint paint, float angle, float sway)
    {
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.RotateDegrees(angle);
        canvas.Translate(sway, 0);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    protected override void OnDestroy() => _shader?.Dispose();
}
