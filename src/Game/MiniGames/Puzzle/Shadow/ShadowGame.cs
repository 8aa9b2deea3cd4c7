/*
 * Describes the shadow game to the framework and builds its scene. Definition carries the limits,
 * sounds, score key and preview picture, along with Build as the callback that fills a scene.
 * Build adds the backdrop from Glade and then a ShadowManager, which runs the questions from there
 * on. The preview and the backdrop share the two sky colours, so a change to either colour reaches
 * both.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Shadow;

/// <summary>Shadow matching: tell whose shadow is on the screen of a little theatre, in a glade at dusk.</summary>
public static class ShadowGame
{
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Shadow,
        Kind = MiniGameKind.Spotting,
        Effects = ["press", "pop"],
        Ayahs = new(Fewest: 3, Most: 12),
        CanBeLost = false,
        ScoreKeys = ["ShadowScore"],
        Build = Build,
        Preview = new MiniGamePreview(Zenith, Horizon, () =>
        [
            MiniGamePreview.Thing(Sprites.Art("shadow/glade"), 0, -76, 320),
            MiniGamePreview.Thing(Sprites.Art("shadow/screen"), -22, 22, 200),
            new Image
            {
                Sprite = Sprites.Prop("dromedary-camel"),
                Position = new Vector2(-30, 15),
                Width = 86,
                Silhouette = true,
                Color = Palette.Ink,
            },
            MiniGamePreview.Thing(Sprites.Art("shadow/booth"), -22, 20, 234),
            MiniGamePreview.Thing(Sprites.Art("shadow/tile"), 88, -40, 96, -8),
            MiniGamePreview.Thing(Sprites.Prop("dromedary-camel"), 88, -36, 72, -8),
        ]),
    };

    /// <summary>
    /// Computed on each read, which matters because Definition's initializer above already uses it;
    /// a static field initialized down here would still hold its default value then.
    /// </summary>
    private static Color Zenith => Color.Hex(0x3D3499);

    private static Color Horizon => Color.Hex(0xFFA9B8);

    /// <summary>
    /// The glade goes in first, as the ground on which the manager's theatre and buttons stand.
    /// </summary>
    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Glade());
        scene.Add(new ShadowManager(game));
    }

    /// <summary>
    /// The children are listed from the back of the view to the front, with the sky first.
    /// </summary>
    private static SceneObject Glade() => new()
    {
        Children =
        {
            new Sky(Zenith, Horizon),
            new SpriteRenderer { Sprite = Sprites.Art("worlds/stars"), Y = 5, Pivot = Vector2.UnitY },
            new SpriteRenderer { Sprite = Sprites.Art("worlds/moon"), Position = new Vector2(7.6f, 3.7f), Width = 2.2f },
            new SpriteRenderer { Sprite = Sprites.Art("shadow/hills"), Y = 0.75f },
            new SpriteRenderer { Sprite = Sprites.Art("shadow/glade"), Y = -5, Pivot = -Vector2.UnitY },
            Lights(side: -1),
            Lights(side: 1),
            new SpriteRenderer { Sprite = Sprites.Art("shadow/tent"), Position = new Vector2(-6.8f, 0.15f) },
            new StandingProp("rabbit", new Vector2(4.3f, -0.7f), width: 1.4f, degrees: 3),
            new StandingProp("hedgehog", new Vector2(5.8f, -0.7f), width: 1.1f, degrees: 3),
            new StandingProp("owl", new Vector2(-4.2f, -0.65f), width: 1.2f, degrees: 3),
            Fireflies(),
        },
    };

    /// <summary>
    /// The side is -1 or 1 and sets both place and mirroring: -1 puts the lights at x = -6.05 as
    /// drawn, 1 puts them at 6.05 flipped.
    /// </summary>
    private static SpriteRenderer Lights(int side) =>
        new() { Sprite = Sprites.Art("shadow/lights"), Position = new Vector2(side * 6.05f, 1.85f), FlipX = side > 0 };

    private static Particles Fireflies() => new()
    {
        Colors = [Palette.Gold.Top],
        Y = -1.5f,
        Area = new Vector2(17.5f, 6),
        Rate = 5,
        Lifetime = (2.5f, 4),
        Speed = (0.1f, 0.4f),
        Size = (0.04f, 0.07f),
        EndScale = 3,
    };
}
