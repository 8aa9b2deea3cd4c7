/*
 * Describes the jigsaw to the game framework and builds its scene. Build lays out the meadow, the
 * blanket, the board and the menu, and ties the last two together: the menu's play action shuffles
 * the board, and the board drives the menu's button and counters. The board also fixes the scale,
 * so the blanket gets its place and size only after the board exists.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Puzzles;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>The jigsaw: a picture cut into tabbed tiles that scatter over a picnic blanket on a hill, and go back into their places.</summary>
public static class JigsawPuzzleGame
{
    /// <summary>
    /// BoardGen plays "whoosh" and "sparkle" from Effects and counts a win under ScoreKeys. Guide
    /// makes a new state on each call, since a state holds its own hand and target.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.JigsawPuzzle,
        Kind = MiniGameKind.Assembling,
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = false,
        Effects = ["pick_up", "snap", "plop", "sparkle", "whoosh", SoundBandManager.TrueMoveSound],
        ScoreKeys = [PuzzleKeys.Score],
        StartNarration = PuzzleKeys.StartNarration,
        Build = Build,
        Guide = () => new GuideJigsawPuzzleState(),
        Preview = new MiniGamePreview(Color.Hex(0x9ADCFF), Color.Hex(0xC9F0B0), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("jigsaw-puzzle/blanket"), 0, -10, 290),
            MiniGamePreview.Thing(Sprites.Art("pictures/savanna"), -20, -6, 190),
            MiniGamePreview.Thing(Sprites.Prop("jigsaw-puzzle-piece"), 96, 30, 84, -16),
            MiniGamePreview.Thing(Sprites.Prop("jigsaw-puzzle-piece"), 104, -46, 64, 24),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        var area = MainGameController.PlayArea;
        scene.Add(Meadow());
        var blanket = scene.Add(new SpriteRenderer { Sprite = Sprites.Art("jigsaw-puzzle/blanket") });
        // The board needs the menu when it is made, so the menu can't be given the board; it looks
        // it up when play is pressed, and does nothing if there is none.
        var menu = new JigsawMenu(() => scene.Find<BoardGen>()?.ShuffleTiles(), game.Sound);
        var board = scene.Add(new BoardGen(game, JigsawPicture.ForSurah(game.SurahId), area) { Menu = menu });
        // In picture pixels and wider than the picture, as it takes in both strips: a 4 by 2
        // jigsaw spans -300 to 690 across and -100 to 240 up, 990 by 340. The blanket lies in the
        // scene, not under the board, so both values are turned into world units, with a small
        // margin added.
        var bounds = board.Layout.Bounds;
        (blanket.Position, blanket.Size) = (board.ToWorld(bounds.Center), (bounds.Size * board.Scale) + new Vector2(0.5f, 0.3f));
        scene.Add(menu);
    }

    private static SceneObject Meadow() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0x8FD6FF), Color.Hex(0xE9F8FF)),
            new Cloud(new Vector2(-5, 3.6f), width: 2.6f, speed: 0.18f),
            new Cloud(new Vector2(4.5f, 4.1f), width: 2, speed: 0.12f),
            new SpriteRenderer { Sprite = Sprites.Art("jigsaw-puzzle/hills"), Y = -5, Pivot = -Vector2.UnitY },
            new Particles
            {
                Sprites = [Sprites.Prop("butterfly"), Sprites.Prop("leaf-fluttering-in-wind")],
                Position = new Vector2(-9.5f, 0),
                Area = new Vector2(0, 8),
                Rate = 0.25f,
                Lifetime = (14, 16),
                Speed = (1.2f, 1.6f),
                Angle = (-12, 12),
                Size = (0.35f, 0.5f),
                Spin = (-20, 20),
            },
        },
    };
}
