namespace AyahExpress.Engine.Ui;

/// <summary>
/// Which side or corner of its parent a widget keeps to, and whether it stretches across. Left and right swap when mirrored.
/// </summary>
public readonly record struct Anchor(int X, int Y, bool FillsWidth = false, bool FillsHeight = false)
{
    public static Anchor Center => default;

    public static Anchor Left => new(-1, 0);

    public static Anchor Right => new(1, 0);

    public static Anchor Top => new(0, 1);

    public static Anchor Bottom => new(0, -1);

    public static Anchor TopLeft => new(-1, 1);

    public static Anchor TopRight => new(1, 1);

    public static Anchor BottomLeft => new(-1, -1);

    public static Anchor BottomRight => new(1, -1);

    public static Anchor Fill => new(0, 0, true, true);

    public static Anchor FillWidth => new(0, 0, FillsWidth: true);

    public static Anchor FillTop => new(0, 1, FillsWidth: true);

    public static Anchor FillBottom => new(0, -1, FillsWidth: true);
}
