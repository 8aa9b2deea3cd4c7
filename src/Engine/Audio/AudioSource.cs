using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it, in real time. It falls silent when switched off.</summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<(ClipVoice Voice, float Volume)> _oneShots = [];
    private ClipVoice? _voice;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    }

    public bool Loop { get; set => Change(ref field, value); }

    public bool Mute { get; set => Change(ref field, value); }

    public float Volume { get; set => Change(ref field, value); } = 1;

    /// <inheritdoc cref="ClipVoice.Pitch"/>
    public float Pitch { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether the clip is playing; one-shots don't count.</summary>
    public bool IsPlaying => _voice is { HasEnded: false };

    /// <summary>Seconds into the clip.</summary>
    public float Position => _voice is { HasEnded: false } ? _voice.Position : 0;

    public void Play()
    {
        StopClip();
        if (Clip is not null)
        {
            _voice = new ClipVoice(Clip);
            Apply();
            GameHost.Current.Mixer.Play(_voice);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        _oneShots.RemoveAll(static shot => shot.Voice.HasEnded);
        var voice = new ClipVoice(clip) { Pitch = Pitch };
        _oneShots.Add((voice, volume));
        Apply();
        GameHost.Current.Mixer.Play(voice);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(static shot => shot.Voice.Stop());
        _oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        _voice?.Stop();
        _voice = null;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Apply();
    }

    private void Apply()
    {
        var level = Mute ? 0 : Volume;
        if (_voice is not null)
        {
            (_voice.Volume, _voice.Pitch, _voice.Loop) = (level, Pitch, Loop);
        }

        foreach (var (voice, volume) in _oneShots)
        {
            voice.Volume = level * volume;
        }
    }
}
