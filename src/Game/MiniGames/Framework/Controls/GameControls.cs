namespace AyahExpress.Game.MiniGames.Framework.Controls;

/// <summary>The keys and gamepad buttons that one game answers to, besides the pointer. An action left out is never taken.</summary>
public sealed class GameControls
{
    private static readonly ButtonAction Unbound = new();

    /// <summary>A game played by pointing alone.</summary>
    public static GameControls PointerOnly { get; } = new();

    public MoveAction Move { get; init; } = new(Unbound, Unbound, Unbound, Unbound);

    public ButtonAction Jump { get; init; } = Unbound;

    public ButtonAction Fire { get; init; } = Unbound;

    /// <summary>The second player's set, in a game that two play at once on one device; null in a game for one.</summary>
    public GameControls? SecondPlayer { get; init; }
}
