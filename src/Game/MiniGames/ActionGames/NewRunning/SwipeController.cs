using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// Reads a finger that slides: up jumps and down ducks, even from a finger that holds a direction of the pad. Sideways slides only
/// set the direction. The press stays remembered, so one long slide may judge more than once.
/// </summary>
public sealed class SwipeController(MainGameController game, RunningManager runner) : Behaviour
{
    public const float MinSwipeDistance = 70;
    public const float ErrorRange = 60;

    private Vector2? _began;

    public enum SwipeDirection
    {
        Right,
        Left,
        Up,
        Down,
        None,
    }

    public SwipeDirection Direction { get; private set; } = SwipeDirection.None;

    public bool Swiping { get; private set; }

    protected override void Update()
    {
        if (!Pointer.IsDown || !game.IsPlaying)
        {
            (_began, Swiping, Direction) = (null, false, SwipeDirection.None);
            return;
        }

        _began ??= Pointer.Position;
        var (dx, dy) = (Pointer.Position.X - _began.Value.X, Pointer.Position.Y - _began.Value.Y);
        if (Math.Abs(dx) + Math.Abs(dy) <= MinSwipeDistance)
        {
            return;
        }

        Swiping = true;
        if (Math.Abs(dx) > Math.Abs(dy) && Math.Abs(dy) <= ErrorRange)
        {
            Direction = dx > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        }
        else if (Math.Abs(dx) <= Math.Abs(dy) && Math.Abs(dx) <= ErrorRange)
        {
            Direction = dy > 0 ? SwipeDirection.Up : SwipeDirection.Down;
            if (dy > 0)
            {
                runner.Player.Jump();
            }
            else
            {
                runner.Player.Down();
            }
        }
        else
        {
            Swiping = false;
        }
    }
}
