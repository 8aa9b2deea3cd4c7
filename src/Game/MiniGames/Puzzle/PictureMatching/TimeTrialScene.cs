/*
 * Fills the scene with music and a canvas holding the kite hill and a manager on default settings:
 * set 0, ten seconds, five picks a level.
 */
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The time trial on the kite hill.</summary>
public static class TimeTrialScene
{
    public static void Build(SceneObject scene, SoundManager sound, UserController pages)
    {
        scene.Add(new MusicBandManager(sound));
        scene.Add(new Canvas { Children = { new KiteHill(), new TimeTrialManager(new TimeTrialSettings(), sound, pages) } });
    }
}
