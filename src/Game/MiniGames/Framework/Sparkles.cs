namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>The little shower of stars that marks something done well.</summary>
public static class Sparkles
{
    /// <summary>One burst around its parent's middle, which removes itself when it is over.</summary>
    public static Particles Burst(float scale = 1) => new()
    {
        Sprites = [Sprites.Prop("star")],
        OneShot = 10,
        Speed = (1.2f * scale, 2.6f * scale),
        Size = (0.18f * scale, 0.34f * scale),
        Spin = (-240, 240),
        Gravity = new Vector2(0, -2 * scale),
        EndScale = 0.2f,
        Order = 5,
    };
}
