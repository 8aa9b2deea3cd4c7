/*
 * Describes the lamp search to the mini-game framework in one static definition: its settings,
 * guide, preview and scene builder. Build adds a single GameManagerHiddenObject, and the guide
 * state later looks that manager up in the scene to reach the lamp and the props.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>Hidden objects: a lamp's circle of light over a dark room, garden or beach, and the props that the buttons ask for.</summary>
public static class HiddenObjectGame
{
    /// <summary>
    /// Keep Most below HiddenObjectPicture.FewestActiveObjects (20), because a round caps its finds
    /// at the number of objects taking part.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.HiddenObject,
        Kind = MiniGameKind.Spotting,
        Ayahs = new(Fewest: 3, Most: 12),
        CanBeLost = false,
        Effects = ["CurrentChoice", "WrongChoice", "LevelEnd"],
        Build = Build,
        Guide = () => new GuideHiddenObjectState(),
        Preview = new MiniGamePreview(Color.Hex(0x3A2F6B), Color.Hex(0x1B1440), () =>
        [
            MiniGamePreview.Thing(Sprites.Prop("teddy-bear"), -95, 45, 50, 8),
            MiniGamePreview.Thing(Sprites.Prop("kite"), 100, 50, 46, -10),
            MiniGamePreview.Thing(Sprites.Art("hidden-object/glow"), 0, -5, 150),
            MiniGamePreview.Thing(Sprites.Prop("umbrella"), -10, 0, 64, -8),
            MiniGamePreview.Thing(Sprites.Art("hidden-object/lantern"), 48, -48, 38),
        ]),
    };

    /// <summary>
    /// The picture is picked inside the call, so each build draws again and may repeat the last
    /// one.
    /// </summary>
    private static void Build(SceneObject scene, MainGameController game) =>
        scene.Add(new GameManagerHiddenObject(game, Rng.Pick(HiddenObjectPicture.All)));
}
