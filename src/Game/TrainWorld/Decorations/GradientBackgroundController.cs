using SkiaSharp;

namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>A backdrop of four colours that slowly turn and sway.</summary>
public sealed class GradientBackgroundController : Widget
{
    private const float MoveAnimationSpeed = 1.5f;
    private const float DirectionChangeSpeed = 5;
    private const float Sway = 60;

    private float _directionAngle = 22.5f;
    private SKShader? _shader;

    public IReadOnlyList<Color> Colors { get; init; } =
        [new(0.407f, 1, 0.968f), new(0.694f, 0.592f, 1), new(0.482f, 0.298f, 1), new(0.266f, 0, 1)];

    protected override void Update() => _directionAngle = (_directionAngle + Time.Delta * DirectionChangeSpeed) % 360;

    protected override void Draw(Painter painter)
    {
        var reach = Size.Length() / 2;
        _shader ??= SKShader.CreateLinearGradient(
            new SKPoint(-reach, 0), new SKPoint(reach, 0), [.. Colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);

        // Turning the canvas under one shader saves making a new one for every frame.
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(painter.ToCanvas(Bounds));
        canvas.RotateDegrees(_directionAngle);
        canvas.Translate(Sway * MathF.Sin(Time.Elapsed * MoveAnimationSpeed), 0);
        canvas.DrawPaint(painter.Fill(Color.White, _shader));
        canvas.Restore();
    }

    protected override void OnDestroy() => _shader?.Dispose();
}
