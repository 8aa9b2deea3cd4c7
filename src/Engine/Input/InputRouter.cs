/*
 * Route turns one frame's pointer, wheel and key state into calls on scene objects, so the
 * devices' BeginFrame has to run before it. A press looks for its handlers from the object hit
 * upwards, and they are kept until the release. A drag that reaches its threshold cancels the tap
 * and ends the press of any other object. A struck key goes to the focused text field, or else to
 * a button with that shortcut.
 */
using AyahExpress.Engine.Scenes;
using AyahExpress.Engine.Ui;

namespace AyahExpress.Engine.Input;

/// <summary>Turns the frame's input into presses, taps, drags and shortcuts on scene objects.</summary>
internal sealed class InputRouter(InputDevices devices)
{
    private const float TapTolerance = 10;

    private SceneObject? _hit;
    private IPressable? _pressed;
    private ITappable? _tapped;
    private IDraggable? _dragged;
    private bool _isDragging;

    public Vector2 PressPosition { get; private set; }

    public bool BeganOnUi { get; private set; }

    public TextField? Focused { get; set; }

    public static bool TakesPointer(SceneObject candidate) => candidate.BlocksPointer || HandlerOn<IPointerHandler>(candidate) is not null;

    public void Route()
    {
        if (Pointer.WasPressed)
        {
            Press();
        }

        // Runs in the frame of the press too, so a threshold of 0 starts the drag at once, and
        // before the release, so the drag sees the last position. A target that stopped running is
        // dropped without OnDragEnd.
        if (_dragged is Actor { IsRunning: true })
        {
            Drag(_dragged);
        }
        else
        {
            _dragged = null;
        }

        if (Pointer.WasReleased)
        {
            Release();
        }

        if (devices.Wheel != Vector2.Zero)
        {
            // A notch towards the user has y -1, and 0 - (-1) gives +1, which asks for what comes
            // further on.
            HandlerFor<IWheelable>(Pointer.ObjectAt(Pointer.Position), passesBlockers: true)?.OnWheel(devices.Wheel.X - devices.Wheel.Y);
        }

        RouteKeys();
    }

    private static T? HandlerOn<T>(SceneObject target)
        where T : class
    {
        foreach (var behaviour in target.Behaviours)
        {
            if (behaviour is T handler && behaviour.IsRunning)
            {
                return handler;
            }
        }

        return target as T;
    }

    // A tap on a panel must not reach the veil that holds it, but a drag on one must still reach the list that holds it.
    private static T? HandlerFor<T>(SceneObject? hit, bool passesBlockers = false)
        where T : class
    {
        if (hit is null)
        {
            return null;
        }

        // A blocker is still asked itself; only the objects above it are cut off.
        var endsHere = hit.IsStageRoot || (hit.BlocksPointer && !passesBlockers);
        return HandlerOn<T>(hit) ?? (endsHere ? null : HandlerFor<T>(hit.Parent, passesBlockers));
    }

    private void Press()
    {
        var hit = Pointer.ObjectAt(Pointer.Position);
        (PressPosition, BeganOnUi, _isDragging) = (Pointer.Position, hit is { IsOnCanvas: true }, false);
        (_hit, _pressed, _tapped) = (hit, HandlerFor<IPressable>(hit), HandlerFor<ITappable>(hit));
        _dragged = HandlerFor<IDraggable>(hit, passesBlockers: true);
        if (Focused != hit)
        {
            Focused?.Blur();
        }

        _pressed?.OnPress();
    }

    private void Drag(IDraggable dragged)
    {
        if (!_isDragging && Vector2.Distance(Pointer.Position, PressPosition) >= dragged.DragThreshold)
        {
            (_isDragging, _tapped) = (true, null);
            if (!ReferenceEquals(_pressed, dragged))
            {
                EndPress();
            }

            dragged.OnDragStart();
        }

        if (_isDragging)
        {
            dragged.OnDrag();
        }
    }

    private void Release()
    {
        // The tap is judged while _hit is still set and before OnRelease or OnDragEnd can move
        // anything. The fields are cleared before those calls.
        var (tapped, dragged) = (_tapped, _isDragging ? _dragged : null);
        var isTap = tapped is Actor { IsRunning: true } && IsStillOn(tapped);
        (_hit, _tapped, _dragged) = (null, null, null);
        EndPress();
        if (dragged is Actor { IsRunning: true })
        {
            dragged.OnDragEnd();
        }

        if (isTap)
        {
            tapped?.OnTap();
        }
    }

    // A button shrinks under the finger and a target may move on, so a press that stayed put counts unless something came over it.
    private bool IsStillOn(ITappable tapped) => HandlerFor<ITappable>(Pointer.ObjectAt(Pointer.Position)) == tapped
        || (Vector2.Distance(Pointer.Position, PressPosition) < TapTolerance && _hit is not null && Pointer.CanReach(_hit));

    private void EndPress()
    {
        // Cleared first, so one press gets at most one OnRelease, even if that call leads back
        // here.
        var pressed = _pressed;
        _pressed = null;
        if (pressed is Actor { IsDestroyed: false })
        {
            pressed.OnRelease();
        }
    }

    /// <summary>
    /// A focused field takes typed text and repeated keys alike. A shortcut needs a fresh press, so
    /// holding its key strikes the button once.
    /// </summary>
    private void RouteKeys()
    {
        var key = devices.Struck;
        if (Focused is { } field)
        {
            devices.Consume(key);
            field.Take(devices.Typed, key);
        }
        else if (key != Key.None && devices.WasKeyPressed(key) && ButtonFor(key) is { } button)
        {
            devices.Consume(key);
            button.Strike();
        }
    }

    /// <summary>
    /// Where several reachable buttons share a key, the last one found wins.
    /// </summary>
    private static Button? ButtonFor(Key key) => GameHost.Current.Scenes.Root.FindAll<Button>()
        .FindLast(button => button.Shortcut == key && button.Interactable && Pointer.CanReach(button));
}
