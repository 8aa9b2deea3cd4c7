namespace AyahExpress.Engine.Input;

/// <summary>The keys and gamepad buttons that the game tells apart.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,

    /// <summary>The platform's shortcut for pasting.</summary>
    Paste,
    W,
    A,
    S,
    D,
    E,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    PadLeft,
    PadRight,
    PadUp,
    PadDown,
    PadSouth,
}
