/*
 * Moves one walker of the maze and reports what it touches. After each frame's updates it asks the
 * steer callback for a push, lets TurnAssist bend the direction near openings, and hands the
 * result to the physics body as a velocity. Trigger contacts go to OnTouch, where the owner
 * decides what a star, trap or gate means. Stop ends all this by disabling the behaviours, and
 * LateUpdate checks the body for that.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>One of the two walkers. It goes where its stick or keys push it, turns to face its way, and walks through the other walker.</summary>
public sealed class Walker : SceneObject, ITriggerHandler
{
    public const float MoveSpeed = 2.6f;

    private const float Radius = 0.24f;
    private const float StepSeconds = 0.32f;
    /// <summary>
    /// Used as a bit mask: ~2 sets every bit but this one, so the collider meets all layers except
    /// the walkers' own.
    /// </summary>
    private const int WalkerLayer = 2;

    private readonly WallGrid _grid;
    private readonly Func<Vector2> _steer;
    private readonly Rigidbody _body = new() { GravityScale = 0, FixedRotation = true };
    private readonly SpriteRenderer _picture;
    /// <summary>
    /// Kept while standing still, so tapping the stick quickly cannot make steps sound more often
    /// than every 0.32 seconds.
    /// </summary>
    private float _nextStepSound;

    public Walker(Players who, WallGrid grid, Func<Vector2> steer)
    {
        (Who, _grid, _steer, Order) = (who, grid, steer, 8);
        Add(new SpriteRenderer { Sprite = Sprites.Art("minigame/glow"), Width = 0.9f, Alpha = 0.5f });
        _picture = Add(new SpriteRenderer { Sprite = Look(who), Width = 0.74f });
        AddBehaviour(_body);
        AddBehaviour(new CircleCollider { Radius = Radius, Friction = 0, Layer = WalkerLayer, Meets = ~WalkerLayer });
    }

    public Players Who { get; }

    public bool IsWalking { get; private set; }

    public required Action<Walker, SceneObject> OnTouch { get; init; }

    public required SoundManager Sound { get; init; }

    /// <summary>
    /// The enum name is part of the art path: Blue gives "trap-sun/walker-blue". Renaming a member
    /// of Players needs its picture renamed too.
    /// </summary>
    public static Sprite Look(Players who) => Sprites.Art($"trap-sun/walker-{who.ToString().ToLowerInvariant()}");

    public void OnTriggerEnter(Collider other) => OnTouch(this, other.Owner);

    /// <summary>Stands still for good, as the game ends.</summary>
    public void Stop()
    {
        _body.Velocity = Vector2.Zero;
        IsWalking = false;
        foreach (var behaviour in Behaviours)
        {
            behaviour.Enabled = false;
        }
    }

    protected override void Start() => _picture.PunchScale(0.3f, 0.4f);

    protected override void LateUpdate()
    {
        // A stopped walker must not ask for a push again, or it would turn, make step sounds and
        // count as walking.
        if (!_body.Enabled)
        {
            return;
        }

        var push = _steer();
        IsWalking = push != Vector2.Zero;
        // TurnAssist supplies only the direction; the speed comes from the push, capped at full. A
        // push of (0.3, 0.4) has length 0.5 and gives 1.3 units a second, while (1, 1) gives 2.6,
        // so diagonals are no faster.
        _body.Velocity = IsWalking ? TurnAssist.Steer(_grid, Position, push).Normalized() * MoveSpeed * Math.Min(1, push.Length()) : Vector2.Zero;
        if (!IsWalking)
        {
            return;
        }

        // Faces the push rather than the assisted direction, so the picture does not swing while
        // sliding towards an opening. A push to the right, angle 0, turns it to -90.
        _picture.Rotation = push.Angle() - 90;
        if (Time.Elapsed >= _nextStepSound)
        {
            Sound.PlaySfx("PlayerWalking", 0.5f);
            _nextStepSound = Time.Elapsed + StepSeconds;
        }
    }
}
