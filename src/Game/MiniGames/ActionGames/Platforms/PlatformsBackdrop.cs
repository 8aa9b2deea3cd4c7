using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>
/// A garden seen from ever higher up: its trees stay behind as the view rises, the far hills sink slowly, and the sky deepens with
/// the height, towards the stars.
/// </summary>
public sealed class PlatformsBackdrop : SceneObject
{
    // The height at which the sky has turned to its highest colours.
    private const float SkyHeight = 120;

    private readonly Camera _camera;
    private readonly Box _sky;
    private readonly (Color Top, Color Bottom) _low;
    private readonly (Color Top, Color Bottom) _high = (Color.Hex(0x3B2A7A), Color.Hex(0x8C7BE0));
    private readonly SceneObject _far;
    private float _skyAt = float.NaN;

    public PlatformsBackdrop(Camera camera, int levelIndex)
    {
        _camera = camera;
        Order = -5;
        var (top, bottom) = Daylights[levelIndex % Daylights.Count];
        _low = (Color.Hex(top), Color.Hex(bottom));
        _sky = new Box { Anchor = Anchor.Fill, Color = _low.Top, BottomColor = _low.Bottom };
        Add(new Canvas { Order = -1, Children = { _sky } });
        _far = Add(new SceneObject
        {
            Children =
            {
                new SpriteRenderer { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(5.8f, 3.2f), Width = 2.4f },
                new SpriteRenderer { Sprite = Sprites.Art("scenery/mountains"), Y = -2.2f, Width = 20 },
            },
        });
        Add(new SpriteRenderer { Sprite = Sprites.Art("scenery/hills"), Y = -0.9f, Width = 20, Order = 1 });
        Add(new SpriteRenderer { Sprite = Sprites.Art("platforms/garden"), Y = -0.2f, Width = 18, Order = 2 });
        Add(new Cloud(new Vector2(-5, 5), width: 2.6f, speed: -0.2f) { Order = 1 });
        Add(new Cloud(new Vector2(4, 9), width: 2, speed: 0.15f) { Order = 1 });
        Add(new Cloud(new Vector2(-2, 14), width: 2.8f, speed: -0.1f) { Order = 1 });
    }

    private static IReadOnlyList<(int Top, int Bottom)> Daylights { get; } =
        [(0x6CCBFF, 0xE8FAFF), (0xFFB08F, 0xFFF2C2), (0x9FB4FF, 0xFFE9F2)];

    protected override void LateUpdate()
    {
        // The far layer climbs along with the view by all but a tenth, so it seems to sink slowly.
        _far.Y = _camera.Y * 0.9f;
        if (_camera.Y == _skyAt)
        {
            return;
        }

        _skyAt = _camera.Y;
        var height = Math.Clamp(_camera.Y / SkyHeight, 0, 1);
        (_sky.Color, _sky.BottomColor) = (Color.Lerp(_low.Top, _high.Top, height), Color.Lerp(_low.Bottom, _high.Bottom, height));
    }
}
