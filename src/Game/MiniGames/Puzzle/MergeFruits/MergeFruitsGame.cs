/*
 * Describes the fruit game to the mini-game framework and builds its scene. Definition hands over
 * Build, the guide and the preview's picture list as callbacks, so their objects are made when
 * those are called. Build adds the kitchen, which holds the pictures and the colliders, and then
 * the controller that drops and merges the fruit. Both take the floor, the top line and the box's
 * half width from the same constants, so the colliders stay in step with the controller's limits.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.MergeFruits;

/// <summary>Merge fruits: soft fruit drops into a crate in a sunny kitchen, and two of a kind grow into a bigger one.</summary>
public static class MergeFruitsGame
{
    private const float WallThickness = 0.35f;
    /// <summary>
    /// The height of the box picture in world units. Kitchen adds half of it to find the picture's
    /// centre, which puts the bottom edge at Floor - WallThickness, or -4.9.
    /// </summary>
    private const float BoxSvgHeight = 479 / Stage.PixelsPerUnit;

    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.MergeFruits,
        Kind = MiniGameKind.Fitting,
        Effects = ["pop", "whoosh", "GameOver"],
        Ayahs = new(Fewest: 1, Most: 40),
        CanBeLost = true,
        IsRecord = true,
        Build = Build,
        Guide = () => new GuideMergeFruitsState(),
        Preview = new MiniGamePreview(Color.Hex(0xFFF3D6), Color.Hex(0xFFE0B8), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("merge-fruits/box"), 0, -14, 200),
            MiniGamePreview.Thing(Sprites.Prop("watermelon"), -40, -54, 80),
            MiniGamePreview.Thing(Sprites.Prop("tangerine"), 30, -62, 52),
            MiniGamePreview.Thing(Sprites.Prop("strawberry"), 66, -66, 40),
            MiniGamePreview.Thing(Sprites.Prop("red-apple"), 18, -20, 46),
            MiniGamePreview.Thing(Sprites.Prop("blueberries"), 4, 70, 40),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Kitchen());
        scene.Add(new MergeFruitsController(game, Rng.Source));
    }

    /// <summary>
    /// Walls are placed by their centres, half a thickness outside the box: the side walls' inner
    /// faces lie at x = -4.4 and 4.4, and the floor slab, centred at -5.05 and 1 high, has its top
    /// exactly at Floor, -4.55. TopSide is a trigger 0.1 high around TopLine, so fruit can fall
    /// through it.
    /// </summary>
    private static SceneObject Kitchen() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0xFFF3D6), Color.Hex(0xFFE0B8)),
            new SpriteRenderer { Sprite = Sprites.Art("merge-fruits/kitchen"), Order = -1 },
            new SpriteRenderer
            {
                Sprite = Sprites.Art("merge-fruits/box"),
                Position = new Vector2(0, MergeFruitsController.Floor - WallThickness + (BoxSvgHeight / 2)),
            },
            new SpriteRenderer { Sprite = Sprites.Art("merge-fruits/top-line"), Y = MergeFruitsController.TopLine, Order = 1 },
            Wall(new Vector2(-MergeRules.BoxHalfWidth - (WallThickness / 2), -1), new Vector2(WallThickness, 10)),
            Wall(new Vector2(MergeRules.BoxHalfWidth + (WallThickness / 2), -1), new Vector2(WallThickness, 10)),
            Wall(new Vector2(0, MergeFruitsController.Floor - 0.5f), new Vector2(12, 1)),
            new SceneObject
            {
                Name = "TopSide",
                Y = MergeFruitsController.TopLine,
                Behaviours = { new BoxCollider { Size = new Vector2(2 * MergeRules.BoxHalfWidth, 0.1f), IsTrigger = true } },
            },
            new StandingProp("basket", new Vector2(-6.7f, -3.3f), width: 2.2f, degrees: 1),
            new StandingProp("pear", new Vector2(6.4f, -4.3f), width: 1.2f, degrees: 4, period: 2.2f),
            new StandingProp("lemon", new Vector2(7.4f, -4.3f), width: 0.9f, degrees: 4, period: 2.6f),
        },
    };

    /// <summary>
    /// Sides and floor share one friction, so a change here alters how fruit slides on all three.
    /// </summary>
    private static SceneObject Wall(Vector2 position, Vector2 size) => new()
    {
        Position = position,
        Behaviours = { new BoxCollider { Size = size, Friction = 0.2f } },
    };
}
