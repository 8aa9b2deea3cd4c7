using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Core.Sound;

/// <summary>The source for recitation, which a stored switch can silence.</summary>
public sealed class QuranBandManager : SceneObject
{
    public QuranBandManager() => Source = AddBehaviour(new AudioSource());

    public AudioSource Source { get; }

    public float DefaultSoundRange { get; init; } = 1;

    protected override void Start() => Source.Volume = Prefs.GetBool(PrefsKey.SoundBandDisable) ? 0 : DefaultSoundRange;
}
