namespace AyahExpress.Game.MiniGames.Framework.Controls;

/// <summary>The keys and gamepad buttons of the steered games. The fire actions also answer to the pointer; see the adapters.</summary>
public static class MiniGameControls
{
    private static ButtonAction Left { get; } = new(Key.A, Key.Left, Key.PadLeft);

    private static ButtonAction Right { get; } = new(Key.D, Key.Right, Key.PadRight);

    private static ButtonAction Up { get; } = new(Key.W, Key.Up, Key.PadUp);

    private static ButtonAction Down { get; } = new(Key.S, Key.Down, Key.PadDown);

    private static ButtonAction Select { get; } = new(Key.PadSouth);

    private static ButtonAction Unbound { get; } = new();

    public static class CarDriving
    {
        public static MoveAction CarMove { get; } = new(Left, Right, Up, Unbound) { Normalised = false };
    }

    public static class Runner
    {
        public static MoveAction PlayerMove { get; } = new(Left, Right, Unbound, Unbound);

        public static ButtonAction Jump { get; } = new(Key.Up, Key.PadUp);

        public static ButtonAction Fire => Select;
    }

    public static class Maze
    {
        public static MoveAction PlayerMove { get; } = new(Left, Right, Up, Down) { Normalised = false };

        public static ButtonAction Fire { get; } = new(Key.Space, Key.PadSouth);
    }
}
