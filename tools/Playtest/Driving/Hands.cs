namespace AyahExpress.Playtest.Driving;

/// <summary>Where the driver's pointer and keys reach the game. These hands are quick and sure: what they are told reaches it at once.</summary>
public class Hands
{
    /// <summary>How long a bot pauses between seeing something and acting on it, and after each move.</summary>
    public const float QuickReactionSeconds = 0.3f;

    private bool _isPressed;

    /// <inheritdoc cref="QuickReactionSeconds"/>
    public virtual float ReactionSeconds => QuickReactionSeconds;

    /// <summary>Whether everything the hands were told has reached the game.</summary>
    public virtual bool IsIdle => true;

    /// <summary>Where the pointer was last sent, which the game may not have yet.</summary>
    public Vector2? Aim { get; private set; }

    internal void MovePointer(InputDevices input, Vector2 point)
    {
        Aim = point;
        var placed = Place(point, _isPressed);
        Deliver(() => input.MovePointer(placed));
    }

    internal void SetPointer(InputDevices input, bool down)
    {
        if (down && !_isPressed && Aim is { } aim)
        {
            Pressing(aim);
        }

        _isPressed = down;
        Deliver(() => input.SetPointer(down));
    }

    internal void SetKey(InputDevices input, Key key, bool down)
    {
        var chosen = Choose(key, down);
        Deliver(() => input.SetKey(chosen, down));
    }

    internal void TurnWheel(InputDevices input, Vector2 notches) => Deliver(() => input.TurnWheel(notches));

    internal void TypeText(InputDevices input, string text) => Deliver(() => input.TypeText(text));

    /// <summary>Called before every frame.</summary>
    internal virtual void Tick()
    {
    }

    /// <summary>Where a point that the pointer is sent to lands.</summary>
    protected virtual Vector2 Place(Vector2 point, bool isPressed) => point;

    /// <summary>Called as the pointer goes down at a point, before it is placed.</summary>
    protected virtual void Pressing(Vector2 point)
    {
    }

    /// <summary>The key that is struck when one is meant.</summary>
    protected virtual Key Choose(Key key, bool down) => key;

    protected virtual void Deliver(Action report) => report();
}
