using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The picture book on the kite hill.</summary>
public static class EducateScene
{
    public static void Build(SceneObject scene)
    {
        scene.Add(new MusicBandManager(SoundManager.Instance));
        scene.Add(new Canvas { Children = { new KiteHill(), new PictureBook() } });
    }
}
