/*
 * Describes the match-pair game to the framework and builds its scene. The definition carries the
 * rules, sounds, score keys and preview, along with factories for the scene and the guide. Build
 * puts up the desert and then a MatchPairManager, which runs the play from the choice of a picture
 * set to the win.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.MatchPair;

/// <summary>Match pair: a memory game with cards, laid out in a desert at sunset.</summary>
public static class MatchPairGame
{
    /// <summary>
    /// The effects are the names that CardButton and MatchPairManager pass to PlaySfx as plain
    /// text, so a sound renamed there must be renamed here too. The manager passes ScoreKeys to
    /// WinTally when the last pair is matched. It has no losing path: a wrong pair just turns back,
    /// which is why CanBeLost is false.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.MatchPair,
        Kind = MiniGameKind.Memory,
        Effects = ["press", "flip", "click", "whoosh"],
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = false,
        ScoreKeys = ["MatchPairScore"],
        Build = Build,
        Guide = () => new GuideMatchPairState(),
        Preview = new MiniGamePreview(Color.Hex(0xFFD7A0), Color.Hex(0xFFA58C), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("match-pair/dunes-near"), 0, -80, 420),
            MiniGamePreview.Thing(Sprites.Art("match-pair/card-face"), -88, -6, 96, 10),
            MiniGamePreview.Thing(Sprites.Art("match-pair/card-face"), 88, -6, 96, -10),
            MiniGamePreview.Thing(Sprites.Art(CardButton.Back), 0, 8, 96),
            MiniGamePreview.Thing(Sprites.Prop("strawberry"), -91, -2, 70, 10),
            MiniGamePreview.Thing(Sprites.Prop("strawberry"), 91, -2, 70, -10),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Desert());
        scene.Add(new MatchPairManager(game));
    }

    /// <summary>
    /// The list runs from the far sky to the near plants, with the camel between the two dune
    /// layers; keep that order when adding scenery.
    /// </summary>
    private static SceneObject Desert() => new()
    {
        Children =
        {
            new Sky(Color.Hex(0xFFD7A0), Color.Hex(0xFF9088)),
            new SpriteRenderer { Sprite = Sprites.Art("match-pair/sun"), Position = new Vector2(-6.6f, 0.4f) },
            new Cloud(new Vector2(6.5f, 2.6f), width: 2.8f, speed: -0.18f),
            new Cloud(new Vector2(-3, 1.7f), width: 2, speed: -0.1f),
            new SpriteRenderer { Sprite = Sprites.Art("match-pair/dunes-far"), Y = -1.3f },
            new SpriteRenderer
            {
                Sprite = Sprites.Prop("dromedary-camel"),
                Width = 1.9f,
                FlipX = true,
                Position = new Vector2(-7.4f, -1.05f),
                Behaviours = { new Drift(0.16f), new Sway { Degrees = 2.5f, Offset = new Vector2(0, 0.03f), Period = 1.3f } },
            },
            new SpriteRenderer { Sprite = Sprites.Art("match-pair/dunes-near"), Y = -3.41f },
            new StandingProp("palm-tree", new Vector2(7.9f, -3.5f), width: 2.9f, degrees: 2, period: 4),
            new StandingProp("cactus", new Vector2(-7.9f, -4.5f), width: 1.4f, degrees: 2, period: 4),
        },
    };
}
