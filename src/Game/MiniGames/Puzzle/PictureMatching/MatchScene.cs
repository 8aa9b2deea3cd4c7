/*
 * Fills the scene with an initializer for mini-games, the music and a canvas that holds the hill
 * and, after it, the match manager, which gets the sound, the pages and the profiles.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The match of the current surah on the kite hill.</summary>
public static class MatchScene
{
    public static void Build(SceneObject scene, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        scene.Add(new SceneInitializer(SceneType.MiniGame));
        scene.Add(new MusicBandManager(sound));
        scene.Add(new Canvas { Children = { new KiteHill(), new MatchManager(sound, pages, profiles) } });
    }
}
