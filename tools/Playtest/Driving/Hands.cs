namespace AyahExpress.Playtest.Driving;

/// <summary>Where the driver's pointer and keys reach the game. These hands are quick and sure: what they are told reaches it at once.</summary>
public class Hands
{
    /// <summary>How long a bot pauses between seeing something and acting on it, and after each move.</summary>
    public const float QuickReactionSeconds = 0.3f;

    private readonly HashSet<Key> _keys = [];

    /// <inheritdoc cref="QuickReactionSeconds"/>
    public virtual float ReactionSeconds => QuickReactionSeconds;

    /// <summary>Whether everything the hands were told has reached the game.</summary>
    public virtual bool IsIdle => true;

    /// <summary>Where the pointer was last sent, which the game may not have yet.</summary>
    public Vector2? Aim { get; private set; }

    /// <summary>Whether the pointer was last sent down.</summary>
    public bool IsPressing { get; private set; }

    internal void MovePointer(InputDevices input, Vector2 point)
    {
        Aim = point;
        Send(input, new Report(ReportKind.Move) { Point = point });
    }

    internal void SetPointer(InputDevices input, bool down)
    {
        IsPressing = down;
        Send(input, new Report(ReportKind.Button) { Down = down });
    }

    internal void SetKey(InputDevices input, Key key, bool down)
    {
        _ = down ? _keys.Add(key) : _keys.Remove(key);
        Send(input, new Report(ReportKind.Key) { Key = key, Down = down });
    }

    /// <summary>Lets go of every key that is held down and of the pointer.</summary>
    internal void LetGo(InputDevices input)
    {
        foreach (var key in _keys)
        {
            Send(input, new Report(ReportKind.Key) { Key = key, Down = false });
        }

        _keys.Clear();
        if (IsPressing)
        {
            SetPointer(input, false);
        }
    }

    internal void TurnWheel(InputDevices input, Vector2 notches) => Send(input, new Report(ReportKind.Wheel) { Point = notches });

    internal void TypeText(InputDevices input, string text) => Send(input, new Report(ReportKind.Text) { Text = text });

    /// <summary>Called before every frame.</summary>
    internal virtual void Tick()
    {
    }

    protected virtual void Send(InputDevices input, Report report) => report.Apply(input);

    protected enum ReportKind
    {
        Move,
        Button,
        Key,
        Wheel,
        Text,
    }

    /// <summary>One thing the hands do to the devices. Until it reaches them, hands that are late may still change where it lands.</summary>
    protected sealed record Report(ReportKind Kind)
    {
        public Vector2 Point { get; set; }

        public bool Down { get; init; }

        public Key Key { get; set; }

        public string Text { get; init; } = "";

        public bool HasArrived { get; private set; }

        public void Apply(InputDevices input)
        {
            HasArrived = true;
            switch (Kind)
            {
                case ReportKind.Move:
                    input.MovePointer(Point);
                    break;
                case ReportKind.Button:
                    input.SetPointer(Down);
                    break;
                case ReportKind.Key:
                    input.SetKey(Key, Down);
                    break;
                case ReportKind.Wheel:
                    input.TurnWheel(Point);
                    break;
                default:
                    input.TypeText(Text);
                    break;
            }
        }
    }
}
