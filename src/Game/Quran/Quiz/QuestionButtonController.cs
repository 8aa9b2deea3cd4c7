using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran.Quiz;

/// <summary>One choice of the quiz, with a small button that lets a child who cannot read hear it.</summary>
public sealed class QuestionButtonController : KitButton
{
    private const float WrongSeconds = 1;

    private static readonly Tone Right = new(0xF2FFE6, 0xCDF5B8, 0x278C3A);
    private static readonly Tone Wrong = new(0xFFDCE1, 0xFFA3AF, 0xBE2A45);

    private Routine? _wrong;

    public QuestionButtonController(AyahClip choice, Action<QuestionButtonController> choose, Action<AyahClip> recite)
    {
        (Choice, Size, Scale, Sound) = (choice, new Vector2(408, 240), Vector2.Zero, null);
        Clicked = () => choose(this);
        Face.Sprite = KitSprites.Panel(Palette.Panel);
        Face.Add(new AyahLabel { Text = choice.Text, Anchor = Anchor.Fill, Margin = new Insets(18, 24, 18, 20) });
        Add(new RoundButton(Icon.Sound, Palette.Calm, () => recite(choice), 76) { Anchor = Anchor.Top, Y = 50, Sound = null });
    }

    public AyahClip Choice { get; }

    public void ShowAsRight()
    {
        _wrong?.Stop();
        Face.Sprite = KitSprites.Panel(Right);
        Add(Confetti.Burst(30));
    }

    /// <summary>Blushes for a moment as it shakes its head, and then may be chosen again as before.</summary>
    public void ShowAsWrong()
    {
        _wrong?.Stop();
        Face.Sprite = KitSprites.Panel(Wrong);
        _wrong = Run(async () =>
        {
            await Wait.Seconds(WrongSeconds);
            Face.Sprite = KitSprites.Panel(Palette.Panel);
        });
    }

    public void Hide()
    {
        this.KillTweens();
        this.ScaleTo(0, 0.3f, Ease.InBack);
    }

    protected override void Start() => this.ScaleTo(1, 0.35f, Ease.OutBack).After(0.4f);
}
