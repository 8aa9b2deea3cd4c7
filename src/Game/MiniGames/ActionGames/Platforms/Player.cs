using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>
/// The climber, a rabbit or a boy. A tap sends it straight up; it passes through a platform from below and lands on one from above,
/// gathers the rewards that it touches, and falls off the bottom of the view when it misses. Its feet are at its position.
/// </summary>
public sealed class Player : SceneObject
{
    /// <summary>The upward speed of a full jump.</summary>
    public const float JumpSpeed = 25;

    /// <summary>Enough for a full jump to rise a little above the next platform and come down on it.</summary>
    public const float GravityScale = 7;

    public const float FootHalfWidth = 0.3f;

    // A platform that rises as the character comes down would otherwise slip past its feet between two frames.
    private const float LandingTolerance = 0.15f;

    private const string JumpSfx = "press";
    private const string EatSfx = "eat";
    private const string LoseSfx = "GameOver";

    private readonly SpriteRenderer _spriteRenderer = new() { Width = 1.4f, Pivot = new Vector2(0, -1), Y = -0.05f };
    private readonly Particles _jumpingParticles = new()
    {
        Colors = [Color.White, Color.Hex(0xFFE566)],
        Angle = (200, 340),
        Speed = (1, 2.5f),
        Size = (0.1f, 0.2f),
        OneShot = 10,
        Active = false,
    };

    private Vector2 _velocity;
    private bool _isFalling;
    private PlatformBehaviour? _takeOff;

    public Player()
    {
        (Tag, Order) = ("Player", 5);
        Add(_jumpingParticles);
        Add(_spriteRenderer);
        (IdleSprite, JumpingSprite) = (RabbitIdleSprite, RabbitJumpingSprite);
    }

    public static Sprite RabbitIdleSprite => Sprites.Prop("rabbit");

    public static Sprite RabbitJumpingSprite => Sprites.Prop("rabbit");

    public static Sprite BoyIdleSprite => Sprites.Prop("boy");

    public static Sprite BoyJumpingSprite => Sprites.Prop("boy");

    public static float Gravity => 9.81f * GravityScale;

    /// <summary>The seconds from a full jump to its landing one platform higher.</summary>
    public static float SecondsToRise(float height) =>
        (JumpSpeed + MathF.Sqrt(JumpSpeed * JumpSpeed - 2 * Gravity * height)) / Gravity;

    public Sprite IdleSprite { get; private set; }

    public Sprite JumpingSprite { get; private set; }

    public bool IsBoy { get; private set; }

    /// <summary>
    /// Whether it is in the air; a tap counts only while it stands. Its speed alone would let a tap at the top of a jump, where
    /// the speed passes 0, jump again from the air.
    /// </summary>
    public bool Jumping => StandsOn is null;

    /// <summary>The reward whose picture touches the character's, if any.</summary>
    public required Func<Rect, SceneObject?> RewardAt { get; init; }

    public required Action<Vector2> OnRewardCollected { get; init; }

    public required Action OnGameOver { get; init; }

    /// <summary>The platforms that it may land on.</summary>
    public required Func<IEnumerable<PlatformBehaviour>> Platforms { get; init; }

    /// <summary>The height below which it has fallen out of the view.</summary>
    public required Func<float> PlatformRemover { get; init; }

    public required SoundManager Sound { get; init; }

    public PlatformBehaviour? StandsOn => Parent as PlatformBehaviour;

    /// <summary>The picture of the character in the world, as it stretches and squashes.</summary>
    public Rect Box => WorldBox(_spriteRenderer);

    public bool IsGone { get; private set; }

    /// <summary>Whether it stands or jumps, rather than falling out of the view.</summary>
    public bool IsInClimb => !IsGone && !_isFalling;

    /// <summary>Where a picture lies in the world.</summary>
    public static Rect WorldBox(SpriteRenderer picture)
    {
        var (corner, opposite) = (picture.ToWorld(picture.Bounds.Min), picture.ToWorld(picture.Bounds.Max));
        return Rect.FromEdges(
            Math.Min(corner.X, opposite.X), Math.Min(corner.Y, opposite.Y), Math.Max(corner.X, opposite.X), Math.Max(corner.Y, opposite.Y));
    }

    public void ShowBoyInsteadOfRabbit() => (IdleSprite, JumpingSprite, IsBoy) = (BoyIdleSprite, BoyJumpingSprite, true);

    public void Jump(bool fullJump)
    {
        _takeOff = StandsOn;
        StandsOn?.Leave(this);
        if (fullJump)
        {
            Sound.PlaySfx(JumpSfx);
        }

        _jumpingParticles.Active = true;
        _jumpingParticles.Emit(1);
        _velocity = new Vector2(0, fullJump ? JumpSpeed : JumpSpeed / 2);
        _spriteRenderer.ScaleTo(new Vector2(0.85f, 1.2f), 0.1f).Then(() => _spriteRenderer.ScaleTo(1, 0.4f, Ease.OutBack));
    }

    /// <summary>Drops from a platform that goes from under it, past every platform below, out of the view.</summary>
    public void Fall()
    {
        StandsOn?.Leave(this);
        _isFalling = true;
    }

    protected override void Update()
    {
        _spriteRenderer.Sprite = Jumping ? JumpingSprite : IdleSprite;
        if (IsGone || StandsOn is not null)
        {
            _velocity = Vector2.Zero;
            Collect();
            return;
        }

        var wasY = WorldPosition.Y;
        _velocity.Y -= Gravity * Time.Delta;
        WorldPosition += _velocity * Time.Delta;
        // One whose platform went from under it falls out of the climb: it would find no way up from a platform two below.
        if (_velocity.Y < 0 && !_isFalling && Platforms().FirstOrDefault(platform => platform is { IsRemoved: false }
            && wasY >= platform.Top - LandingTolerance && WorldPosition.Y <= platform.Top && platform.IsUnder(WorldPosition.X, FootHalfWidth)) is { } landed)
        {
            WorldPosition = WorldPosition with { Y = landed.Top };
            _velocity = Vector2.Zero;
            landed.Land(this);
            _spriteRenderer.PunchScale(0.12f, 0.3f);
        }

        // One that comes down past the platform that it jumped from, which has swung or gone from under it, falls out of the
        // climb: no platform below is left in the view to catch it.
        if (_velocity.Y < 0 && !_isFalling && _takeOff is { } from && WorldPosition.Y < from.Top - LandingTolerance)
        {
            _isFalling = true;
        }

        Collect();
        if (WorldPosition.Y < PlatformRemover())
        {
            IsGone = true;
            Sound.PlaySfx(LoseSfx);
            OnGameOver();
        }
    }

    private void Collect()
    {
        if (!IsGone && RewardAt(Box) is { } reward)
        {
            OnRewardCollected(reward.WorldPosition);
            Sound.PlaySfx(EatSfx);
            reward.Destroy();
        }
    }
}
