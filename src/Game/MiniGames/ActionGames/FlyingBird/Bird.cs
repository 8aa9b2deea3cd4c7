/*
 * Flies the bird with a physics body and turns its contacts into calls to its owner. Fly switches
 * gravity on and sets the upward speed, FixedUpdate limits the fall, and Update tilts the picture
 * to match. Triggers are either gaps, which are reported through OnCollisionPlayer, or obstacles,
 * which lead to Bump; a collision with the ground goes straight to Crashed. Blink makes the bird a
 * ghost for a moment after a bump, and DisableMovement ends its part in the flight.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Hud;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>The hoopoe. It hovers until its first flap, and from then on sinks gently between flaps.</summary>
public sealed class Bird : SceneObject, ITriggerHandler, ICollisionHandler
{
    public const float Radius = 0.3f;
    /// <summary>
    /// Against this gravity a flap lifts the bird 0.59 units in half a second; with the capped fall
    /// it is back at its old height after about 1.07 seconds.
    /// </summary>
    public const float FlapVelocity = 2.35f;

    /// <summary>Twice the flap, so that the steady tapping of a small child, about once a second, holds the bird level.</summary>
    public const float Gravity = 4.7f;

    /// <summary>It glides rather than drops, so that a late tap still saves it.</summary>
    public const float FastestFall = 1.4f;

    private const float RotationSpeed = 10;
    private const float BlinkSeconds = 0.1f;

    private readonly HeartPanel _hearthPanel;
    private readonly SoundManager _sound;
    private readonly Rigidbody _body = new() { GravityScale = 0, FixedRotation = true };
    private readonly SpriteRenderer _picture = new() { Sprite = Sprites.Art("flying-bird/hoopoe"), Width = 1.6f, Y = 0.15f };
    private readonly SpriteRenderer _wing = new()
    {
        Sprite = Sprites.Art("flying-bird/wing"),
        Width = 0.8f,
        Pivot = new Vector2(0.7f, 0),
        Position = new Vector2(0.05f, -0.17f),
        Behaviours = { new Sway { Degrees = 16, Period = 0.6f } },
    };

    private readonly Particles _trail = new()
    {
        Position = new Vector2(-0.7f, 0),
        Colors = [Color.White, Palette.Gold.Top],
        Angle = (172, 188),
        Speed = (1.6f, 2.2f),
        Size = (0.08f, 0.18f),
        LeavesTrail = true,
    };

    private int _hearts = 3;
    /// <summary>
    /// True while blinking; triggers are then ignored, gaps as well as obstacles.
    /// </summary>
    private bool _isGhost;

    public Bird(HeartPanel hearthPanel, SoundManager sound)
    {
        (_hearthPanel, _sound, Order) = (hearthPanel, sound, 2);
        hearthPanel.SetItemCount(_hearts);
        Add(_trail);
        // The wing hangs on the picture, not on the bird, so it tilts and sways with the body it
        // belongs to.
        Add(_picture).Add(_wing);
        _picture.AddBehaviour(new Sway { Offset = new Vector2(0, 0.05f), Period = 1.2f });
        AddBehaviour(_body);
        AddBehaviour(new CircleCollider { Radius = Radius, Friction = 0 });
    }

    /// <summary>Called for every gap that counts.</summary>
    public required Action OnCollisionPlayer { get; init; }

    /// <summary>Called when it has touched the ground or lost its last heart.</summary>
    public required Action Crashed { get; init; }

    /// <summary>Whether a bump costs a heart. The ground ends the flight either way.</summary>
    public bool CanLose { get; set; } = true;

    public void Fly()
    {
        // Dividing by the world's own gravity makes the pull on the bird come out at Gravity,
        // whatever the world is set to.
        _body.GravityScale = Gravity / -PhysicsWorld.Gravity.Y;
        // Set, not added, so quick taps do not pile up speed and a flap works the same from any
        // fall.
        _body.Velocity = new Vector2(0, FlapVelocity);
        _trail.Rate = 14;
        _wing.PunchRotation(-75, 0.45f, swings: 3);
        _sound.PlaySfx("Flap");
    }

    public void DisableMovement()
    {
        (_body.Velocity, _body.Enabled, _trail.Rate) = (Vector2.Zero, false, 0);
        _picture.PunchScale(0.25f, 0.5f);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isGhost || !_body.Enabled)
        {
            return;
        }

        if (other.Owner is PipeIncreaseScore gap)
        {
            gap.Collect();
            OnCollisionPlayer();
        }
        else if (other.Owner.Tag == Pipe.ObstacleTag)
        {
            other.Owner.PunchScale(0.04f, 0.4f);
            Bump();
        }
    }

    /// <summary>
    /// Neither blinking nor CanLose is asked about here, so the ground ends the flight even then.
    /// </summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Tag == Orchard.GroundTag)
        {
            Crashed();
        }
    }

    /// <summary>
    /// Sideways speed is cleared at each step, so a contact cannot push the bird out of its column.
    /// </summary>
    protected override void FixedUpdate() => _body.Velocity = new Vector2(0, Math.Max(_body.Velocity.Y, -FastestFall));

    /// <summary>
    /// The picture leans towards 23.5 degrees right after a flap and -14 at the fastest fall. The
    /// limit of 1 keeps a long frame from overshooting.
    /// </summary>
    protected override void Update() =>
        _picture.Rotation = float.Lerp(_picture.Rotation, _body.Velocity.Y * RotationSpeed, Math.Min(1, 14 * Time.Delta));

    private void Bump()
    {
        Run(Blink);
        _sound.PlaySfx("spring");
        if (CanLose)
        {
            _hearthPanel.SetFilledItemCount(--_hearts);
        }

        // Without CanLose the hearts stay at three and this is not reached; otherwise the third
        // bump crashes.
        if (_hearts == 0)
        {
            Crashed();
        }
    }

    private async Task Blink()
    {
        _isGhost = true;
        // Four blinks of 0.2 seconds give 0.8 seconds as a ghost.
        for (var blink = 0; blink < 4; blink++)
        {
            _picture.Alpha = 0;
            await Wait.Seconds(BlinkSeconds);
            _picture.Alpha = 1;
            await Wait.Seconds(BlinkSeconds);
        }

        _isGhost = false;
    }
}
