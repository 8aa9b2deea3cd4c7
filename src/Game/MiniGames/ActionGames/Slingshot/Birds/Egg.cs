/*
 * Falls under physics until it first touches the ground, a block or an idol. That one collision
 * does everything: sound, ring and confetti, then the blast, then the egg's own removal. The
 * effects go to the egg's parent, because they must outlast it.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>A painted egg that bursts into confetti where it lands, and clears away the blocks and idols around it.</summary>
public sealed class Egg : SpriteRenderer, ICollisionHandler
{
    private const float ExplosionRadius = 5;
    private const float ExplosionSeconds = 0.2f;

    public Egg(Vector2 velocity)
    {
        Sprite = Sprites.Art("slingshot/egg");
        Order = 3;
        AddBehaviour(new Rigidbody { Velocity = velocity, AngularVelocity = 200 });
        AddBehaviour(new CircleCollider { Radius = 0.25f, Layer = Layers.Shots, Meets = Layers.MetByShots });
    }

    public required SoundManager Sound { get; init; }

    public void OnCollisionEnter(Collision collision)
    {
        Sound.PlaySfx("Explosion");
        ShowExplosion(Parent!);
        foreach (var collider in PhysicsWorld.Current.OverlapCircle(WorldPosition, ExplosionRadius, Layers.Targets))
        {
            // Break ignores health, so even an untouched metal block goes; a piece that is already
            // broken but still fading is left alone by Break's own guard.
            collider.Owner.Get<Breakable>()?.Break();
        }

        Active = false;
        Destroy();
    }

    private void ShowExplosion(SceneObject field)
    {
        var ring = field.Add(new SpriteRenderer { Sprite = Sprites.Art("slingshot/ring"), Position = Position, Alpha = 0.7f, Order = 9 });
        // The ring grows to the blast's diameter of 10, so a picture 2 wide would be scaled to 5.
        ring.ScaleTo(2 * ExplosionRadius / ring.Width, ExplosionSeconds).Then(ring.Destroy);
        field.Add(new Particles
        {
            Position = Position,
            Colors = [Palette.Accent.Top, Palette.Action.Top, Palette.Teal.Top, Palette.Violet.Top],
            OneShot = 50,
            Speed = (3, 9),
            Gravity = new Vector2(0, -4),
            Order = 9,
        });
    }
}
