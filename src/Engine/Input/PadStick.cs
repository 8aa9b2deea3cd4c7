namespace AyahExpress.Engine.Input;

/// <summary>One thumb stick of one gamepad: pads are counted from 0 in the order they were plugged in.</summary>
public readonly record struct PadStick(int Pad, bool IsRight)
{
    /// <summary>The left stick of the first pad, which steers every game played alone.</summary>
    public static PadStick First { get; } = new(0, IsRight: false);
}
