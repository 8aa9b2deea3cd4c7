/*
 * Describes the spotting game to the mini-game framework and builds its underwater scene.
 * Definition holds the settings and the factories for the guide, the difficulty and the preview,
 * while Build fills a scene with the seabed, the controller and an octopus that reacts to picks.
 * The remaining helpers make scenery or preview images and keep no state.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>Sharp eye: find the one picture that shows in both portholes, at the bottom of the sea.</summary>
public static class TizbinGame
{
    /// <summary>
    /// This initializer refers to Shallows and Deep, which are computed on each read. As static
    /// fields declared further down, they would still be unset if read while it runs.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Tizbin,
        Kind = MiniGameKind.Spotting,
        Effects = ["press", "CurrentChoice", "WrongChoice"],
        Ayahs = new(Fewest: 4, Most: 12),
        CanBeLost = true,
        Build = Build,
        HasHearts = true,
        Guide = () => new GuideTizbinState(),
        Difficulty = () => new AgeProportionalTizbinState(),
        Preview = new MiniGamePreview(Shallows, Deep, () =>
        [
            MiniGamePreview.Thing(Sprites.Art("tizbin/sand"), 0, -70, 420),
            .. PreviewCard(-74, "banana", "grapes", 20),
            .. PreviewCard(74, "frog-face", "rocket", -25),
        ]),
    };

    private static Color Shallows => Color.Hex(0x6FE6E6);

    private static Color Deep => Color.Hex(0x2A8FE0);

    private static void Build(SceneObject scene, MainGameController game)
    {
        scene.Add(Seabed());
        var controller = scene.Add(new TizbinController(game) { Y = -1.1f });
        var octopus = scene.Add(new StandingProp("octopus", new Vector2(0, -4.95f), width: 1.7f, degrees: 5, period: 2.4f));
        // The controller raises this after ringing the answer and before it ends the turn, so the
        // octopus also reacts to the pick that wins or loses the game. The jump aims at the
        // octopus's own position to land where it began. The discard lets the conditional stand as
        // a statement, and nothing waits for the animation.
        controller.OnItemSelected += isCorrect =>
            _ = isCorrect ? octopus.JumpTo(octopus.Position, 0.7f, 1.2f, jumps: 3) : octopus.PunchRotation(18, 0.8f);
    }

    /// <summary>
    /// Both preview cards carry a ringed star as their shared picture, so left and right should
    /// differ between the two calls. The outer props sit 27 to either side of x: a card at -74 puts
    /// them at -101 and -47. The left prop tilts against the other two.
    /// </summary>
    private static Image[] PreviewCard(float x, string left, string right, float tilt) =>
    [
        MiniGamePreview.Thing(Sprites.Art("tizbin/card"), x, 4, 142),
        MiniGamePreview.Thing(KitSprites.Recolored("tizbin/ring", Palette.Go), x, 35, 64),
        MiniGamePreview.Thing(Sprites.Prop("star"), x, 36, 48, tilt),
        MiniGamePreview.Thing(Sprites.Prop(left), x - 27, -18, 46, -tilt),
        MiniGamePreview.Thing(Sprites.Prop(right), x + 27, -18, 46, tilt),
    ];

    private static SceneObject Seabed() => new()
    {
        Children =
        {
            new Sky(Shallows, Deep),
            new SpriteRenderer
            {
                Sprite = Sprites.Art("tizbin/light"),
                Y = 5,
                Pivot = Vector2.UnitY,
                Behaviours = { new Sway { Offset = new Vector2(0.3f, 0), Period = 9 } },
            },
            Shoal(new Vector2(7.2f, 2.7f), speed: -0.4f),
            Shoal(new Vector2(-7.4f, 2.1f), speed: 0.3f),
            new SpriteRenderer { Sprite = Sprites.Art("tizbin/reef"), Y = -5, Pivot = -Vector2.UnitY },
            Seaweed(-8.35f, height: 4.4f),
            Seaweed(8.3f, height: 3.9f),
            new SpriteRenderer { Sprite = Sprites.Art("tizbin/sand"), Y = -5, Pivot = -Vector2.UnitY },
            Bubbles(-8.1f),
            Bubbles(0),
            Bubbles(8.1f),
        },
    };

    /// <summary>
    /// The sign of speed sets the mirroring as well as the drift: the shoal at 0.3 is flipped and
    /// the one at -0.4 is not.
    /// </summary>
    private static SpriteRenderer Shoal(Vector2 position, float speed) => new()
    {
        Sprite = Sprites.Art("tizbin/shoal"),
        Position = position,
        FlipX = speed > 0,
        Behaviours = { new Drift(speed), new Sway { Offset = new Vector2(0, 0.12f) } },
    };

    /// <summary>
    /// The pivot is at the foot of the plant, so height extends upwards from y -4. Plants right of
    /// the centre are mirrored.
    /// </summary>
    private static SpriteRenderer Seaweed(float x, float height) => new()
    {
        Sprite = Sprites.Art("tizbin/seaweed"),
        Position = new Vector2(x, -4),
        Pivot = -Vector2.UnitY,
        Height = height,
        FlipX = x > 0,
        Behaviours = { new Sway { Degrees = 4, Period = 4 } },
    };

    private static Particles Bubbles(float x) => new()
    {
        Sprites = [Sprites.Art("tizbin/bubble")],
        Position = new Vector2(x, -3.6f),
        Area = new Vector2(0.8f, 0),
        Rate = 0.9f,
        Lifetime = (6, 8),
        Speed = (0.9f, 1.3f),
        Angle = (86, 94),
        Size = (0.18f, 0.36f),
        EndScale = 1.8f,
    };
}
