/*
 * Defines the ice cream game for the framework and puts its scene together. Build adds the park,
 * the stall and an IceCreamManager; the first two are scenery, while the manager owns the banks,
 * the child's cone, the customers and the judging. The guide finds that manager through the scene
 * and reads the first customer's order from it, so the manager has to be there before the guide is
 * set up.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>Ice cream: build what each animal asks for, from behind the counter of a stall in a park.</summary>
public static class IceCreamGame
{
    /// <summary>
    /// One customer comes for each ayah, so a round has two to eight orders. A wrong delivery is
    /// refused and costs nothing, in keeping with CanBeLost. The effect names "apear" and "slurp"
    /// are the strings that Customer plays, so a change of spelling must be made in both places.
    /// ScoreKeys go to WinTally when the last order is served.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.IceCream,
        Kind = MiniGameKind.Serving,
        Effects = ["apear", "slurp", "pick_up"],
        Ayahs = new(Fewest: 2, Most: 8),
        CanBeLost = false,
        ScoreKeys = ["IcecreamScore"],
        Build = Build,
        Guide = () => new GuideIceCreamState(),
        Preview = new MiniGamePreview(Color.Hex(0xBDEBFF), Color.Hex(0xFFE0EC), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("ice-cream/awning"), 0, 82, 480),
            MiniGamePreview.Thing(Sprites.Art("ice-cream/shirt"), 66, -82, 116),
            MiniGamePreview.Thing(Sprites.Prop("panda-face"), 66, -6, 120, -6),
            MiniGamePreview.Thing(Sprites.Art("ice-cream/cone"), -66, -56, 68),
            MiniGamePreview.Thing(Sprites.Art("ice-cream/scoop-pistachio"), -66, -10, 84),
            MiniGamePreview.Thing(Sprites.Art("ice-cream/scoop-strawberry"), -66, 20, 84),
            MiniGamePreview.Thing(Sprites.Prop("cherries"), -66, 58, 44),
        ]),
    };

    /// <summary>
    /// Keep the manager after the stall: its banks stand at a height of -3.85, right on the counter
    /// at -3.78, and neither sets an Order.
    /// </summary>
    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Park());
        scene.Add(Stall());
        scene.Add(new IceCreamManager(game));
    }

    // Its order leaves room for the customers, who stand between the park and the stall.
    private static SceneObject Park() => new()
    {
        Order = -2,
        Children =
        {
            new Sky(Color.Hex(0x7FD0FF), Color.Hex(0xFFFFF0)),
            new Cloud(new Vector2(-6, 2.2f), width: 2.5f, speed: 0.15f),
            new SpriteRenderer
            {
                Sprite = Sprites.Art("worlds/balloon"),
                Width = 0.9f,
                Position = new Vector2(-2.4f, 1.8f),
                Behaviours = { new Drift(0.08f), new Sway { Offset = new Vector2(0, 0.15f), Period = 5 } },
            },
            new SpriteRenderer { Sprite = Sprites.Art("ice-cream/park"), Y = -1 },
            new StandingProp("deciduous-tree", new Vector2(-7.3f, -1.05f), width: 2.8f),
            new StandingProp("deciduous-tree", new Vector2(-5.7f, -1), width: 1.7f),
            new StandingProp("ferris-wheel", new Vector2(-0.8f, -1.15f), width: 2.2f, degrees: 0),
        },
    };

    /// <summary>
    /// Sets no Order of its own, so customers, at -1, stay behind the counter. The poles at 8.55 on
    /// either side frame the row of banks, which starts at -8.3, and customers come in from 11.5,
    /// beyond the right pole.
    /// </summary>
    private static SceneObject Stall() => new()
    {
        Children =
        {
            new SpriteRenderer { Sprite = Sprites.Art("ice-cream/pole"), Position = new Vector2(-8.55f, 1) },
            new SpriteRenderer { Sprite = Sprites.Art("ice-cream/pole"), Position = new Vector2(8.55f, 1) },
            new SpriteRenderer { Sprite = Sprites.Art("ice-cream/awning"), Y = 4.28f },
            new SpriteRenderer { Sprite = Sprites.Art("ice-cream/counter"), Y = -3.78f },
        },
    };
}
