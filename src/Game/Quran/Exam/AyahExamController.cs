using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;
using static AyahExpress.Game.Quran.SurahContent;

namespace AyahExpress.Game.Quran.Exam;

/// <summary>Shows the parent one ayah after the other to score, and gives the cup when every ayah was recited right.</summary>
public sealed class AyahExamController : Panel
{
    private const float SwapSeconds = 0.2f;
    private const float SecondsPerAyah = 5;

    private readonly SurahContent _content;
    private readonly AyahLabel _text = new() { Size = new Vector2(880, 270), FontSize = 68 };
    private readonly AyahBadge _badge = new(1, 72) { Y = -172 };
    private readonly ProgressBar _timeBar = new(Palette.Action) { Width = 190, Anchor = Anchor.Top, Y = -66 };
    private readonly Widget _ayah;
    private readonly bool[] _isRight;

    private readonly SoundManager _sound;

    public AyahExamController(SurahContent content, SoundManager sound)
    {
        (_content, _sound) = (content, sound);
        _isRight = new bool[content.Sections.Count];
        CurrentIndex = content.Part == SurahPart.Hamd ? 0 : Besmellah;
        (Size, Y) = (new Vector2(980, 520), -6);
        _ayah = Add(new Widget { Y = 30, Children = { _text, _badge } });
        var title = SurahTypeManager.GetSurahTitle(content.Part, withPartNumber: false);
        Add(new Ribbon(title, Palette.Teal) { Anchor = Anchor.Top, Y = 46 });
        Add(_timeBar);
        Add(new Row
        {
            Anchor = Anchor.Bottom,
            Y = -36,
            Spacing = 60,
            Flow = Flow.Reading,
            Children = { ScoreButton("Not_Yet", false, Palette.Accent, Icon.Close), ScoreButton("Correct", true, Palette.Go, Icon.Check) },
        });
    }

    /// <summary>Gives the part's cup, before <see cref="OnExamFinished"/> hears that the exam was passed.</summary>
    public required Action<SurahPart> GiveCup { get; init; }

    /// <summary>Called with whether the exam was passed.</summary>
    public required Action<bool> OnExamFinished { get; init; }

    /// <summary>The section to score; -1 is the bismillah before the first.</summary>
    public int CurrentIndex { get; private set; }

    public bool CanSelectButtons { get; private set; }

    // Coming back from the exit panel takes up the exam where it was, even in the middle of a swap.
    protected override void OnEnable() => Run(ShowAyah);

    // The bar only hints at a pace: nothing happens when it is full.
    protected override void Update() => _timeBar.Value += CanSelectButtons ? Time.Delta / SecondsPerAyah : 0;

    private PillButton ScoreButton(string key, bool isRight, Tone tone, Icon icon) =>
        new(Strings.Get("Exam", key), tone, () => OnButtonClicked(isRight), icon) { Name = key, Size = new Vector2(320, 96) };

    private void OnButtonClicked(bool isRight)
    {
        if (!CanSelectButtons)
        {
            return;
        }

        // The bismillah is recited too, but it is not an ayah of the part, so its mark counts for nothing.
        CanSelectButtons = false;
        if (CurrentIndex != Besmellah)
        {
            _isRight[CurrentIndex] = isRight;
        }

        CurrentIndex++;
        Run(async () =>
        {
            await _ayah.ScaleTo(0, SwapSeconds, Ease.InBack);
            await ShowAyah();
        });
    }

    private async Task ShowAyah()
    {
        if (CurrentIndex == _content.Sections.Count)
        {
            Finish();
            return;
        }

        var isBesmellah = CurrentIndex == Besmellah;
        _text.Text = isBesmellah ? DatabaseManager.Instance.BesmellahText : _content.Sections[CurrentIndex];
        (_badge.Active, _badge.Number) = (!isBesmellah, isBesmellah ? 0 : _content.AyahNumbers[CurrentIndex]);
        (_timeBar.Value, _ayah.Scale, CanSelectButtons) = (0, Vector2.Zero, false);
        _sound.PlaySfx("disapear");
        await _ayah.ScaleTo(1, SwapSeconds, isBesmellah ? Ease.OutBounce : Ease.OutBack);
        CanSelectButtons = true;
    }

    private void Finish()
    {
        var passed = Array.TrueForAll(_isRight, isRight => isRight);
        if (passed)
        {
            GiveCup(_content.Part);
        }

        OnExamFinished(passed);
    }
}
