namespace AyahExpress.Game.Core.Kit;

/// <summary>Coloured paper for a happy moment. It may be added to a widget or to the world.</summary>
public static class Confetti
{
    /// <summary>The paper that every piece is tinted from.</summary>
    public static Sprite Paper => Sprites.Art("ui/confetti");

    /// <summary>A handful thrown up from one spot, which clears itself away.</summary>
    public static Particles Burst(int count = 60) => new()
    {
        Sprites = [Paper],
        Colors = Colors(),
        OneShot = count,
        Lifetime = (1.2f, 2),
        Speed = (4, 10),
        Angle = (30, 150),
        Size = (0.18f, 0.3f),
        Spin = (-400, 400),
        Gravity = new Vector2(0, -9),
        RealTime = true,
    };

    /// <summary>A steady fall over the whole stage.</summary>
    public static Particles Rain() => new()
    {
        Sprites = [Paper],
        Colors = Colors(),
        OneShot = 40,
        Rate = 24,
        Area = Stage.Size / Stage.PixelsPerUnit * 1.2f,
        Lifetime = (2, 3),
        Speed = (1, 2.2f),
        Angle = (250, 290),
        Size = (0.18f, 0.28f),
        Spin = (-240, 240),
        RealTime = true,
    };

    private static Color[] Colors() => [.. Palette.Rainbow.Select(tone => tone.Top)];
}
