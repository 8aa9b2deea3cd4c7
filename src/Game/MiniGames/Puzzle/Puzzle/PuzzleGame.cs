/*
 * Describes the picture puzzle to the game catalogue and builds its scene. Definition carries the
 * rules, the score key, the preview and a reference to Build, which sets up the tree house, a
 * squirrel and a PuzzleManager with the level that CutOutLevels makes for the surah. The scenery
 * takes its positions from PictureMiddle and CutOutLevels.Tray, so easel and cloths line up with
 * the board and the waiting pieces.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Pictures;
using AyahExpress.Game.MiniGames.Framework.Puzzles;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Puzzle;

/// <summary>The picture puzzle: wooden figures go back into the picture on an easel, up in a blossoming tree house.</summary>
public static class PuzzleGame
{
    /// <summary>
    /// The preview cuts the hole and the piece from the same rooster at the same width, so that
    /// they visibly belong together.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Puzzle,
        Kind = MiniGameKind.Assembling,
        Effects = ["snap", "sparkle", "pick_up"],
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = false,
        ScoreKeys = [PuzzleKeys.Score],
        Build = Build,
        Guide = () => new GuidePuzzleState(),
        Preview = new MiniGamePreview(Color.White, Color.White, () =>
        [
            MiniGamePreview.Thing(Sprites.Art("pictures/farm"), 0, 0, 340),
            MiniGamePreview.Thing(CutOutLevels.Hollow(new Figure("rooster", default, 1.6f)), -68, -24, 130),
            MiniGamePreview.Thing(CutOutLevels.Face(new Figure("rooster", default, 1.6f)), 62, 16, 140, -14),
        ]),
    };

    /// <summary>
    /// Shared by the puzzle and the easel, so both move together when it changes; the cloths keep
    /// their own fixed height.
    /// </summary>
    private static Vector2 PictureMiddle => new(0, -0.95f);

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(TreeHouse());
        // Made before the manager, which takes it as its Onlooker.
        var squirrel = scene.Add(new StandingProp("chipmunk", new Vector2(6.6f, 2.85f), width: 1.3f, degrees: 3, period: 2));
        // The level's shuffles are seeded with the surah's id, so a surah gets the same board each
        // time, with 4 to 10 loose pieces.
        scene.Add(new PuzzleManager(game, CutOutLevels.ForSurah(game.SurahId))
        {
            Position = PictureMiddle,
            Onlooker = squirrel,
        });
    }

    /// <summary>
    /// Side is called with -1 and 1 to mirror tree and cloth. The tray's centre lies at (4.85 +
    /// 8.45) / 2 = 6.65, so the cloths hang at -6.65 and 6.65.
    /// </summary>
    private static SceneObject TreeHouse() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0x9ADCFF), Color.Hex(0xFFF8DC)),
            new Cloud(new Vector2(-4, 2.9f), width: 2.5f, speed: 0.2f),
            new SpriteRenderer { Sprite = Sprites.Art("puzzle/treetops"), Y = -1.7f },
            new SpriteRenderer { Sprite = Sprites.Art("puzzle/deck"), Y = -3.82f },
            Side(-1),
            Side(1),
            new Particles
            {
                Sprites = [Sprites.Prop("cherry-blossom")],
                Y = 5.3f,
                Area = new Vector2(18, 0),
                Rate = 0.8f,
                Lifetime = (9, 11),
                Speed = (0.7f, 1.1f),
                Angle = (255, 290),
                Size = (0.25f, 0.4f),
                Spin = (-70, 70),
            },
            new SpriteRenderer { Sprite = Sprites.Art("puzzle/easel"), Y = PictureMiddle.Y - 25 / Stage.PixelsPerUnit },
        },
    };

    // A tree, with the cloth on which the pieces wait hanging from its branch.
    private static SceneObject Side(int side) => new()
    {
        Children =
        {
            new SpriteRenderer { Sprite = Sprites.Art("puzzle/tree"), X = side * 5.973f, FlipX = side > 0 },
            new SpriteRenderer { Sprite = Sprites.Art("puzzle/banner"), Position = new Vector2(side * CutOutLevels.Tray.Center.X, -1.15f) },
        },
    };
}
