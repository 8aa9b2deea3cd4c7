using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>A bird: it waits without physics, flies when launched, may use its ability once in flight, and leaves when spent.</summary>
public abstract class BaseBird : SceneObject, ICollisionHandler, IPressable
{
    public const float Radius = 0.42f;
    public const float RestingSpeed = 0.1f;

    private const float SecondsOnGround = 10;

    private readonly CircleCollider _collider = new()
    {
        Radius = Radius,
        Bounciness = 0.25f,
        Layer = Layers.Shots,
        Meets = Layers.MetByShots,
        Enabled = false,
    };

    private Vector2? _slingCenter;
    private bool _isAbilityUsed;
    private bool _isBirdCollided;
    private float _leavesAt = float.MaxValue;

    protected BaseBird(BirdLook look)
    {
        Look = Add(look);
        HitArea = new Rect(Vector2.Zero, Vector2.One);
        Order = 4;

        // An impulse gives a heavier bird less speed, which bends its path as much as a gravity of mass squared would.
        Body = AddBehaviour(new Rigidbody { Mass = MathF.Sqrt(TrajectoryDrawer.UsualWeight), Continuous = true, Enabled = false });
        AddBehaviour(_collider);
    }

    /// <summary>Whether it is in the air and has hit neither a block nor the ground.</summary>
    public bool IsBirdLaunched { get; private set; }

    /// <summary>How many times gravity the aiming dots need, to follow this bird's flight.</summary>
    public virtual float PreviewWeight => TrajectoryDrawer.UsualWeight;

    public Rigidbody Body { get; }

    /// <summary>Its chirps and its landings, and the sounds of its ability.</summary>
    public required SoundManager Sound { get; init; }

    protected BirdLook Look { get; }

    /// <summary>Where the bird puts what must outlast it.</summary>
    protected SceneObject Field => Parent!;

    public static BaseBird Create(BirdKind kind, SoundManager sound) => kind switch
    {
        BirdKind.Blue => new BlueBird { Sound = sound },
        BirdKind.Yellow => new YellowBird { Sound = sound },
        BirdKind.Green => new GreenBird { Sound = sound },
        BirdKind.WhiteHen => new WhiteHenBird { Sound = sound },
        BirdKind.Eagle => new EagleBird { Sound = sound },
        _ => new RedBird { Sound = sound },
    };

    /// <summary>Sends the bird off. The strips carry it as far as the sling's centre, where the aiming dots begin.</summary>
    public void LaunchBird(Vector2 direction, float force, Vector2 slingCenter)
    {
        IsBirdLaunched = Look.IsFlapping = Body.Enabled = _collider.Enabled = true;
        _slingCenter = slingCenter;
        Body.GravityScale = 0;
        Body.AddImpulse(direction * SetForce(force));
    }

    /// <summary>Uses the ability, if the bird is in flight and still has it.</summary>
    public void UseAbility()
    {
        if (IsBirdLaunched && !_isAbilityUsed)
        {
            _isAbilityUsed = true;
            OnTapScreen();
        }
    }

    public void OnPress()
    {
        Sound.PlaySfx("chirp");
        Look.PunchScale(0.25f);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner is not (Blocks or Ground))
        {
            return;
        }

        // A bird that rolls to a halt touches down again and again.
        if (!_isBirdCollided || collision.RelativeSpeed > 2)
        {
            Sound.PlaySfx("LandHit");
            Field.Add(Bursts.Feathers(collision.Point, Look.Plumage));
        }

        if (collision.Other.Owner is Ground)
        {
            Field.Add(Bursts.Dust(collision.Point));
            _leavesAt = Math.Min(_leavesAt, Time.Elapsed + SecondsOnGround);
        }

        (_isBirdCollided, IsBirdLaunched, Look.IsFlapping, _slingCenter) = (true, false, false, null);
        (Body.GravityScale, Body.AngularDamping) = (1, 4);
        OnCollisionAction();
    }

    /// <summary>The bird's ability.</summary>
    protected virtual void OnTapScreen()
    {
    }

    protected virtual void OnCollisionAction()
    {
    }

    /// <summary>The force that the bird is launched with, given the sling's.</summary>
    protected virtual float SetForce(float force) => force;

    protected override void FixedUpdate()
    {
        if (_slingCenter is not { } center)
        {
            return;
        }

        var secondsPastCenter = Vector2.Dot(Body.Position - center, Body.Velocity) / Body.Velocity.LengthSquared();
        if (secondsPastCenter >= 0)
        {
            // Steps fall where they fall, and each adds its gravity half a step early; unmended, the bird would miss the last dots.
            Body.Velocity += PhysicsWorld.Gravity * (secondsPastCenter - Time.FixedDelta / 2);
            (Body.GravityScale, _slingCenter) = (1, null);
        }
    }

    protected override void Update()
    {
        if (IsBirdLaunched)
        {
            Look.WorldRotation = Body.Velocity.Angle();
            if (!Camera.Main.View.Contains(WorldPosition))
            {
                Destroy();
            }
        }
        else if (_isBirdCollided && (Body.Velocity.Length() <= RestingSpeed || Time.Elapsed >= _leavesAt))
        {
            Field.Add(Bursts.Feathers(Position, Look.Plumage));
            Field.Add(Bursts.Dust(Position));
            Destroy();
        }
    }

    protected override void OnDisable() => IsBirdLaunched = false;
}
