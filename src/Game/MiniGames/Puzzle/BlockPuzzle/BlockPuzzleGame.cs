/*
 * Describes the block puzzle to the catalogue and builds its scene. Definition carries the
 * settings and the card picture, and its Build adds the backdrop, the teddy bear and finally the
 * BlockPuzzleController, which creates the board and the pieces itself. The backdrop holds only
 * scenery, but its tray has to agree with the place the controller gives to the pieces.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>Block puzzle: coloured blocks go onto a board in a playroom, where full rows and columns shatter.</summary>
public static class BlockPuzzleGame
{
    /// <summary>
    /// Board plays "Glass_Broken_2" by the name listed in Effects. On the card the blocks on the
    /// board are 40 wide and stand 40 apart, so they touch as in the game; the card's two
    /// background colours are those of the Sky in Playroom.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.BlockPuzzle,
        Kind = MiniGameKind.Fitting,
        Effects = ["apear", "disapear", "Glass_Broken_2", "WrongChoice"],
        Ayahs = new(Fewest: 1, Most: 40),
        CanBeLost = true,
        IsRecord = true,
        Build = Build,
        Preview = new MiniGamePreview(Color.Hex(0xBFE8FF), Color.Hex(0xFFF1F8), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("block-puzzle/board"), -30, -6, 170),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.Green), -70, -46, 40),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.Green), -30, -46, 40),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.Yellow), 10, -46, 40),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.Red), -70, -6, 40),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.Blue), 10, 34, 40),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.Purple), 96, 40, 38, 8),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.Purple), 96, 2, 38, 8),
            MiniGamePreview.Thing(BlockArt.Block(BlockColour.LightBlue), 100, -52, 38, -6),
            MiniGamePreview.Thing(Sprites.Prop("teddy-bear"), -112, -62, 70),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Playroom());
        scene.Add(new StandingProp("teddy-bear", new Vector2(-6.9f, -3.2f), width: 2, degrees: 3, period: 2.6f));
        scene.Add(new BlockPuzzleController(game));
    }

    /// <summary>
    /// The tray's position (5.6, -1.1) is also that of PieceHolder in BlockPuzzleController, so the
    /// two must move together. Its height of 7.5 is close to the board's 8 × 0.86 + 0.5 = 7.38.
    /// </summary>
    private static SceneObject Playroom() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0xBFE8FF), Color.Hex(0xFFF1F8)),
            new Cloud(new Vector2(-6, 2.6f), width: 2.4f, speed: 0.15f),
            new Cloud(new Vector2(6.5f, 3.6f), width: 1.8f, speed: 0.1f),
            new SpriteRenderer { Sprite = Sprites.Art("block-puzzle/tray"), Position = new Vector2(5.6f, -1.1f), Size = new Vector2(2.9f, 7.5f) },
            new SpriteRenderer { Sprite = Sprites.Prop("kite"), Position = new Vector2(-6.9f, 1.2f), Width = 1.3f, Rotation = 12 },
        },
    };
}
