/*
 * Keeps the health of blocks and idols. A collision passes through DamageOf and the threshold to
 * TakeDamage, which cracks or breaks the piece. Break can also be called directly, whatever health
 * is left, and hands over to OnBroken.
 */
using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>A piece of a level that loses as much health as the speed of whatever hits it, and breaks once.</summary>
public abstract class Breakable : SpriteRenderer, ICollisionHandler
{
    /// <summary>
    /// Contacts this slow cost nothing, so pieces that settle against each other do not wear away.
    /// </summary>
    private const float DamageThreshold = 0.2f;

    private SpriteRenderer? _crack;

    protected Breakable(Piece piece, float maxHealth, float density)
    {
        CurrentHealth = MaxHealth = maxHealth;
        Position = piece.Center;
        Size = piece.Size;
        Order = 2;
        // Mass follows area: a wooden piece 0.5 by 2 weighs 1.4.
        AddBehaviour(new Rigidbody { Mass = density * Width * Height });
        AddBehaviour(new BoxCollider { Size = Size, Friction = 0.6f, Layer = Layers.Targets });
    }

    public float MaxHealth { get; }

    public float CurrentHealth { get; private set; }

    public bool IsBroken { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        var damage = DamageOf(collision);
        if (damage > DamageThreshold)
        {
            TakeDamage(damage);
        }
    }

    public void TakeDamage(float damage)
    {
        CurrentHealth -= damage;
        if (CurrentHealth <= 0)
        {
            Break();
        }
        else if (CurrentHealth < MaxHealth * 0.6f)
        {
            // Shows below 60% health, which for metal is under 14.4 of 24. The size is capped to
            // stay within thin pieces.
            var size = Vector2.Min(Size * 0.9f, new Vector2(0.6f));
            _crack ??= Add(new SpriteRenderer { Sprite = Sprites.Art("slingshot/crack"), Size = size });
        }
    }

    public void Break()
    {
        if (!IsBroken)
        {
            // Set before OnBroken, so that a further Break during its callbacks or a block's fade
            // does nothing.
            IsBroken = true;
            OnBroken(Parent!);
        }
    }

    protected virtual float DamageOf(Collision collision) => collision.RelativeSpeed;

    /// <summary>Reports the piece's end, leaves its remains in the level and removes it.</summary>
    protected abstract void OnBroken(SceneObject level);
}
