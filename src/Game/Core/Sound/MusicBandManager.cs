using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Core.Sound;

/// <summary>Gives its scene the background tune after the one that was last heard.</summary>
public sealed class MusicBandManager(SoundManager sound) : SceneObject
{
    public IReadOnlyList<string> BackSound { get; init; } = ["music_train", "music_meadow", "music_stars"];

    public int ThisBackSoundId { get; private set; }

    protected override void Start()
    {
        var next = Prefs.GetInt(PrefsKey.RecentBackSoundId, -1) + 1;
        ThisBackSoundId = next >= 0 && next < BackSound.Count ? next : 0;
        Prefs.SetInt(PrefsKey.RecentBackSoundId, ThisBackSoundId);
        sound.PlayMusic(BackSound[ThisBackSoundId]);
    }
}
