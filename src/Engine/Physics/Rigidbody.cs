using AyahExpress.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;

namespace AyahExpress.Engine.Physics;

/// <summary>Lets physics move its object, with the colliders on it and under it. Moving the object by hand puts the body there.</summary>
public sealed class Rigidbody : Behaviour
{
    private Pose _before;
    private Pose _shown;
    private Pose _showing;

    public BodyKind Kind
    {
        get => Body.BodyType == BodyType.Dynamic ? BodyKind.Dynamic : BodyKind.Kinematic;
        set
        {
            Body.BodyType = value == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
            SpreadMass();
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            SpreadMass();
        }
    } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Where the last step left it in the world; its object is shown up to one step behind.</summary>
    public Vector2 Position => Body.Position.ToOurs();

    public Vector2 Velocity
    {
        get => Body.LinearVelocity.ToOurs();
        set => Body.LinearVelocity = value.ToLibrary();
    }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Body.AngularVelocity);
        set => Body.AngularVelocity = float.DegreesToRadians(value);
    }

    public float AngularDamping
    {
        get => Body.AngularDamping;
        set => Body.AngularDamping = value;
    }

    /// <summary>How quickly it slows down by itself, as though through air.</summary>
    public float LinearDamping
    {
        get => Body.LinearDamping;
        init => Body.LinearDamping = value;
    }

    public bool FixedRotation
    {
        get => Body.FixedRotation;
        init => Body.FixedRotation = value;
    }

    /// <summary>Keeps a fast body from passing through other moving ones.</summary>
    public bool Continuous
    {
        get => Body.IsBullet;
        init => Body.IsBullet = value;
    }

    public bool IsAsleep => !Body.Awake;

    internal Body Body { get; } = new() { BodyType = BodyType.Dynamic, AngularDamping = 0.05f };

    private Pose BodyPose => new(Position, float.RadiansToDegrees(Body.Rotation));

    // Asleep where its object already shows it exactly: a heap of sleeping bodies costs nothing to show.
    private bool IsStill => !Body.Awake && _before == _showing && BodyPose == _showing;

    private Pose OwnerPose => new(Owner.WorldPosition, Owner.WorldRotation);

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Current.Add(this);
        _before = _shown = OwnerPose;
        Body.SetTransform(_shown.Position.ToLibrary(), float.DegreesToRadians(_shown.Rotation));
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    internal void SpreadMass()
    {
        if (Kind == BodyKind.Dynamic)
        {
            Body.ResetMassData();
            var factor = Mass / Body.Mass;
            Body.Mass = Mass;
            Body.Inertia *= factor;
        }
    }

    internal void BeforeStep()
    {
        _before = BodyPose;
        Body.IgnoreGravity = GravityScale != 1;
    }

    /// <summary>The library pulls only with the world's gravity, so a body that falls faster or slower is pulled here.</summary>
    internal void AddGravity(float seconds)
    {
        if (Body is { IgnoreGravity: true, Awake: true } && GravityScale != 0)
        {
            AddImpulse(PhysicsWorld.Gravity * (GravityScale * Mass * seconds));
        }
    }

    internal void AfterStep()
    {
        if (!IsStill)
        {
            Show(BodyPose);
        }
    }

    /// <summary>Steps are rarer than frames, so the object is shown between its last two poses.</summary>
    internal void Interpolate(float fraction)
    {
        FollowOwner();
        if (IsStill)
        {
            return;
        }

        var after = BodyPose;
        Show(new Pose(Vector2.Lerp(_before.Position, after.Position, fraction), float.Lerp(_before.Rotation, after.Rotation, fraction)));
    }

    internal void FollowOwner()
    {
        var (now, pose) = (OwnerPose, BodyPose);
        if (now == _shown)
        {
            return;
        }

        if (now.Position != _shown.Position)
        {
            pose.Position = _before.Position = now.Position;
        }

        if (now.Rotation != _shown.Rotation)
        {
            pose.Rotation = _before.Rotation = now.Rotation;
        }

        _shown = now;
        Body.SetTransform(pose.Position.ToLibrary(), float.DegreesToRadians(pose.Rotation));
        Body.Awake = true;
    }

    // A kinematic body at rest leaves its object to the game and its tweens.
    private void Show(Pose pose)
    {
        _showing = pose;
        if (Kind == BodyKind.Dynamic || Velocity != Vector2.Zero || AngularVelocity != 0)
        {
            (Owner.WorldPosition, Owner.WorldRotation) = pose;
            _shown = OwnerPose;
        }
    }

    private record struct Pose(Vector2 Position, float Rotation);
}
