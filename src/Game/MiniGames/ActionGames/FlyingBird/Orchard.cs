/*
 * Builds the backdrop once, in the constructor: sky, sun, clouds, four scrolling layers and two
 * invisible colliders that bound the flight. Afterwards Scroll is the one way to move it, shifting
 * each layer by its own share of the distance. The level constants are shared with the colliders
 * and with the height of the pipes, so the picture offsets must be kept in step with them.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>The place of the flight, at a time of day that goes by the part. Its leafy roof keeps the bird below the ayah.</summary>
public sealed class Orchard : SceneObject
{
    public const string GroundTag = "Ground";
    public const float GroundLevel = -4.4f;
    public const float CanopyLevel = 2.3f;

    private readonly (ScrollingLayer Layer, float Pace)[] _layers;

    public Orchard(int surahId)
    {
        // The remainder picks the daylight: with three entries, surah 4 gives index 1.
        var (top, bottom, cliffs) = Daylights[surahId % Daylights.Count];
        Add(new Sky(Color.Hex(top), Color.Hex(bottom)));
        Add(new SpriteRenderer { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(5.6f, 0.7f), Width = 3 });
        Add(new Cloud(new Vector2(-6, 1.5f), width: 2.4f, speed: -0.25f));
        Add(new Cloud(new Vector2(2.5f, 1), width: 1.7f, speed: -0.15f));
        var tint = Color.Hex(cliffs);
        var farTint = Color.Lerp(tint, Color.Hex(bottom), 0.5f);
        _layers =
        [
            (Layer(Sprites.Art("flying-bird/cliffs", (Color.Hex(0xB9C4F0), tint), (Color.Hex(0xCFD8F7), farTint)), y: -1.7f), 0.08f),
            (Layer(Sprites.Art("flying-bird/orchard"), y: -3.25f), 0.3f),
            (Layer(Sprites.Art("flying-bird/ground"), y: -4.72f, order: 1), 1),
            (Layer(Sprites.Art("flying-bird/canopy"), y: 3.7f, order: 1), 1),
        ];
        // Each box is 2 high, so a centre one unit below -4.4 puts its top edge on the ground
        // level, and one unit above 2.3 puts the roof's lower edge on the canopy level.
        Add(Edge(GroundLevel - 1)).Tag = GroundTag;
        Add(Edge(CanopyLevel + 1));
    }

    private static IReadOnlyList<(int Top, int Bottom, int Cliffs)> Daylights { get; } =
        [(0x5FC2FF, 0xF0FBFF, 0xB9C4F0), (0xFF9F8F, 0xFFF2C2, 0xE5AFB8), (0xA794F5, 0xFFE3EE, 0xB7A6E6)];

    /// <summary>Moves the scenery as the bird flies a distance; what is far away moves less.</summary>
    public void Scroll(float distance)
    {
        foreach (var (layer, pace) in _layers)
        {
            // The scenery goes left as the bird goes right: a distance of 10 moves the cliffs by
            // 0.8 and the ground by 10.
            layer.Scroll(-distance * pace);
        }
    }

    private static SceneObject Edge(float y) =>
        new() { Y = y, Behaviours = { new BoxCollider { Size = new Vector2(20, 2), Friction = 0 } } };

    private ScrollingLayer Layer(Sprite sprite, float y, int order = 0) =>
        Add(new ScrollingLayer { Sprite = sprite, Y = y, Order = order });
}
