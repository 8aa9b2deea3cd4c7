/*
 * Fills the scene with an initializer of no special type, the music and a canvas that holds the
 * hill and, after it, the menu, which gets the sound and the pages.
 */
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The menu of the picture-matching game on the kite hill.</summary>
public static class MenuScene
{
    public static void Build(SceneObject scene, SoundManager sound, UserController pages)
    {
        scene.Add(new SceneInitializer(SceneType.None));
        scene.Add(new MusicBandManager(sound));
        scene.Add(new Canvas { Children = { new KiteHill(), new PictureMatchingMenu(sound, pages) } });
    }
}
