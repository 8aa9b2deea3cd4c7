using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Input;

/// <summary>A direction given by four button actions or the gamepad's stick.</summary>
public sealed record MoveAction(ButtonAction Left, ButtonAction Right, ButtonAction Up, ButtonAction Down)
{
    private const float DeadZone = 0.2f;

    /// <summary>Whether a diagonal is cut to one unit, like the other directions.</summary>
    public bool Normalised { get; init; } = true;

    public Vector2 Value
    {
        get
        {
            var stick = GameHost.Current.Input.Stick;
            var value = stick.Length() > DeadZone ? stick : new Vector2(Axis(Left, Right), Axis(Down, Up));
            return Normalised ? value.Limited(1) : value;
        }
    }

    private static int Axis(ButtonAction less, ButtonAction more) => (more.IsDown ? 1 : 0) - (less.IsDown ? 1 : 0);
}
