using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>A stack of stones under a hanging vine. Its position is the middle of the gap between them.</summary>
public sealed class Pipe : SceneObject
{
    public const string ObstacleTag = "Obstacle";
    public const float Gap = 3.9f;

    /// <summary>A little less than its pictures, so that a brush with a leaf is no bump.</summary>
    public const float Width = 1.1f;

    private const float Length = 5.5f;
    private const float Lifetime = 10;

    public Pipe()
    {
        Add(Obstacle(Stones, side: -1));
        Add(Obstacle(Vine, side: 1));
        Add(new PipeIncreaseScore());
    }

    public static Sprite Stones => Sprites.Art("flying-bird/stones");

    public static Sprite Vine => Sprites.Art("flying-bird/vine");

    /// <summary>World units a second, to the left.</summary>
    public required float Speed { get; set; }

    protected override void Start() => Run(async () =>
    {
        await Wait.Seconds(Lifetime);
        if (Speed > 0)
        {
            Destroy();
        }
    });

    protected override void Update() => X -= Speed * Time.Delta;

    private static SpriteRenderer Obstacle(Sprite sprite, int side) => new()
    {
        Tag = ObstacleTag,
        Sprite = sprite,
        Y = side * (Gap / 2 - 0.25f),
        Pivot = new Vector2(0, -side),
        Behaviours =
        {
            new BoxCollider { Size = new Vector2(Width, Length), Offset = new Vector2(0, side * (Length / 2 + 0.25f)), IsTrigger = true },
        },
    };
}
