using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Input;

/// <summary>Takes what the window or a script reports, and presents it frame by frame. Points are on the stage.</summary>
public sealed class InputDevices
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<Report> _reports = [];
    private readonly KeyState[] _keys = new KeyState[KeyCount];
    private readonly Dictionary<PadStick, Vector2> _sticks = [];

    public InputDevices()
    {
        var clipboard = "";
        ReadClipboard = () => clipboard;
        WriteClipboard = text => (clipboard = text) == text;
    }

    private enum Kind
    {
        Move,
        Button,
        Key,
        Wheel,
        Text,
    }

    [Flags]
    private enum KeyState
    {
        Down = 1,
        Pressed = 2,
    }

    /// <summary>The first gamepad's left stick, each axis from -1 to 1, with y up.</summary>
    public Vector2 Stick
    {
        get => StickOf(PadStick.First);
        set => SetStick(PadStick.First, value);
    }

    /// <summary>What an input method is composing and has not committed yet.</summary>
    public string Composition { get; set; } = "";

    /// <summary>Where text is being entered, or null; the window turns text input on and off by it.</summary>
    public Rect? TextArea { get; internal set; }

    public Func<string> ReadClipboard { get; set; }

    /// <summary>Puts a text on the system's clipboard, and says whether it is there; without a window it is kept here only.</summary>
    public Func<string, bool> WriteClipboard { get; set; }

    /// <summary>The text entered in this frame.</summary>
    public string Typed { get; private set; } = "";

    internal Vector2 Position { get; private set; }

    /// <summary>Whether anything was reported for this frame, or the stick is held.</summary>
    internal bool WasTouched { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool Changed { get; private set; }

    internal Vector2 Wheel { get; private set; }

    /// <summary>The key struck in this frame, by a finger or by repeating.</summary>
    internal Key Struck { get; private set; }

    /// <summary>Where one stick of one pad stands, each axis from -1 to 1, with y up; zero for a pad that is not there.</summary>
    public Vector2 StickOf(PadStick stick) => _sticks.GetValueOrDefault(stick);

    public void SetStick(PadStick stick, Vector2 value) => _sticks[stick] = value;

    /// <summary>Lets go of both sticks of a pad that was unplugged.</summary>
    public void ReleaseSticks(int pad)
    {
        _sticks.Remove(new PadStick(pad, IsRight: false));
        _sticks.Remove(new PadStick(pad, IsRight: true));
    }

    public void MovePointer(Vector2 point) => _reports.Enqueue(new Report(Kind.Move) { Vector = point });

    public void SetPointer(bool down) => _reports.Enqueue(new Report(Kind.Button) { Down = down });

    /// <summary>A key that is reported down again without having been up is repeating.</summary>
    public void SetKey(Key key, bool down)
    {
        // A frame takes one stroke, so where repeats come faster than frames they would pile up and hold back all later input.
        var report = new Report(Kind.Key, Key: key, Down: down);
        if (_reports.LastOrDefault(waiting => waiting.Kind == Kind.Key && waiting.Key == key) != report)
        {
            _reports.Enqueue(report);
        }
    }

    /// <summary>Turns the wheel by notches; positive y is away from the user.</summary>
    public void TurnWheel(Vector2 notches) => _reports.Enqueue(new Report(Kind.Wheel) { Vector = notches });

    public void TypeText(string text) => _reports.Enqueue(new Report(Kind.Text) { Text = text });

    internal bool IsKeyDown(Key key) => (_keys[(int)key] & KeyState.Down) != 0;

    internal bool WasKeyPressed(Key key) => (_keys[(int)key] & KeyState.Pressed) != 0;

    internal void Consume(Key key) => _keys[(int)key] &= ~KeyState.Pressed;

    /// <summary>Takes reports up to the first press or release, so that a click quicker than a frame is still seen in order.</summary>
    internal void BeginFrame()
    {
        (Changed, Wheel, Typed, Struck) = (false, Vector2.Zero, "", Key.None);
        WasTouched = _reports.Count > 0 || Stick != Vector2.Zero;
        foreach (ref var state in _keys.AsSpan())
        {
            state &= KeyState.Down;
        }

        while (!Changed && Struck == Key.None && _reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case Kind.Move:
                    Position = report.Vector;
                    break;
                case Kind.Button:
                    (Changed, IsDown) = (IsDown != report.Down, report.Down);
                    break;
                case Kind.Key when report.Down:
                    _keys[(int)report.Key] |= IsKeyDown(report.Key) ? KeyState.Down : KeyState.Down | KeyState.Pressed;
                    Struck = report.Key;
                    break;
                case Kind.Key:
                    _keys[(int)report.Key] = 0;
                    break;
                case Kind.Wheel:
                    Wheel += report.Vector;
                    break;
                case Kind.Text:
                    Typed += report.Text;
                    break;
            }
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Vector = default, Key Key = default, bool Down = false, string Text = "");
}
