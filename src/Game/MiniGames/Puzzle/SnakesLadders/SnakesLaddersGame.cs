/*
 * Describes the snakes and ladders game to the catalogue and sets up its scene. The definition
 * holds delegates, so the scene, guide and preview are made only when those are called. Building
 * puts the scenery in first and then the controller, which generates its board with the surah's
 * number as the seed and runs the race from there.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>Snakes and ladders: animal tokens race up a board in a meadow, with a die to tap; a child cannot lose.</summary>
public static class SnakesLaddersGame
{
    /// <summary>
    /// From "press" on, the names in Effects are the strings that the controller and the player
    /// count panel pass to PlaySfx, so a rename must be made on both sides.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.snakesladders,
        Kind = MiniGameKind.Chance,
        Ayahs = new(Fewest: 1, Most: 30),
        CanBeLost = false,
        Effects = ["dice", "press", "correct", "apear", "cheer", "eat"],
        Build = Build,
        Guide = () => new GuideSnakesLaddersState(),
        Preview = new MiniGamePreview(Color.Hex(0xDFF7D8), Color.Hex(0xB8EBA8), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("snakes-ladders/cell"), -70, -40, 110),
            MiniGamePreview.Thing(Sprites.Art("snakes-ladders/goal"), 60, 40, 110),
            MiniGamePreview.Thing(BoardView.Head(Palette.Go), -60, 50, 120),
            MiniGamePreview.Thing(Dice.Face(5), 90, -50, 110, -12),
            MiniGamePreview.Thing(Sprites.Prop("rabbit-face"), -70, -40, 70),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Meadow());
        scene.Add(new SnakesLaddersController(game));
    }

    /// <summary>
    /// The ground is a disc stretched to 40 by 12 and centred at -8.5, so its crest lies at -8.5 +
    /// 6 = -2.5 and only a gentle curve shows.
    /// </summary>
    private static SceneObject Meadow() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0x8FD8FF), Color.Hex(0xE9FBFF)),
            new Cloud(new Vector2(-6, 2.2f), width: 1.7f, speed: 0.12f),
            new Cloud(new Vector2(5, 1.9f), width: 1.5f, speed: 0.16f),
            new SpriteRenderer { Sprite = KitSprites.Disc, Width = 40, Height = 12, Y = -8.5f, Color = Color.Hex(0x9BE07F) },
            new StandingProp("palm-tree", new Vector2(7.6f, -3.2f), width: 2),
        },
    };
}
