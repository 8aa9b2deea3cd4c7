using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>
/// Steers the car by keys or gamepad (a press changes one lane, holding up is the turbo) and by touching the road on either side of
/// the car. The on-screen arrows and pedal call the car and the road directly.
/// </summary>
public sealed class InputControlsCarDriving(MainGameController game, MyCar carController, CarDrivingController controller) : Behaviour
{
    private const float TouchReach = 0.8f;

    private Vector2 _move;

    protected override void Update()
    {
        // A key held through a pause does not start the turbo again.
        if (!game.IsPlaying)
        {
            return;
        }

        var move = game.Definition.Controls.Move.Value;
        if (move != _move)
        {
            OnMove(move, _move);
            _move = move;
        }

        if (game.Pointer.WasPressed && game.Pointer.World.X is var x && Math.Abs(x - carController.X) > TouchReach)
        {
            (x < carController.X ? (Action)carController.MoveToLeft : carController.MoveToRight)();
        }
    }

    private void OnMove(Vector2 move, Vector2 before)
    {
        if (move.Y > 0)
        {
            controller.SpeedUp();
        }
        else if (move.Y == 0 && before.Y > 0)
        {
            controller.ResetSpeedToDefault();
        }

        if (move.X > 0 && before.X <= 0)
        {
            carController.MoveToRight();
        }
        else if (move.X < 0 && before.X >= 0)
        {
            carController.MoveToLeft();
        }
    }
}
