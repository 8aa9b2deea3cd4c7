/*
 * Flies a thrown seed in a straight line and tests a small box around it against the track's
 * things every frame. The first live, active thing it touches, other than a share, coin, star or
 * water, ends the flight in a burst, and a hedgehog also loses one hit point. A seed that meets
 * nothing is ended by the timer begun in Start, after about 20 units (10 a second for 2 seconds).
 */
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>A seed that the runner throws straight ahead. It bursts on whatever it touches, and only a hedgehog minds it.</summary>
public sealed class Bullet : SceneObject
{
    private const float Speed = 10;
    private const float LifeTime = 2;

    private readonly IReadOnlyList<TrackThing> _things;

    /// <summary>
    /// The direction must not be zero, since normalizing a zero vector gives NaN, which would
    /// spread to the position.
    /// </summary>
    public Bullet(IReadOnlyList<TrackThing> things, Vector2 direction)
    {
        (_things, Direction) = (things, Vector2.Normalize(direction));
        Rotation = MathF.Atan2(Direction.Y, Direction.X) * 180 / MathF.PI;
        Add(new SpriteRenderer { Sprite = Sprites.Art("new-running/seed"), Width = 0.4f });
    }

    public Vector2 Direction { get; }

    protected override void Start() => Run(async () =>
    {
        await Wait.Seconds(LifeTime);
        Destroy();
    });

    protected override void Update()
    {
        Position += Direction * Speed * Time.Delta;
        var box = new Rect(WorldPosition, new Vector2(0.3f));
        if (_things.FirstOrDefault(thing => thing is { IsDestroyed: false, Active: true } && thing.Tag != TrackThing.PercentageStarTag
            && thing.Tag != TrackThing.CoinTag && thing.Tag != TrackThing.StarTag && thing.Tag != TrackThing.WaterTag
            && thing.Touches(box)) is not { } hit)
        {
            return;
        }

        // Position is relative to the parent, so the burst goes there too, and outlives the seed.
        Parent!.Add(Sparkles.Burst(0.4f)).Position = Position;
        (hit as HedgehogController)?.TakeDamage(1);
        Destroy();
    }
}
