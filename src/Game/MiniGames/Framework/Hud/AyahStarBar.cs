using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>The ayah bar: it fills with progress, recites each ayah that it reaches, and says when a won game may end.</summary>
public sealed class AyahStarBar : Widget
{
    // So that a progress of exactly k / n reaches its star however the fraction was rounded.
    private const float Overshoot = 0.01f;
    private const float FillPerSecond = 0.8f;

    private readonly SurahContent _part;
    private readonly int _qariIndex;
    private readonly AyahTrack _track;
    private readonly AyahPanel _ayah = new() { Anchor = Anchor.Top, Margin = new Insets(0, 58, 0, 0) };
    private float _target;
    private int _recited;
    private bool _isWinConfirmed;
    private bool _isDisabled;

    public AyahStarBar(SurahContent part, int qariIndex)
    {
        (_part, _qariIndex) = (part, qariIndex);
        _track = new AyahTrack(StarCount) { Anchor = Anchor.Top, Margin = new Insets(0, 12, 0, 0) };
        Size = new Vector2(Stage.Width, 176);
        _ayah.Show(DatabaseManager.Instance.BesmellahText);
        Add(_ayah);
        Add(_track);
    }

    /// <summary>Raised with an ayah's text as its recitation starts.</summary>
    public event Action<string>? AyahTextEvent;

    /// <summary>Raised when the bismillah is over; never for Al-Fatiha, whose first ayah it is.</summary>
    public event Action? OnFinishedBesmellahStatus;

    /// <summary>Raised when the start narration is over, before the bismillah.</summary>
    public event Action? OnFinishedStartNarration;

    /// <summary>Raised once, when the win is confirmed and every ayah reached has been recited.</summary>
    public event Action? OnAyahBarFinished;

    /// <summary>The card that shows the ayah being recited.</summary>
    public AyahPanel AyahCard => _ayah;

    public int StarCount => _part.Sections.Count;

    public int LitStars { get; private set; }

    /// <summary>The ayahs whose recitation has begun; an ayah that is being recited counts.</summary>
    public int Recited => _recited;

    /// <summary>Whether the bar opens with the bismillah; Al-Fatiha does not, since it is the surah's first ayah.</summary>
    public bool OpensWithBesmellah => _part.Part != SurahPart.Hamd;

    private static bool IsPaused => Time.Scale == 0;

    private bool IsFilling => _track.Amount < _target;

    /// <summary>Fills towards a progress. A lower one drops the bar at once, but stars never go out.</summary>
    public void AyahBarChange(float destination)
    {
        var target = destination + Overshoot;
        if (target < _target)
        {
            LightStars(_target);
        }

        _target = target;
        _track.Amount = Math.Min(_track.Amount, target);
    }

    /// <summary>Opens with the bismillah, and from then on recites what the bar has reached.</summary>
    public void OnFinishedStartNarrationStatus()
    {
        Log.Guard(OnFinishedStartNarration);
        if (!_isDisabled)
        {
            Run(Recite);
        }
    }

    /// <summary>Keeps the bismillah off the screen while the game asks its question, so that nothing seems to have begun.</summary>
    public void HideAyah() => _ayah.Scale = Vector2.Zero;

    public void ShowAyah() => _ayah.ScaleTo(1, 0.3f, Ease.OutBack);

    public void ConfirmWin() => _isWinConfirmed = true;

    /// <summary>Stops the recitation and shrinks away, without ever reporting an end.</summary>
    public void DisableAyeBar()
    {
        _isDisabled = true;
        StopRoutines();
        Shrink();
    }

    protected override void Start() => Prefs.SetInt("thisSoureCount", StarCount);

    protected override void Update()
    {
        if (IsFilling)
        {
            _track.Amount = Math.Min(_target, _track.Amount + FillPerSecond * Time.Delta);
            LightStars(_track.Amount);
        }
    }

    private void LightStars(float amount)
    {
        for (; LitStars < StarCount && amount >= (LitStars + 1f) / StarCount; LitStars++)
        {
            _track.Light(LitStars);
        }
    }

    private async Task Recite()
    {
        if (OpensWithBesmellah)
        {
            await Recitation.Instance.Recite(DatabaseManager.Instance.Besmellah(_qariIndex));
            Log.Guard(OnFinishedBesmellahStatus);
        }

        var clips = _part.Clips(_qariIndex);
        while (!_isWinConfirmed || IsFilling || _recited < LitStars || IsPaused)
        {
            // An ayah that has begun runs on into a pause, but the next one waits until its text can be seen, and so does the end.
            if (_recited < LitStars && !IsPaused)
            {
                var clip = clips[_recited++];
                await Recitation.Instance.Recite(clip, heard => Begin(clip, heard));
            }

            await Wait.NextFrame();
        }

        Log.Guard(OnAyahBarFinished);
        await Wait.Seconds(0.2f);
        Shrink();
    }

    private void Begin(AyahClip clip, bool heard)
    {
        _ayah.Show(clip.Text);
        _ayah.PunchScale(0.04f, 0.35f);
        if (heard)
        {
            MemorizingDataManager.Instance.RecordListenedAyah();
        }

        Log.Guard(AyahTextEvent, clip.Text);
    }

    private void Shrink() => this.ScaleTo(0, 0.5f).Then(() => Active = false);
}
