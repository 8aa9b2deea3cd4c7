using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Core.Sound;

/// <summary>Plays music, effects and narration, and lowers the first two while someone speaks.</summary>
public sealed class SoundManager : Behaviour
{
    private const float FullVolume = 1;
    private const float ReducedVolume = 0.2f;
    private const float FadeSeconds = 0.5f;

    private readonly QuranBandManager _quranBand = new();
    private Routine? _narrationLoad;
    private Routine? _musicLoad;
    private int _effectsStopped;
    private float _fadeOutLeft;
    private bool _isLowered;
    private float _restored;

    public event Action<bool>? OnMusicStateChanged;

    public event Action<bool>? OnSoundStateChanged;

    public AudioSource MusicSource { get; } = new();

    public AudioSource SfxSource { get; } = new();

    /// <summary>Never muted. Whatever plays on it, however it was started, lowers the other two.</summary>
    public AudioSource NarrationSource { get; } = new();

    /// <summary>For the Quran alone. It lowers music and effects too, and no narration starts while it sounds.</summary>
    public AudioSource RecitationSource => _quranBand.Source;

    /// <summary>Whether a narration is playing, or is being loaded in order to play.</summary>
    public bool IsNarrating => NarrationSource.IsPlaying || _narrationLoad is { IsRunning: true };

    public bool IsMusicState
    {
        get => IsOn(PrefsKey.MusicState);
        set => Switch(PrefsKey.MusicState, "Music", value, OnMusicStateChanged);
    }

    public bool IsSoundState
    {
        get => IsOn(PrefsKey.SoundState);
        set => Switch(PrefsKey.SoundState, "Sound", value, OnSoundStateChanged);
    }

    /// <summary>Without a language, the clip is taken in the selected one where it comes in several.</summary>
    public void PlayNarration(string? key, string? languageCode = null)
    {
        if (key is not null)
        {
            _narrationLoad?.Stop();
            _narrationLoad = WithClip(key, languageCode is null ? LanguageOf(key) : [languageCode], Narrate);
        }
    }

    public void PlayNarration(AudioClip? clip)
    {
        if (clip is not null)
        {
            _narrationLoad?.Stop();
            Narrate(clip);
        }
    }

    public void PlayMusic(string? key, bool loop = true)
    {
        if (key is not null)
        {
            _musicLoad?.Stop();
            _musicLoad = WithClip(key, [], clip =>
            {
                (MusicSource.Clip, MusicSource.Loop) = (clip, loop);
                MusicSource.Play();
            });
        }
    }

    public void PlaySfx(string? key, float volume = 1)
    {
        if (key is not null)
        {
            var stopped = _effectsStopped;
            WithClip(key, [], clip =>
            {
                if (stopped == _effectsStopped)
                {
                    SfxSource.PlayOneShot(clip, volume);
                }
            });
        }
    }

    /// <summary>Decodes effects ahead of their first use, so that a game does not pay for them in the middle of play.</summary>
    public void Warm(params string[] keys)
    {
        foreach (var key in keys)
        {
            WithClip(key, [], static _ => { });
        }
    }

    /// <summary>The clip's length in seconds. It fails as <see cref="ContentManager.LoadUnique"/> does.</summary>
    public async Task<float> GetAudioClipLength(string key, params string[] labels) =>
        (await ContentManager.LoadUnique<AudioClip>(key, labels.Length > 0 ? labels : LanguageOf(key))).Length;

    /// <summary>Also calls off those that are still loading.</summary>
    public void StopNarrationAndSfx()
    {
        StopNarration();
        _effectsStopped++;
        SfxSource.Stop();
    }

    public void StopNarration()
    {
        _narrationLoad?.Stop();
        NarrationSource.Stop();
    }

    public void StopMusic()
    {
        _musicLoad?.Stop();
        MusicSource.Stop();
    }

    /// <summary>Sets the music's volume until the next narration has ended.</summary>
    public void SetSoundVolume(float volume) => MusicSource.Volume = volume;

    protected override void Awake()
    {
        Owner.Add(new SceneObject { Behaviours = { MusicSource, SfxSource, NarrationSource }, Children = { _quranBand } });
        ApplySwitches();

        // Signing out wipes the store, switches and all, and then changes the scene.
        GameHost.Current.Scenes.SceneUnloaded += ApplySwitches;
    }

    protected override void Update()
    {
        if (NarrationSource.IsPlaying || RecitationSource.IsPlaying || _fadeOutLeft > 0)
        {
            _fadeOutLeft -= Time.RealDelta;
            (_isLowered, _restored) = (true, 0);
            Lower(MusicSource);
            Lower(SfxSource);
        }
        else if (_isLowered)
        {
            // Each frame closes a growing share of what is left, so the volume comes back quickly at first
            // and reaches its level exactly when the half second is over.
            _restored = Math.Min(1, _restored + Time.RealDelta / FadeSeconds);
            Raise(MusicSource, _restored);
            Raise(SfxSource, _restored);
            _isLowered = _restored < 1;
        }
    }

    private static void Lower(AudioSource source)
    {
        var step = (FullVolume - ReducedVolume) * Time.RealDelta / FadeSeconds;
        source.Volume = Math.Max(Math.Min(source.Volume, ReducedVolume), source.Volume - step);
    }

    private static void Raise(AudioSource source, float share) => source.Volume += (FullVolume - source.Volume) * share;

    private static bool IsOn(string key) => Prefs.GetInt(key, 1) > 0;

    private static string[] LanguageOf(string key)
    {
        var host = GameHost.Current;
        return host.Content.Has(key, host.TextLanguage) ? [host.TextLanguage] : [];
    }

    private void Narrate(AudioClip clip)
    {
        if (RecitationSource.IsPlaying)
        {
            return;
        }

        NarrationSource.Clip = clip;
        NarrationSource.Play();
        _fadeOutLeft = FadeSeconds;
    }

    private Routine WithClip(string key, string[] labels, Action<AudioClip> play) => Run(async () =>
    {
        if ((await new ContentAssetLoader<AudioClip>(key, labels).LoadAsync()).Asset is { } clip)
        {
            play(clip);
        }
    });

    private void Switch(string key, string name, bool on, Action<bool>? changed)
    {
        if (on != IsOn(key))
        {
            Prefs.SetBool(key, on);
            ApplySwitches();
            Log.Guard(changed, on);
            Log.Debug($"{name} state changed to: {on}");
        }
    }

    private void ApplySwitches() => (MusicSource.Mute, SfxSource.Mute) = (!IsMusicState, !IsSoundState);
}
