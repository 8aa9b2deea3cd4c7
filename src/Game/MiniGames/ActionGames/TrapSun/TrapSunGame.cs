/*
 * Describes the trap maze to the mini-game framework and assembles its scene. Definition holds the
 * settings, the preview picture and the Build callback. Build adds the garden, whose constructor
 * holds the game's start, then lays the player question over it. The answer goes to the garden's
 * SetUpGame, which releases the start and brings in the walkers.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>Trap maze: one walker or two at once find the one way through a desert maze, past its sand pit, gathering the stars.</summary>
public static class TrapSunGame
{
    /// <summary>
    /// The strings in Effects are the ones played elsewhere, such as "PlaneMoving" in Plane and
    /// "Trap" in TrapHole, so a renamed sound must change in both places. The preview's pictures
    /// are looked up when its function is called, not when this property is set.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.TrapSun,
        Kind = MiniGameKind.Action,
        Ayahs = new(Fewest: 3, Most: 12),
        CanBeLost = true,
        Effects = ["PlayerWalking", "Trap", "disapear", "Rocket", "PlaneMoving", "LevelEnd"],
        Controls = MiniGameControls.TrapSun,
        Build = Build,
        HasHearts = true,
        Difficulty = () => new AgeProportionalTrapSunState(),
        Preview = new MiniGamePreview(Color.Hex(0xFFF4DA), Color.Hex(0xF6D58E), () =>
        [
            .. Wall(-120, 88, count: 5),
            .. Wall(-120, -88, count: 5),
            .. Wall(-40, 0, count: 3),
            MiniGamePreview.Thing(Sprites.Art("trap-sun/walker-blue"), -96, 44, 70),
            MiniGamePreview.Thing(Sprites.Art("trap-sun/walker-red"), -30, 44, 70),
            MiniGamePreview.Thing(Sprites.Prop("star"), 40, 44, 44),
            MiniGamePreview.Thing(Sprites.Art("trap-sun/trap"), -60, -44, 64),
            MiniGamePreview.Thing(Sprites.Art("trap-sun/goal"), 102, -40, 76),
            MiniGamePreview.Thing(Sprites.Prop("sun-with-face"), 110, 60, 60),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        // The garden has to exist before the question, because the panel is given the garden's own
        // method as its callback.
        var garden = scene.Add(new TrapGarden(game));
        scene.Add(new Canvas { Children = { new PlayerCountChoose(garden.SetUpGame) } });
    }

    /// <summary>
    /// Lays pieces rightwards from x, 60 apart: x -120 with a count of 5 gives -120, -60, 0, 60 and
    /// 120.
    /// </summary>
    private static IEnumerable<Image> Wall(float x, float y, int count) => Enumerable.Range(0, count)
        .Select(piece => MiniGamePreview.Thing(Sprites.Art("trap-sun/sandstone-wall"), x + (piece * 60), y, 100));
}
