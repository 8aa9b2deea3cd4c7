/*
 * Describes the square puzzle to the catalogue and composes its scene around a level from
 * TileLevels. Building picks the level by surah, lays the roof scenery, fits a border to the
 * picture's size and hands the level to a PuzzleManager, which runs the play. The frame and the
 * manager share one position, and the carpet shares its centre with the tray of loose tiles, so
 * these must move together. The preview paints a small picture of its own instead of loading a
 * level.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Pictures;
using AyahExpress.Game.MiniGames.Framework.Puzzles;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.SquarePuzzle;

/// <summary>The square puzzle: painted tiles go from a carpet into a mosaic, on a tile maker's roof in the evening.</summary>
public static class SquarePuzzleGame
{
    // In pixels, the width of the mosaic's border.
    private const float Border = 30;

    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.SquarePuzzle,
        Kind = MiniGameKind.Assembling,

        // Its tiles are the picture puzzle's pieces, and sound as they do.
        Effects = ["snap", "sparkle", "pick_up"],
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = false,
        ScoreKeys = ["SqurePuzzleScore"],

        // Both puzzles are explained by the same sentence.
        StartNarration = PuzzleKeys.StartNarration,
        Build = Build,
        Guide = () => new GuidePuzzleState(),
        Preview = new MiniGamePreview(Color.Hex(0x8F6FE0), Color.Hex(0xFFB199), PreviewTiles),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        // The level comes first because the frame is sized from its picture, whose width changes
        // with the number of columns. The middle is kept once, for both the frame and the manager.
        var (level, middle) = (TileLevels.ForSurah(game.SurahId), new Vector2(-3.25f, -1.25f));
        scene.Add(Roof());
        scene.Add(new SpriteRenderer { Sprite = Frame(level.Picture.Size * Stage.PixelsPerUnit), Position = middle });
        // The cat is kept in a variable because the manager also receives it, as its onlooker.
        var cat = scene.Add(new StandingProp("cat", new Vector2(6.9f, 1.05f), width: 1.6f, degrees: 2, period: 2.4f));
        scene.Add(new PuzzleManager(game, level) { Position = middle, TrayScale = 0.6f, Onlooker = cat });
    }

    /// <summary>
    /// The carpet takes only its centre from TileLevels.Tray, so it follows a tray that moves but
    /// not one that changes size.
    /// </summary>
    private static SceneObject Roof() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0x5B4BC4), Color.Hex(0xFFC2A0)),
            new SpriteRenderer { Sprite = Sprites.Prop("crescent-moon"), Width = 1.1f, Position = new Vector2(-6.4f, 3.2f) },
            new Particles
            {
                Sprites = [Sprites.Prop("star")],
                Y = 3.4f,
                Area = new Vector2(17.5f, 3),
                OneShot = 14,
                Rate = 4,
                Lifetime = (3, 5),
                Speed = (0, 0),
                Size = (0.12f, 0.28f),
            },
            new SpriteRenderer { Sprite = Sprites.Art("square-puzzle/skyline"), Y = 0.4f },
            new SpriteRenderer { Sprite = Sprites.Art("square-puzzle/roof"), Y = -3.41f },
            new SpriteRenderer { Sprite = Sprites.Art("square-puzzle/carpet"), Position = TileLevels.Tray.Center },
            Lantern(7.2f, width: 1),
            Lantern(8.2f, width: 1.3f),
        },
    };

    /// <summary>
    /// With the pivot at the top, y is the height of the hook: a wider lantern reaches further
    /// down, and the sway swings it from above.
    /// </summary>
    private static SpriteRenderer Lantern(float x, float width) => new()
    {
        Sprite = Sprites.Art("worlds/lantern"),
        Position = new Vector2(x, 5.05f),
        Pivot = new Vector2(0, 1),
        Width = width,
        Behaviours = { new Sway { Degrees = 6 } },
    };

    // A glazed border with a row of rosettes, made to fit a picture of any size.
    private static Sprite Frame(Vector2 picture)
    {
        // The border is added on both sides: a picture of 600 by 400 pixels gets an outer size of
        // 660 by 460.
        var outer = picture + new Vector2(2 * Border);
        var frame = new Widget
        {
            Children =
            {
                new Box { Size = outer, Y = -9, CornerRadius = 20, Color = Palette.Teal.Lip },
                new Box { Size = outer, CornerRadius = 20, Color = Palette.Teal.Top, BottomColor = Palette.Teal.Bottom },
            },
        };
        // One border more than the picture, half on each side, so the rosettes run along the
        // middle of the border.
        var line = new Rect(Vector2.Zero, picture + new Vector2(Border));
        // Rounding down keeps the rosettes at least a border's width apart. For 600 by 400 the
        // line is 630 by 430, which gives 21 gaps across and 14 up, the latter about 30.7 pixels
        // each. The added border also keeps both counts at 1 or more, as the remainders and
        // divisions below need.
        var (across, up) = ((int)(line.Size.X / Border), (int)(line.Size.Y / Border));
        // Only the outermost columns and rows of the grid pass the filter, so each corner gets a
        // single rosette; 21 by 14 gaps make 70 in all.
        frame.Children.Add(
            from column in Enumerable.Range(0, across + 1)
            from row in Enumerable.Range(0, up + 1)
            where column % across == 0 || row % up == 0
            let place = line.Min + line.Size * new Vector2(column, row) / new Vector2(across, up)
            select MiniGamePreview.Thing(Sprites.Art("square-puzzle/rosette"), place.X, place.Y, 22));
        // The extra 20 pixels leave 10 on each side, enough for the lip that hangs 9 below the
        // frame.
        return Sprites.Compose(outer + new Vector2(20), frame);
    }

    private static IEnumerable<Widget> PreviewTiles()
    {
        // The butterfly is 3.5 wide on a picture of 4, so it crosses both seams and each quarter
        // shows a part of it. Three quarters lie in place, 82 apart; the last, whose place would
        // be (16, 41), lies tilted at (62, 46), as if about to be fitted.
        var picture = new ThemePicture(PictureTheme.All[0], new Vector2(4), [new Figure("butterfly", Vector2.Zero, 3.5f)]).Paint();
        return
        [
            MiniGamePreview.Thing(Sprites.Art("square-puzzle/skyline"), 0, -40, 460),
            MiniGamePreview.Thing(TileLevels.Tile(picture.Cell(0, 0, 2, 2)), -66, 41, 88),
            MiniGamePreview.Thing(TileLevels.Tile(picture.Cell(0, 1, 2, 2)), -66, -41, 88),
            MiniGamePreview.Thing(TileLevels.Tile(picture.Cell(1, 1, 2, 2)), 16, -41, 88),
            MiniGamePreview.Thing(TileLevels.Tile(picture.Cell(1, 0, 2, 2)), 62, 46, 88, -14),
        ];
    }
}
