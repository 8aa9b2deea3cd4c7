using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>Makes wheels that roll at the pace of the track.</summary>
public static class Wheels
{
    /// <summary>A wheel that touches the rail at a point. Under a mirrored parent it turns backwards, to roll with the track still.</summary>
    public static SpriteRenderer At(float x, float railY, float radius, bool mirrored = false) => new()
    {
        Sprite = Sprites.Art("train/wheel"),
        Position = new Vector2(x, railY + radius),
        Width = 2 * radius,
        Behaviours = { new Wheel { Speed = (mirrored ? -1 : 1) * World.TurnOf(radius) } },
    };
}
