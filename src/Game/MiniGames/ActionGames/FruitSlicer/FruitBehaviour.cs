using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>One whole fruit in the air. Cut, it falls apart in two halves, splashes its juice and sprays its drops.</summary>
public sealed class FruitBehaviour(Fruit fruit) : Thrown(fruit.Sprite, Width)
{
    public const float Width = 2f;

    public Fruit Fruit { get; } = fruit;

    /// <summary>Whether falling out of the view counts as a miss; the fruit of a shower flies off sideways and never does.</summary>
    public bool CountsAsMissed { get; set; } = true;

    /// <summary>Leaves the halves, the juice and the drops in a place.</summary>
    public void SliceFruit(SceneObject place)
    {
        SplitInto(place, Picture.Sprite!, Picture.Size, WorldPosition, WorldRotation);
        var juice = place.Add(new SpriteRenderer
        {
            Sprite = Sprites.Art("fruit-slicer/splash"),
            Color = Fruit.Juice.WithAlpha(0.55f),
            Width = 2.6f,
            Position = WorldPosition,
            Scale = Vector2.Zero,
            Order = -2,
        });
        juice.RotateTo(Rng.Range(0, 180), 0.1f);
        juice.ScaleTo(Rng.Range(0.35f, 0.6f) * 1.6f, 0.2f, Ease.OutBack);
        juice.Run(async () =>
        {
            await Wait.Seconds(0.2f);
            await juice.FadeTo(0, Rng.Range(2, 3f), Ease.InQuad);
            juice.Destroy();
        });
        place.Add(new Particles
        {
            Position = WorldPosition,
            Colors = [Fruit.Juice, Color.Lerp(Fruit.Juice, Color.White, 0.4f)],
            OneShot = 14,
            Speed = (2, 5),
            Size = (0.1f, 0.24f),
            Gravity = new Vector2(0, -9),
            EndScale = 0.3f,
            Order = 3,
        });
    }

    /// <summary>Two halves of a picture that fly apart, spinning, and fade.</summary>
    public static void SplitInto(SceneObject place, Sprite sprite, Vector2 size, Vector2 position, float rotation)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var half = place.Add(new SceneObject { Position = position, Rotation = rotation, Order = 2 });
            half.Add(new ClipBox { Size = new Vector2(size.X / 2, size.Y), Pivot = new Vector2(-side, 0) })
                .Add(new SpriteRenderer { Sprite = sprite, Size = size });
            var body = half.AddBehaviour(new Rigidbody { Mass = Mass });
            half.AddBehaviour(new CircleCollider { Radius = size.X / 4, IsTrigger = true, Meets = 0 });
            half.Run(async () =>
            {
                body.AddImpulse(new Vector2(side * Rng.Range(5, 12) * 0.25f, 1.5f));
                body.AngularVelocity = side * Rng.Range(2, 10f) * -30;
                await half.FadeTo(0, 0.8f, Ease.InQuad);
                half.Destroy();
            });
        }
    }
}
