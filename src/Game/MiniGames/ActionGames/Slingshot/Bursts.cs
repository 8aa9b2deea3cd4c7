/*
 * Builds one-shot particle effects for birds, blocks and idols. The caller must add the result to
 * the scene, and to an object that outlasts the thing that was hit. All are drawn at the same
 * order, in front of the pieces and the ground.
 */
using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>What flies about when things are hit. Each burst removes itself when it is over.</summary>
public static class Bursts
{
    private const int InFront = 9;

    public static Particles Feathers(Vector2 position, Color color) => new()
    {
        Position = position,
        Sprites = [Sprites.Art("slingshot/feather")],
        Colors = [color, Color.White],
        OneShot = 6,
        Speed = (0.8f, 2.2f),
        Spin = (-200, 200),
        Gravity = new Vector2(0, -2),
        Order = InFront,
    };

    /// <summary>
    /// Scale changes speed and size but not the count: at 1.7 there are still nine puffs, with a
    /// top speed of 2.72.
    /// </summary>
    public static Particles Dust(Vector2 position, float scale = 1) => new()
    {
        Position = position,
        Colors = [Color.Hex(0xFFF8E7), Color.Hex(0xFFE6B3)],
        OneShot = 9,
        Lifetime = (0.35f, 0.6f),
        Speed = (0.6f * scale, 1.6f * scale),
        Size = (0.25f * scale, 0.45f * scale),
        EndScale = 0.3f,
        Order = InFront,
    };

    public static Particles Chips(Vector2 position, Vector2 area, Color color) => new()
    {
        Position = position,
        Area = area,
        Sprites = [Sprites.Art("slingshot/chip")],
        Colors = [color],
        OneShot = 10,
        Angle = (20, 160),
        Size = (0.16f, 0.32f),
        Spin = (-360, 360),
        Gravity = PhysicsWorld.Gravity,
        Order = InFront,
    };
}
