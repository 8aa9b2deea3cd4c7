using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran.Recordings;

namespace AyahExpress.Game.Quran;

/// <summary>The game's one reciting voice. An ayah whose recording cannot be had passes in silence, in the time it takes to read.</summary>
public sealed class Recitation : Singleton<Recitation>
{
    private const float ShortestReadingTime = 1.2f;
    private const float ReadingTimePerLetter = 0.09f;

    private int _turn;
    private bool _hasToldParent;

    /// <summary>The ayah that is being loaded or recited.</summary>
    public AyahClip? Current { get; private set; }

    public bool IsReciting => Current is not null;

    /// <summary>Whether the latest ayah that began, be it over or not, had no recording.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>How far the current ayah has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Where the screen that is open tells the parent why an ayah is silent; without one, the toast tells.</summary>
    public INoticePlace? NoticePlace { get; set; }

    /// <summary>Whose Quran band the voice is.</summary>
    public required SoundManager Sound { get; init; }

    /// <summary>The account whose kid's reciter is fetched unless another is named.</summary>
    public required UserProfileContainer Profiles { get; init; }

    private AudioSource Voice => Sound.RecitationSource;

    public static float ReadingTime(string text) => ShortestReadingTime + ReadingTimePerLetter * text.Count(char.IsLetter);

    /// <summary>Recites an ayah in place of any other. The voice stops with the routine that awaits it.</summary>
    /// <param name="clip">The ayah and the reciter.</param>
    /// <param name="started">Called as the ayah begins, with whether it can be heard.</param>
    /// <returns>True at the ayah's end; false as soon as it is stopped or replaced.</returns>
    public async Task<bool> Recite(AyahClip clip, Action<bool>? started = null)
    {
        Stop();
        var turn = _turn;
        Current = clip;
        try
        {
            var audio = await RecordingLibrary.Instance.Load(clip);
            if (turn == _turn)
            {
                Begin(audio);
                started?.Invoke(audio is not null);
            }

            var length = audio?.Length ?? ReadingTime(clip.Text);
            for (var read = 0f; turn == _turn && (audio is null ? read < length : Voice.IsPlaying); read += Time.Delta)
            {
                Progress = Math.Max(Progress, (audio is null ? read : Voice.Position) / length);
                await Wait.NextFrame();
            }

            return turn == _turn;
        }
        finally
        {
            if (turn == _turn)
            {
                Stop();
            }
        }
    }

    public void Stop()
    {
        _turn++;
        (Current, Progress) = (null, 0);
        if (!Sound.IsDestroyed)
        {
            Voice.Stop();
        }

    }

    /// <summary>Fetches a part's recordings ahead of time, in the voice of the child's reciter unless another is named.</summary>
    public void Prefetch(SurahPart part, int? qariIndex = null)
    {
        var (catalogue, qari) = (DatabaseManager.Instance, qariIndex ?? Qaris.Chosen(Profiles));
        RecordingLibrary.Instance.Prefetch([catalogue.Besmellah(qari), .. catalogue[part].Clips(qari)]);
    }

    protected override void Awake()
    {
        base.Awake();
        GameHost.Current.Scenes.SceneUnloaded += Stop;
    }

    private void Begin(AudioClip? audio)
    {
        IsSilent = audio is null;
        if (audio is not null)
        {
            Sound.StopNarration();
            Voice.Clip = audio;
            Voice.Play();
        }
        else if (!_hasToldParent && RecordingLibrary.Instance.SilenceReason is { } reason)
        {
            _hasToldParent = true;
            var text = Strings.Get("Popup", reason);
            if (NoticePlace is { } place)
            {
                place.Show(text);
            }
            else
            {
                PopupController.Show(text);
            }
        }
    }
}
