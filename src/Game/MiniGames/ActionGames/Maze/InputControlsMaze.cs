using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>
/// Reads where the child wants the animal to go: by keys or gamepad, or by pointing, after which it walks to the spot by itself.
/// It is idle whenever the game is not being played.
/// </summary>
public sealed class InputControlsMaze(MainGameController game, WallGrid grid) : Behaviour
{
    private Vector2? _spot;

    public Vector2 MoveValue { get; private set; }

    public bool Fire => game.Pointer.IsDown || (game.IsPlaying && game.Definition.Controls.Fire.IsDown);

    /// <summary>Whether the child last steered by pointing, and not by keys.</summary>
    public bool IsLed { get; private set; }

    protected override void Update()
    {
        var keys = game.Definition.Controls.Move.Value;
        if (!game.IsPlaying || keys != Vector2.Zero)
        {
            (_spot, IsLed) = (null, false);
            MoveValue = game.IsPlaying ? Steering.Assist(grid, Owner.Position, keys) : Vector2.Zero;
            return;
        }

        IsLed |= game.Pointer.IsDown;
        _spot = game.Pointer.IsDown ? game.Pointer.World : _spot;
        MoveValue = _spot is { } spot ? Steering.Towards(grid, Owner.Position, spot) : Vector2.Zero;
        _spot = MoveValue == Vector2.Zero ? null : _spot;
    }
}
