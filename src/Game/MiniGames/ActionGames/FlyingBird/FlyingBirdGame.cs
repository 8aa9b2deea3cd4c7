/*
 * Describes the game to the framework as data: its rules, its controls, its preview and the
 * functions that create its parts. Build puts a Flight into the scene, and the difficulty state
 * looks that Flight up when it is entered, so the scene has to be built first.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.FlyingBird;

/// <summary>Flying bird: a hoopoe flaps through an orchard, between stacks of stones and hanging vines.</summary>
public static class FlyingBirdGame
{
    /// <summary>
    /// The effects are the sounds that Bird and Flight play by name, so a new one there belongs in
    /// this list too. Guide and Difficulty are functions, so each call makes a new state and
    /// nothing carries over between games.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.FlyingBird,
        Kind = MiniGameKind.Action,
        Effects = ["Flap", "Score_1", "spring", "GameOver"],
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = true,
        IsRecord = true,
        Controls = MiniGameControls.Flap,
        Build = (scene, game) => scene.Add(new Flight(game)),
        HasHearts = true,
        Guide = () => new GuideFlyingBirdState(),
        Difficulty = () => new AgeProportionalFlyingBirdState(),
        Preview = new MiniGamePreview(Color.Hex(0x8FD8FF), Color.Hex(0xEAFBF0), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("flying-bird/orchard"), 0, -68, 520),
            MiniGamePreview.Thing(Sprites.Art("flying-bird/stones"), 92, -150, 64),
            MiniGamePreview.Thing(Sprites.Art("flying-bird/vine"), 92, 150, 64),
            MiniGamePreview.Thing(Sprites.Prop("star"), 92, 0, 46),
            MiniGamePreview.Thing(Sprites.Art("flying-bird/hoopoe"), -48, 10, 140),
            MiniGamePreview.Thing(Sprites.Art("flying-bird/wing"), -74, 4, 70, -35),
        ]),
    };
}
