namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>One platform of the stack. A crumbling one that is landed on fades away in five seconds, and lets go of whoever stands on it first.</summary>
public sealed class PlatformBehaviour : SceneObject
{
    public const float Width = 2.6f;
    public const float Thickness = 0.55f;
    public const float FadeSeconds = 5;

    /// <summary>How far from its middle a character may stand on it.</summary>
    public const float SafeHalfWidth = 0.6f;

    private readonly SpriteRenderer _picture = new() { Size = new Vector2(Width + 0.3f, 0.95f), Y = -0.12f };
    private readonly Particles _fallingDust = new()
    {
        Y = -0.3f,
        Area = new Vector2(Width, 0.1f),
        OneShot = 14,
        Colors = [Color.Hex(0xF4DDB0), Color.Hex(0xE3B877)],
        Angle = (250, 290),
        Speed = (0.5f, 1.5f),
        Size = (0.08f, 0.18f),
        Gravity = new Vector2(0, -3),
    };

    private float _initialY;
    private float _timeOffset;
    private bool _isDisappearing;
    private Tween? _fade;

    public PlatformBehaviour()
    {
        Name = "Platform";
        Add(_picture);
    }

    public Platform Platform { get; private set; } = PlatformData.Platforms[0];

    public float Top => Y + Thickness / 2;

    /// <summary>Its height at rest, for a view that should not bob with it.</summary>
    public float RestingY => _initialY;

    /// <summary>Whether it is going, and bears nobody any more.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>Whoever stands on it, carried along as it moves.</summary>
    public Player? Rider { get; private set; }

    public void SetPlatformData(Platform platform, float timeOffset)
    {
        (Platform, _timeOffset, _isDisappearing) = (platform, timeOffset, platform.Disappearing);
        _picture.Sprite = Sprites.Art(platform.Sprite);
    }

    /// <summary>Where it will stand at a game time, for whoever plans a jump.</summary>
    public Vector2 PositionAt(float time) => Platform.PositionAt(time + _timeOffset, _initialY);

    public bool IsUnder(float x, float halfWidth) => Math.Abs(x - X) < Width / 2 + halfWidth;

    /// <summary>A character lands on it from above.</summary>
    public void Land(Player player)
    {
        Rider = player;
        player.MoveUnder(this);

        // One who lands near an edge steps in a little, so that a ride to the edge never leaves it where no jump can land.
        if (Math.Abs(player.X) > SafeHalfWidth)
        {
            player.MoveTo(player.Position with { X = Math.Sign(player.X) * SafeHalfWidth }, 0.25f);
        }

        this.PunchScale(0.06f, 0.25f);
        if (_isDisappearing)
        {
            _isDisappearing = false;
            Add(_fallingDust);
            _fade = _picture.FadeTo(0, FadeSeconds, Ease.InOutSine).Then(Remove);
        }
    }

    /// <summary>The character leaves it, by a jump or because it is going.</summary>
    public void Leave(Player player)
    {
        if (Rider == player)
        {
            Rider = null;
            player.KillTweens();
            player.MoveUnder(Parent!);
        }
    }

    /// <summary>Takes it away, and first lets its rider go, who would otherwise go with it.</summary>
    public void Remove()
    {
        IsRemoved = true;
        _fade?.Kill();
        if (Rider is { } rider)
        {
            rider.Fall();
        }

        Destroy();
    }

    protected override void Start() => _initialY = Y;

    protected override void Update()
    {
        if (Platform.Moves)
        {
            Position = PositionAt(Time.Elapsed);
        }
    }
}
