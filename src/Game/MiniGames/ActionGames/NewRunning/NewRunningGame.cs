/*
 * Describes the runner to the mini-game framework as a single shared definition. Its plain values
 * are fixed when the class is first used, while the game, its game-over screen, its guide and its
 * preview pictures are given as functions that make new objects at each call. Build puts a
 * RunningManager into the scene, and the run is played from there.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>Runner: a child runs and jumps along a meadow over ponds and past its creatures, gathering the pieces of a star for every ayah.</summary>
public static class NewRunningGame
{
    /// <summary>
    /// One instance serves every play, so nothing belonging to a single run may be stored in it;
    /// GuideNewRunningState, for one, keeps the hand and runner of its scene, and so is made anew
    /// by Guide. InputControlsRunner reads Move, Jump and Fire from Controls, and "pop" in Effects
    /// is the name HedgehogController plays when it dies.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.NewRunning,
        Kind = MiniGameKind.Action,
        Effects = ["spring", "pop", "sparkle", "whoosh"],
        Ayahs = new(Fewest: 2, Most: 10),
        CanBeLost = true,
        Controls = MiniGameControls.Runner,
        Build = (scene, game) => scene.Add(new RunningManager(game)),
        HasHearts = true,
        ScoreKeys = ["RunningScore"],
        GameOver = game => new RunnerGameOver(game),
        Guide = () => new GuideNewRunningState(),
        Preview = new MiniGamePreview(Color.Hex(0x8FD8FF), Color.Hex(0xEAFBF0), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("scenery/hills"), 0, -40, 520),
            MiniGamePreview.Thing(Sprites.Art("new-running/water"), 20, -112, 90),
            MiniGamePreview.Thing(Sprites.Art("new-running/ground"), -120, -110, 200),
            MiniGamePreview.Thing(Sprites.Art("new-running/ground"), 160, -110, 200),
            MiniGamePreview.Thing(Sprites.Art("new-running/share"), 30, 40, 50),
            MiniGamePreview.Thing(Sprites.Art("new-running/share"), 110, 10, 42),
            MiniGamePreview.Thing(Sprites.Prop("hedgehog"), 150, -62, 64),
            MiniGamePreview.Thing(Sprites.Prop("person-running"), -60, -20, 130, -10),
        ]),
    };
}
