using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>
/// The miner's hook: it swings until a tap below the miner throws it along its way. It grabs the first thing it meets, or
/// nothing at the end of the rope, and is reeled in, slowly with something heavy and at its own speed when empty.
/// </summary>
public sealed class Hook : SceneObject
{
    /// <summary>World units a second, going out and coming back empty.</summary>
    public const float RopePrimarySpeed = 11;

    private const float Arrived = 0.01f;
    private const float RopeSoundSeconds = 0.2f;

    private readonly MineField _field;
    private readonly SoundManager _sound;
    private readonly LineRenderer _rope = new() { Width = 0.085f, Color = Color.Hex(0x6B4423) };
    private readonly HookSwing _swing = new();
    private float _ropeAlternateSpeed = RopePrimarySpeed;
    private float _nextRopeSound;

    public Hook(MineField field, SoundManager sound)
    {
        (_field, _sound, Order) = (field, sound, 9);
        Add(_rope);
        Tip = Add(new SceneObject());
        Tip.Add(new SpriteRenderer { Sprite = Sprites.Art("mine/hook"), Width = 0.55f, Pivot = new Vector2(0, 0.8f) });
        ItemHolder = Tip.Add(new SceneObject { Y = -0.35f });
    }

    /// <summary>Raised once for each item brought up, with its score. One per hook, so that two plays at once never mix.</summary>
    public event EventHandler<int>? OnGetItem;

    /// <summary>Cleared while the game is not being played.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>Set while the hook hangs at the miner and swings.</summary>
    public bool CanRotate { get; private set; } = true;

    public float Angle => _swing.Angle;

    public bool IsMovingRight => _swing.IsMovingRight;

    /// <summary>The end of the rope, with the claw.</summary>
    public SceneObject Tip { get; }

    public SceneObject ItemHolder { get; }

    public MineItem? Held { get; private set; }

    /// <summary>The speed at which the hook is reeled in, by what it holds.</summary>
    public float ReelInSpeed => _ropeAlternateSpeed;

    /// <summary>Throws the hook along its way, unless it is out already or the play is not on.</summary>
    public bool Throw()
    {
        if (!CanRotate || !CanMove)
        {
            return false;
        }

        CanRotate = false;
        Run(MoveRope);
        return true;
    }

    protected override void Update()
    {
        if (CanRotate && CanMove)
        {
            _swing.Step(Time.Delta);
        }

        if (CanRotate)
        {
            Tip.Position = HookSwing.Direction(_swing.Angle) * 0.5f;
        }

        Tip.Rotation = _swing.Angle;
        _rope.Points.Clear();
        _rope.Points.AddRange([Vector2.Zero, Tip.Position]);
    }

    private async Task MoveRope()
    {
        var (start, target) = (Tip.Position, Tip.Position + (HookSwing.Direction(_swing.Angle) * (MineLayout.RopeLength - 0.5f)));
        var isTurned = false;
        while (!isTurned && Vector2.Distance(Tip.Position, target) > Arrived)
        {
            PlayRopeSound();
            Tip.Position = Tip.Position.MovedTowards(target, RopePrimarySpeed * Time.Delta);
            isTurned = TryCatch();
            await Wait.NextFrame();
        }

        _field.SetPulling(true);
        while (Vector2.Distance(Tip.Position, start) > Arrived)
        {
            PlayRopeSound();
            Tip.Position = Tip.Position.MovedTowards(start, _ropeAlternateSpeed * Time.Delta);
            await Wait.NextFrame();
        }

        _field.SetPulling(false);
        Tip.Position = start;
        CanRotate = true;
        if (Held is { } item)
        {
            Held = null;
            _sound.PlaySfx("Rocket");
            OnGetItem?.Invoke(this, item.Kind.Score);
            _field.ShowScore(item.Kind.Score);
            item.Destroy();
            _ropeAlternateSpeed = RopePrimarySpeed;
        }
    }

    // The first thing that the claw touches: an item is taken along, an explosive goes off, and either way the hook turns back.
    private bool TryCatch()
    {
        var tip = ItemHolder.WorldPosition;
        if (_field.ExplosiveAt(tip) is { } explosive)
        {
            _field.Explode(explosive);
            return true;
        }

        if (_field.ItemAt(tip) is not { } item)
        {
            return false;
        }

        _sound.PlaySfx("TakeHook");
        item.Catch();
        ItemHolder.Add(item);
        item.Position = new Vector2(0, -item.Radius * 0.6f);
        (Held, _ropeAlternateSpeed) = (item, item.Kind.RopeDragSpeed);
        return true;
    }

    private void PlayRopeSound()
    {
        if (Time.Elapsed >= _nextRopeSound)
        {
            _sound.PlaySfx("kook", 0.5f);
            _nextRopeSound = Time.Elapsed + RopeSoundSeconds;
        }
    }
}
