namespace AyahExpress.Game.MiniGames.Framework.Controls;

/// <summary>Steers the maze's player by keys, gamepad or the on-screen stick, and reads as idle whenever the game is not being played.</summary>
public sealed class InputControlsMaze : Canvas
{
    private readonly MainGameController _game;

    public InputControlsMaze(MainGameController game)
    {
        _game = game;
        Joystick = Add(new Joystick { Anchor = Anchor.BottomLeft, Margin = 18 });
    }

    public Joystick Joystick { get; }

    /// <summary>Each axis from -1 to 1; a diagonal of two keys is longer than one unit.</summary>
    public Vector2 MoveValue => !_game.IsPlaying ? Vector2.Zero : Joystick.Value != Vector2.Zero ? Joystick.Value : Keys;

    public bool Fire => _game.Pointer.IsDown || (_game.IsPlaying && MiniGameControls.Maze.Fire.IsDown);

    private static Vector2 Keys => MiniGameControls.Maze.PlayerMove.Value;

    // A child who has found the keys or a gamepad needs no stick, and it comes back when the play is steered by pointer again.
    protected override void Update() => Joystick.Alpha = _game.IsOver ? 0 : Keys != Vector2.Zero ? 0.3f : Pointer.IsDown ? 1 : Joystick.Alpha;
}
