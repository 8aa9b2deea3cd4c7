using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>Two lines of dots: where the pulled bird is going to fly, and where the last one flew.</summary>
public sealed class TrajectoryDrawer : SceneObject
{
    /// <summary>How many times gravity bends the aiming dots, for every bird but the eagle.</summary>
    public const float UsualWeight = 2.4f;

    private const int DotsCount = 30;
    private const float DotSpacing = 0.05f;

    private readonly List<Vector2> _dots = new(DotsCount);
    private readonly List<Vector2> _birdPathDots = [];
    private Routine? _following;

    public IReadOnlyList<Vector2> Dots => _dots;

    public void DrawTrajectory(Vector2 start, Vector2 velocity, float weight)
    {
        _dots.Clear();
        for (var i = 0; i < DotsCount; i++)
        {
            var time = i * DotSpacing;
            _dots.Add(start + velocity * time + PhysicsWorld.Gravity * (weight * time * time / 2));
        }
    }

    public void HideTrajectory() => _dots.Clear();

    /// <summary>Clears the last flight's dots, and leaves new ones behind a bird for as long as it flies.</summary>
    public void Follow(BaseBird bird)
    {
        _birdPathDots.Clear();
        _following?.Stop();
        _following = Run(async () =>
        {
            while (bird.IsBirdLaunched)
            {
                var isInSling = bird.X < SlingShot.Center.X && bird.Y < SlingShot.Center.Y;
                _birdPathDots.Add(isInSling ? SlingShot.Center : bird.Position);
                await Wait.Seconds(DotSpacing);
            }
        });
    }

    protected override int? Appearance
    {
        get
        {
            var look = new HashCode();
            foreach (var dot in _dots)
            {
                look.Add(dot);
            }

            foreach (var dot in _birdPathDots)
            {
                look.Add(dot);
            }

            return look.ToHashCode();
        }
    }

    protected override void Draw(Painter painter)
    {
        DrawDots(painter, _birdPathDots, 0.12f, Color.White.WithAlpha(0.75f));
        DrawDots(painter, _dots, 0.26f, Color.White);
        DrawDots(painter, _dots, 0.17f, Palette.Accent.Bottom);
    }

    private static void DrawDots(Painter painter, List<Vector2> dots, float size, Color color)
    {
        foreach (var dot in dots)
        {
            painter.Canvas.DrawOval(painter.ToCanvas(new Rect(dot, new Vector2(size))), painter.Fill(color));
        }
    }
}
