using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Decorations;

namespace AyahExpress.Game.TrainWorld.Worlds;

/// <summary>
/// The landscape that passes behind a train, the nearer the faster. The train heads left, so everything moves right, and in a
/// language written from right to left the other way round.
/// </summary>
public sealed class World : SceneObject
{
    /// <summary>The height of the top of the rails.</summary>
    public const float RailY = -3.75f;

    private const float TrackSpeed = 1.7f;
    private const float FarY = 1.39f;
    private const float MiddleY = -0.73f;
    private const float NearY = -4.28f;

    public World(WorldLook look)
    {
        Order = -1;
        Add(SkyOf(look));
        Children.Add(look.IsNight ? new ScrollingLayer { Sprite = Sprites.Art("worlds/stars"), Y = 2.7f, Speed = 0.05f } : null);
        Add(Luminary(look, new Vector2(6.4f, 3.5f)));
        Children.Add(look.HasRainbow ? new SpriteRenderer { Sprite = Sprites.Art("worlds/rainbow"), Y = 2.3f } : null);
        Add(Clouds(look.IsNight ? 0.15f : 1));
        Add(new ScrollingLayer { Sprite = Band(look, "far"), Y = FarY, Speed = TrackVelocity / 8 });
        Add(new ScrollingLayer { Sprite = MiddleBand(look), Y = MiddleY, Speed = TrackVelocity / 2.5f });
        Add(new ScrollingLayer { Sprite = Band(look, "near"), Y = NearY, Speed = TrackVelocity });
        RailWay = Add(Rails());
        Add(Wayside(look));
        Children.Add(look.Fliers.Select(Flier));
        Children.Add(look.Falling.Count > 0 ? Fall(look) : null);
    }

    public SceneObject RailWay { get; }

    /// <summary>Whether trains head right, as they do where the child reads from right to left.</summary>
    public static bool HeadsRight => LocalizationManager.Instance.SelectedLocale.IsRightToLeft;

    /// <summary>How fast the track passes: positive is to the right.</summary>
    private static float TrackVelocity => HeadsRight ? -TrackSpeed : TrackSpeed;

    public static ScrollingLayer Rails() => new() { Sprite = Sprites.Art("worlds/rails"), Y = RailY - 0.3f, Speed = TrackVelocity };

    /// <summary>The degrees a second at which a wheel of that radius keeps pace with the track.</summary>
    public static float TurnOf(float radius) => float.RadiansToDegrees(TrackVelocity / radius);

    public static HorizontalRepeater Clouds(float alpha) => new()
    {
        Group = () => [Cloud(5, 3.1f, 2.2f), Cloud(0.5f, 4.1f, 1.5f), Cloud(-5, 3.5f, 2.5f)],
        MoveSpeed = 0.15f,
        StartOffset = 3.5f,
        RepeatFlipped = true,
        Alpha = alpha,
    };

    /// <summary>The world standing still, for its card.</summary>
    public static SceneObject Postcard(WorldLook look) => new()
    {
        Children =
        {
            SkyOf(look),
            look.IsNight ? new SpriteRenderer { Sprite = Sprites.Art("worlds/stars"), Y = 2.7f } : Cloud(-3, 3.6f, 2.5f),
            Luminary(look, new Vector2(3.4f, 3.4f)),
            new SpriteRenderer { Sprite = Band(look, "far"), Y = FarY },
            new SpriteRenderer { Sprite = MiddleBand(look), Y = MiddleY },
            new SpriteRenderer { Sprite = Band(look, "near"), Y = NearY },
            new SpriteRenderer { Sprite = Sprites.Art("worlds/rails"), Y = RailY - 0.3f },
        },
    };

    // It ends behind the far hills, because without a graphics card every covered pixel costs time.
    // It is wider than the stage, for when the view moves over to a door.
    private static Box SkyOf(WorldLook look) => new()
    {
        Size = new Vector2(2 * Stage.Width, 360),
        Y = 2.5f,
        Color = Color.Hex(look.SkyTop),
        BottomColor = Color.Hex(look.SkyBottom),
    };

    private static Sprite Band(WorldLook look, string band) => Sprites.Art($"worlds/{look.Name}-{band}");

    // The animals are painted into the band, so that each stays on its own hill.
    private static Sprite MiddleBand(WorldLook look)
    {
        var band = Band(look, "middle");
        return Sprites.Draw(band.Size, painter =>
        {
            painter.DrawSprite(band, new Rect(Vector2.Zero, band.Size));
            foreach (var (prop, x, y, size) in look.Dwellers)
            {
                var middle = new Vector2(x - band.Size.X / 2, band.Size.Y / 2 - y + size / 2);
                painter.DrawSprite(Sprites.Prop(prop), new Rect(middle, new Vector2(size)));
            }
        });
    }

    private static SpriteRenderer Luminary(WorldLook look, Vector2 position) =>
        new() { Sprite = Sprites.Art(look.IsNight ? "worlds/moon" : "worlds/sun"), Position = position };

    private static SpriteRenderer Cloud(float x, float y, float width) =>
        new() { Sprite = Sprites.Art("worlds/cloud"), Position = new Vector2(x, y), Width = width };

    private static HorizontalRepeater Wayside(WorldLook look) => new()
    {
        Group = () => look.Wayside.Select((prop, i) => new SpriteRenderer { Sprite = Sprites.Prop(prop), Width = 0.75f, X = 3 * i }),
        MoveSpeed = TrackSpeed,
        StartOffset = 2.4f,
        RepeatFlipped = true,
        Y = -4.58f,
        Order = 2,

        // The treadmill carries things to the right; its mirror image carries them to the left.
        Scale = new Vector2(HeadsRight ? -1 : 1, 1),
    };

    private static SpriteRenderer Flier(string picture, int index) => new()
    {
        Sprite = picture.Contains('/') ? Sprites.Art(picture) : Sprites.Prop(picture),
        Width = picture.Contains('/') ? 1.3f : 0.8f,
        Position = new Vector2(index * 6.5f - 3.5f, 3.5f - index % 2 * 0.8f),
        Behaviours = { new Drift(-0.4f - index * 0.15f), new Sway { Offset = new Vector2(0, 0.25f), Degrees = 6 } },
    };

    private static Particles Fall(WorldLook look) => new()
    {
        Sprites = [.. look.Falling.Select(Sprites.Prop)],
        Position = new Vector2(-2, 5.3f),
        Area = new Vector2(22, 0),
        Rate = 3,
        Lifetime = (7, 9),
        Speed = (1, 1.5f),
        Angle = (285, 305),
        Size = (0.25f, 0.5f),
        Spin = (-70, 70),
    };
}
