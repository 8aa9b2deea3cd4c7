using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// Steers the runner from the keys, a gamepad and the on-screen pad: a held direction walks, releasing it stops, and the jump and
/// fire actions jump and throw. Space also jumps and E also throws, as long as they are held.
/// </summary>
public sealed class InputControlsRunner(MainGameController game, RunningManager runner) : Behaviour
{
    private static readonly ButtonAction HeldJump = new(Key.Space);
    private static readonly ButtonAction HeldFire = new(Key.E);

    private int _moving;

    protected override void Update()
    {
        var controller = runner.Player;
        var controls = game.Definition.Controls;
        if (!game.IsPlaying)
        {
            Cancel(controller);
            return;
        }

        var direction = Math.Sign(controls.Move.Value.X) is var keys and not 0 ? keys : runner.Pad.HeldDirection;
        if (direction != _moving)
        {
            _moving = direction;
            if (direction > 0)
            {
                controller.MoveRight();
            }
            else if (direction < 0)
            {
                controller.MoveLeft();
            }
            else
            {
                controller.Idle();
            }
        }

        if (controls.Jump.WasPressed || HeldJump.IsDown)
        {
            controller.Jump();
        }

        if (controls.Fire.WasPressed || HeldFire.IsDown || game.Pointer.WasPressed)
        {
            controller.ShootBullet();
        }
    }

    private void Cancel(PlayerController controller)
    {
        if (_moving != 0)
        {
            _moving = 0;
            controller.Idle();
        }
    }
}
