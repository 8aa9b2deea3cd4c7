/*
 * Describes the hide-and-seek game to the catalogue and builds its scene. Definition holds the
 * settings and the card picture, and hands over Build, which adds the playroom and then the
 * BallAndBoxController that receives the running game. The card and the scene are composed
 * separately, so moving something in one leaves the other as it was.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>Ball under box: hide-and-seek with a toy and a few toy boxes, on the rug of a playroom.</summary>
public static class BallUnderBoxGame
{
    /// <summary>
    /// Difficulty and Preview are lambdas, so each call makes a new state or new pictures instead
    /// of sharing them. On the card the third box is raised to 48, over the diamond at -42, and
    /// wears the glad face.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.BallUnderBox,
        Kind = MiniGameKind.Memory,
        Effects = ["press", "CurrentChoice", "WrongChoice", "doll", "kook", "plop"],
        Ayahs = new(Fewest: 3, Most: 8),
        CanBeLost = false,
        Build = Build,
        Difficulty = () => new AgeProportionalBallUnderBoxState(),
        Preview = new MiniGamePreview(Color.Hex(0xFFEBD2), Color.Hex(0xFFD0B0), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("ball-under-box/floor"), 0, -62, 350),
            MiniGamePreview.Thing(BallController.Diamond, 0, -42, 76),
            .. PreviewBox(-96, -32, ToyBox.Face, 0),
            .. PreviewBox(96, -32, ToyBox.Face, 0),
            .. PreviewBox(4, 48, ToyBox.GladFace, -10),
        ]),
    };

    /// <summary>
    /// ToyBox.Lift stops at height 3. For a direct child of the controller that comes to 3 × 0.84 -
    /// 1.15 = 1.37 in the scene.
    /// </summary>
    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Playroom());

        // Small and low enough for a lifted box to stay under the ayah.
        scene.Add(new BallAndBoxController(game) { Scale = new Vector2(0.84f), Y = -1.15f });
    }

    /// <summary>
    /// Body and face are separate pictures, so both take the same rotation to keep the face
    /// straight on a tilted box.
    /// </summary>
    private static Image[] PreviewBox(float x, float y, Sprite face, float rotation) =>
    [
        MiniGamePreview.Thing(ToyBox.Body(Palette.Teal), x, y, 88, rotation),
        MiniGamePreview.Thing(face, x, y + 1, 61, rotation),
    ];

    private static SceneObject Playroom() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0x4DB8FF), Color.White),
            new Cloud(new Vector2(-7, 1.9f), width: 1.7f, speed: 0.16f),
            new Cloud(new Vector2(-1, 1.5f), width: 1.5f, speed: 0.12f),
            new Cloud(new Vector2(6, 2.1f), width: 1.9f, speed: 0.14f),
            new SpriteRenderer { Sprite = Sprites.Art("ball-under-box/garden"), Y = 0.6f },
            new SpriteRenderer { Sprite = Sprites.Art("ball-under-box/wall"), Y = 5, Pivot = Vector2.UnitY },
            new SpriteRenderer { Sprite = Sprites.Art("ball-under-box/floor"), Y = -5, Pivot = -Vector2.UnitY },
            new SpriteRenderer { Sprite = Sprites.Art("ball-under-box/blocks"), Position = new Vector2(7.9f, -0.95f) },
            new StandingProp("potted-plant", new Vector2(-8.05f, -1.8f), width: 2),
        },
    };
}
