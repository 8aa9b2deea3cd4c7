namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>A thumb stick on the screen, for touch or the mouse: the knob follows the finger within the ring and gives its push.</summary>
public sealed class ThumbStick : Image, IPressable, IDraggable
{
    public const float Diameter = 190;

    private const float Reach = Diameter * 0.42f;

    private readonly Image _knob;
    private bool _isHeld;

    public ThumbStick(Players who)
    {
        (Sprite, Size) = (Sprites.Art("trap-sun/stick-base"), new Vector2(Diameter));
        _knob = Add(new Image { Sprite = Walker.Look(who), Size = new Vector2(Diameter * 0.42f) });
    }

    /// <summary>Each axis from -1 to 1, with y up; zero while it is not held.</summary>
    public Vector2 Value { get; private set; }

    float IDraggable.DragThreshold => 0;

    public void OnPress()
    {
        _isHeld = true;
        Follow();
    }

    public void OnRelease() => LetGo();

    public void OnDragStart() => Follow();

    public void OnDrag() => Follow();

    public void OnDragEnd() => LetGo();

    protected override void Update()
    {
        // A press that began here and ended elsewhere, or a pause, lets go of the stick too.
        if (_isHeld && !Pointer.IsDown)
        {
            LetGo();
        }
    }

    private void Follow()
    {
        var offset = (Pointer.Position - StagePosition) / Scale.X;
        var knob = offset.Limited(Reach);
        _knob.Position = knob;
        Value = knob / Reach;
    }

    private void LetGo()
    {
        _isHeld = false;
        Value = Vector2.Zero;
        _knob.Position = Vector2.Zero;
    }
}
