namespace AyahExpress.Game.MiniGames.Framework.Controls;

/// <summary>The keys and gamepad buttons of the steered games, one set for each way of steering; a game's definition names its set.</summary>
/// <remarks>The fire actions also answer to the pointer; see the adapters.</remarks>
public static class MiniGameControls
{
    private static ButtonAction Left { get; } = new(Key.A, Key.Left, Key.PadLeft);

    private static ButtonAction Right { get; } = new(Key.D, Key.Right, Key.PadRight);

    private static ButtonAction Up { get; } = new(Key.W, Key.Up, Key.PadUp);

    private static ButtonAction Down { get; } = new(Key.S, Key.Down, Key.PadDown);

    private static ButtonAction Select { get; } = new(Key.PadSouth);

    private static ButtonAction Unbound { get; } = new();

    public static GameControls CarDriving { get; } = new() { Move = new(Left, Right, Up, Unbound) { Normalised = false } };

    public static GameControls Runner { get; } = new()
    {
        Move = new(Left, Right, Unbound, Unbound),
        Jump = new(Key.Up, Key.PadUp),
        Fire = Select,
    };

    public static GameControls Maze { get; } = new()
    {
        Move = new(Left, Right, Up, Down) { Normalised = false },
        Fire = new(Key.Space, Key.PadSouth),
    };

    /// <summary>
    /// Two walkers at once: the first on W A S D, the first pad's d-pad and left stick; the second on the arrows, the second
    /// pad's left stick and the first pad's right stick, so that two children can share one pad as well as one keyboard.
    /// </summary>
    public static GameControls TrapSun { get; } = new()
    {
        Move = new(new(Key.A, Key.PadLeft), new(Key.D, Key.PadRight), new(Key.W, Key.PadUp), new(Key.S, Key.PadDown)),
        SecondPlayer = new()
        {
            Move = new(new(Key.Left), new(Key.Right), new(Key.Up), new(Key.Down))
            {
                Sticks = [new(1, IsRight: false), new(0, IsRight: true)],
            },
        },
    };

    /// <summary>One button that lifts the flying bird.</summary>
    public static GameControls Flap { get; } = new() { Jump = new(Key.Space, Key.Up, Key.W, Key.PadSouth, Key.PadUp) };
}
