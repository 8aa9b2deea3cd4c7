/*
 * Describes the Hole mini-game in one static definition: plain settings beside factories that are
 * called when something has to be made. Build receives the scene and the running game and puts a
 * HoleController into the scene, while GameOver and Difficulty make a new object on each call, so
 * the definition itself carries nothing from one round to the next.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>Hole: friendly animals and fruit peep out of holes in a lawn, and a tap says hello; the bombs are best left alone.</summary>
public static class HoleGame
{
    /// <summary>
    /// The lambdas run only when called, so creating the definition makes no controller, panel or
    /// preview picture. The preview lists hole back, face, then hole front, which keeps each face
    /// between the two layers.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Hole,
        Kind = MiniGameKind.Action,
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = true,
        Effects = ["Hit", "Dizzy", "Explosion"],
        IsRecord = true,
        HasHearts = true,
        Build = (scene, game) => scene.Add(new HoleController(game)),
        GameOver = game => new HoleGameOver(game),
        Difficulty = () => new AgeProportionalHoleState(),
        Preview = new MiniGamePreview(Color.Hex(0x7FD3FF), Color.Hex(0xE6F8FF), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("hole/lawn"), 0, -20, 340),
            MiniGamePreview.Thing(Sprites.Art("hole/hole-back"), -70, -40, 100),
            MiniGamePreview.Thing(Sprites.Prop("rabbit-face"), -70, -14, 70),
            MiniGamePreview.Thing(Sprites.Art("hole/hole-front"), -70, -46, 104),
            MiniGamePreview.Thing(Sprites.Art("hole/hole-back"), 70, -40, 100),
            MiniGamePreview.Thing(Sprites.Prop("hamster-face"), 70, -14, 70),
            MiniGamePreview.Thing(Sprites.Prop("billed-cap"), 73, 10, 44, 14),
            MiniGamePreview.Thing(Sprites.Art("hole/hole-front"), 70, -46, 104),
            MiniGamePreview.Thing(Sprites.Prop("dizzy"), -40, 40, 40),
        ]),
    };
}
