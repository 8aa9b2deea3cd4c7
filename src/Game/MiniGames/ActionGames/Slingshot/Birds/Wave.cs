/*
 * Moves as a kinematic trigger, so neither gravity nor impacts bend its course. It passes through
 * idols, hurting each one it enters, and ends at the first block. Without a block it lasts until
 * it is well out of view.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>A growing ring of song that flies straight on until it breaks a block.</summary>
public sealed class Wave : SpriteRenderer, ITriggerHandler
{
    private const float DamageAmount = 50;
    private const float MaxScale = 2;
    private const float ScaleSpeed = 1;

    private readonly Vector2 _velocity;

    public Wave(Vector2 velocity)
    {
        _velocity = velocity;
        Sprite = Sprites.Art("slingshot/ring");
        Size = Vector2.One;
        Order = 5;
        AddBehaviour(new Rigidbody { Kind = BodyKind.Kinematic, Velocity = velocity });
        AddBehaviour(new CircleCollider { Radius = 0.5f, IsTrigger = true, Layer = Layers.Shots, Meets = Layers.Targets });
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner is Blocks block)
        {
            // The toughest block has 24 health, so 50 breaks any of them at a touch.
            block.TakeDamage(DamageAmount);
            Active = false;
            Destroy();
        }
        else if (other.Owner is Idol idol)
        {
            // Damage is the wave's speed; an unhurt idol has 3 health and breaks at speed 3 or
            // more.
            idol.TakeDamage(_velocity.Length());
        }
    }

    protected override void Update()
    {
        Scale = new Vector2(Math.Min(MaxScale, Scale.X + ScaleSpeed * Time.Delta));
        if (!Camera.Main.View.Grown(MaxScale).Contains(WorldPosition))
        {
            Destroy();
        }
    }
}
