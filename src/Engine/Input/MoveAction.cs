using System.Collections.Immutable;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Input;

/// <summary>A direction given by four button actions or a gamepad's stick.</summary>
public sealed record MoveAction(ButtonAction Left, ButtonAction Right, ButtonAction Up, ButtonAction Down)
{
    private const float DeadZone = 0.2f;

    /// <summary>Whether a diagonal is cut to one unit, like the other directions.</summary>
    public bool Normalised { get; init; } = true;

    /// <summary>The sticks that give it, the first that is pushed winning.</summary>
    public ImmutableArray<PadStick> Sticks { get; init; } = [PadStick.First];

    public Vector2 Value
    {
        get
        {
            var value = PushedStick() is { } stick ? stick : new Vector2(Axis(Left, Right), Axis(Down, Up));
            return Normalised ? value.Limited(1) : value;
        }
    }

    // A loop rather than a query, since it is read every frame.
    private Vector2? PushedStick()
    {
        var input = GameHost.Current.Input;
        foreach (var stick in Sticks)
        {
            if (input.StickOf(stick) is var pushed && pushed.Length() > DeadZone)
            {
                return pushed;
            }
        }

        return null;
    }

    private static int Axis(ButtonAction less, ButtonAction more) => (more.IsDown ? 1 : 0) - (less.IsDown ? 1 : 0);
}
