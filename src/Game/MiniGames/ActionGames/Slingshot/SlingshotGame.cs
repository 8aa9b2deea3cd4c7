/*
 * Describes the slingshot game as a catalogue entry and assembles its scene. Definition holds the
 * settings, the sounds, the preview picture and the factories; its Build delegate puts the valley
 * backdrop and a SlingshotGameManager into the scene it is given, and from there the manager sets
 * up and runs the play. Preview and backdrop share the sky colours and the art lookup, so a change
 * to either shows in both.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>Slingshot: birds topple towers of blocks and clay figures, on a terrace in a mountain valley of dovecotes.</summary>
public static class SlingshotGame
{
    /// <summary>
    /// Guide, Difficulty and the preview's pictures are lambdas, so states are made and sprites
    /// looked up only when they are called. The names in Effects repeat the strings given to
    /// PlaySfx, such as "RubberBan" in the sling and "bounce" in the queue.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Slingshot,
        Kind = MiniGameKind.Action,
        Effects = ["RubberBan", "launch", "chirp", "bounce", "LandHit", "WoodHit", "RockHit", "Glass_Broken_2", "MetalHit_1", "MetalHit_2", "Explosion", "plop", "sparkle", "whoosh"],
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = true,
        Build = Build,
        Guide = () => new GuideSlingshotState(),
        Difficulty = () => new AgeProportionalSlingshotState(),
        Preview = new MiniGamePreview(SkyTop, SkyBottom, () =>
        [
            MiniGamePreview.Thing(Art("mountains"), -20, -30, 620),
            MiniGamePreview.Thing(Art("sling-back"), -100, -26, 76),
            MiniGamePreview.Thing(Art("sling-front"), -100, -26, 76),
            MiniGamePreview.Thing(Art("wood-post"), 50, -48, 18),
            MiniGamePreview.Thing(Art("wood-post"), 120, -48, 18),
            MiniGamePreview.Thing(Art("ice-beam"), 85, -6, 102),
            MiniGamePreview.Thing(Art("figure-2"), 85, -54, 42),
            MiniGamePreview.Thing(Art("figure-1"), 88, 34, 48),
            MiniGamePreview.Thing(Art("terrace"), 0, -104, 800),
            MiniGamePreview.Thing(BirdLook.Body(BirdKind.Red), -18, 42, 116, 12),
            MiniGamePreview.Thing(BirdLook.Wing(BirdKind.Red), -13, 37, 116, -25),
        ]),
    };

    /// <summary>
    /// Computed on each read rather than stored: static initializers run from top to bottom, so a
    /// field down here would still hold its default when Definition reads it.
    /// </summary>
    private static Color SkyTop => Color.Hex(0x62CDF0);

    private static Color SkyBottom => Color.Hex(0xFFF4DC);

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Valley());
        scene.Add(new SlingshotGameManager(game));
    }

    private static SceneObject Valley()
    {
        var sails = new SpriteRenderer { Sprite = Art("sails"), Position = new Vector2(-1.3f, -1.05f) };
        // One full turn ends at the angle where it began, and the linear ease keeps the speed
        // even, so the loop shows no seam.
        sails.RotateTo(-360, 14, Ease.Linear).Loop();
        return new SceneObject
        {
            Children =
            {
                new Sky(SkyTop, SkyBottom),
                new Cloud(new Vector2(-6, 2.2f), width: 2.6f, speed: 0.14f),
                new Cloud(new Vector2(5.5f, 2), width: 1.9f, speed: 0.09f),
                new SpriteRenderer { Sprite = Art("mountains"), Y = -0.4f },
                new SpriteRenderer { Sprite = Art("valley"), Y = -1.68f },
                sails,

                // Behind the sling, where no child takes them for targets.
                new StandingProp("chipmunk", new Vector2(-6.75f, -1.95f), width: 0.55f, degrees: 6, period: 1.8f),
                new StandingProp("hedgehog", new Vector2(-7.6f, -2.5f), width: 0.55f, degrees: 6, period: 1.8f),
            },
        };
    }

    private static Sprite Art(string name) => Sprites.Art($"slingshot/{name}");
}
