/*
 * Assembles the backdrop of the colouring book as one tree of scenery. Build holds no state and
 * makes a new tree on each call, which the caller must add to its scene. The clouds, flowers and
 * butterfly are given their motion here, through constructor arguments or attached behaviours, so
 * nothing else has to drive them.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>The colouring book's place: a garden under a rainbow, where clouds pass, flowers nod and a butterfly flutters by.</summary>
public static class Garden
{
    /// <summary>
    /// The order of -2 is lower than the -1 of the page's paper. The children run from the sky to
    /// the near meadow, with the flowers listed before that last strip.
    /// </summary>
    public static SceneObject Build() => new()
    {
        Order = -2,
        Children =
        {
            new Sky(Color.Hex(0x9FDCFF), Color.Hex(0xFFF1D6)),
            new SpriteRenderer { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(-4.9f, 3.1f), Width = 1.8f },
            new SpriteRenderer { Sprite = Sprites.Art("worlds/rainbow"), Position = new Vector2(5.2f, 1.4f), Width = 8, Alpha = 0.75f },
            new Cloud(new Vector2(-2, 3.6f), width: 2.6f, speed: 0.16f),
            new Cloud(new Vector2(6, 2.8f), width: 2, speed: 0.1f),
            new SpriteRenderer { Sprite = Sprites.Art("worlds/meadow-far"), Y = -1.6f },
            new SpriteRenderer { Sprite = Sprites.Art("worlds/meadow-middle"), Y = -3.2f },
            new StandingProp("sunflower", new Vector2(-4.9f, -4.3f), width: 1.3f, degrees: 3, period: 3.5f),
            new StandingProp("tulip", new Vector2(4.7f, -4.4f), width: 0.9f, degrees: 4, period: 2.8f),
            new StandingProp("blossom", new Vector2(5.6f, -4.6f), width: 0.8f, degrees: 4, period: 3.2f),
            new SpriteRenderer { Sprite = Sprites.Art("worlds/meadow-near"), Y = -4.3f },
            new SpriteRenderer
            {
                Sprite = Sprites.Prop("butterfly"),
                Position = new Vector2(-3, 2.2f),
                Width = 0.8f,
                Behaviours = { new Drift(0.35f) { Reach = 10 }, new Sway { Degrees = 12, Offset = new Vector2(0, 0.35f), Period = 1.6f } },
            },
        },
    };
}
