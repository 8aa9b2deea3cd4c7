using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>The meadow behind the track, at a time of day that goes by the part: far layers follow the camera most, so they seem to pass slowly.</summary>
public sealed class RunnerBackdrop : SceneObject
{
    private readonly Camera _camera;
    private readonly (SceneObject Layer, float Pace)[] _layers;

    public RunnerBackdrop(Camera camera, int surahId)
    {
        _camera = camera;
        Order = -5;
        var (top, bottom, far) = Daylights[surahId % Daylights.Count];
        Add(new Sky(Color.Hex(top), Color.Hex(bottom)));
        var sun = new SpriteRenderer { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(5.4f, 1.2f), Width = 2.6f };
        var clouds = new SceneObject
        {
            Children =
            {
                new Cloud(new Vector2(-5, 1.6f), width: 2.4f, speed: -0.2f),
                new Cloud(new Vector2(3, 0.9f), width: 1.6f, speed: -0.12f),
            },
        };
        var tint = Color.Hex(far);
        _layers =
        [
            (Add(new SceneObject { Children = { sun } }), 0.02f),
            (Add(clouds), 0.1f),
            (Add(new ScrollingLayer { Sprite = Sprites.Art("scenery/mountains", (Color.Hex(0xB7A6E6), tint)), Y = 1.8f - RunningManager.GroundBelowMiddle }), 0.12f),
            (Add(new ScrollingLayer { Sprite = Sprites.Art("scenery/hills"), Y = 0.5f - RunningManager.GroundBelowMiddle }), 0.35f),
        ];
    }

    private static IReadOnlyList<(int Top, int Bottom, int Far)> Daylights { get; } =
        [(0x5FC2FF, 0xE8FAFF, 0xB7A6E6), (0xFFB08F, 0xFFF2C2, 0xE5AFB8), (0x8FA8FF, 0xFFE9F2, 0xA7B4EA)];

    // Layers that move along with the camera by all but their pace stay nearly still on screen while the ground runs past.
    protected override void LateUpdate()
    {
        foreach (var (layer, pace) in _layers)
        {
            layer.X = _camera.X * (1 - pace);
        }

        Y = _camera.Y;
    }
}
