/*
 * Flies under physics from the moment it is made, with no launch or ability, and destroys itself
 * in a puff of feathers.
 */
using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>One of the three small swallows. It is no shot of its own, and leaves when it rests or its time is up.</summary>
public sealed class BlueBirdChild : SceneObject, ICollisionHandler
{
    private const float Lifetime = 5;
    private const float Smallness = 0.7f;

    private readonly Rigidbody _body;
    private readonly BirdLook _look = BlueBird.Swallow();
    private bool _isBirdCollided;
    /// <summary>
    /// Counts up in Update, so a child that never hits anything still goes after 5 seconds.
    /// </summary>
    private float _age;

    public BlueBirdChild(Vector2 velocity)
    {
        Order = 4;
        Scale = new Vector2(Smallness);
        Rotation = velocity.Angle();
        Add(_look).IsFlapping = true;
        _body = AddBehaviour(new Rigidbody { Velocity = velocity, AngularDamping = 4, Continuous = true });
        AddBehaviour(new CircleCollider { Radius = BaseBird.Radius, Bounciness = 0.25f, Layer = Layers.Shots, Meets = Layers.MetByShots });
    }

    public void OnCollisionEnter(Collision collision) => (_isBirdCollided, _look.IsFlapping) = (true, false);

    protected override void Update()
    {
        _age += Time.Delta;
        // Slowness counts only after a collision; otherwise a child that is nearly still at the
        // top of its arc would vanish in mid-air.
        if (_age >= Lifetime || (_isBirdCollided && _body.Velocity.Length() <= BaseBird.RestingSpeed))
        {
            Parent!.Add(Bursts.Feathers(Position, _look.Plumage));
            Destroy();
        }
    }
}
