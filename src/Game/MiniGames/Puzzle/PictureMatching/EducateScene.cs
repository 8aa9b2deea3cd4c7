/*
 * Adds the music manager, then a canvas that lists the hill before the picture book, which gets
 * the sound and page controllers.
 */
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The picture book on the kite hill.</summary>
public static class EducateScene
{
    public static void Build(SceneObject scene, SoundManager sound, UserController pages)
    {
        scene.Add(new MusicBandManager(sound));
        scene.Add(new Canvas { Children = { new KiteHill(), new PictureBook(sound, pages) } });
    }
}
