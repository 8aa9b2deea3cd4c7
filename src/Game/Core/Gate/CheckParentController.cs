/*
 * Draws a question, lays out seven shuffled digit buttons and judges the two that are tapped, in
 * order. A round starts in Reset, which showing the widget calls if needed and a wrong answer
 * calls after its feedback. Each tap goes through Choose, which collects digits until both slots
 * are full and then runs Accept or Refuse. Those two wait in real seconds, and stopping the
 * routines calls off either one.
 */
using System.Globalization;
using AyahExpress.Game.Core.Animation;
using AyahExpress.Game.Core.Collections;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Gate;

/// <summary>A question in words whose two-digit answer a reader can tap and a small child cannot.</summary>
public sealed class CheckParentController : Widget
{
    private const float ButtonPitch = 106;
    private const string RightSound = "CurrentChoice";
    private const string WrongSound = "WrongChoice";

    private static readonly string[] NumberKeys = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];
    private static readonly Vector2[] Slots = [new(-56, 16), new(56, 16)];

    private readonly Label _question;
    private readonly Widget _numbers;
    private readonly UITweenPosShakeAnimation _shake;
    /// <summary>
    /// Its count is both the next free slot and the lock on further taps, so it must be cleared
    /// together with the inserted number.
    /// </summary>
    private readonly List<CardButton> _selected = [];
    private string _insertedNumber = "";

    private readonly SoundManager _sound;

    public CheckParentController(SoundManager sound)
    {
        _sound = sound;
        (Size, Flow) = (new Vector2(760, 360), Flow.LeftToRight);
        _question = Add(new Label { Size = new Vector2(740, 80), FontSize = 40, Y = 130 });
        foreach (var slot in Slots)
        {
            Add(new Image { Sprite = KitSprites.Field, Size = new Vector2(104, 112), Position = slot });
        }

        _numbers = Add(new Widget());
        _shake = new UITweenPosShakeAnimation(this) { Strength = new Vector2(18, 7), Randomness = 40, FadeOut = true };
    }

    /// <summary>Runs a moment after a right answer. The quiz does not hide itself.</summary>
    public Action? OnValidAnswer { get; set; }

    public string Answer { get; private set; } = "";

    /// <summary>Forgets what was tapped, calls off its feedback, and asks a new question.</summary>
    public void Reset()
    {
        // Comes first, or a pending verdict could still mark or replace the new question.
        StopRoutines();
        _shake.ResetObject();
        _selected.Clear();
        _insertedNumber = "";
        AskQuestion();
    }

    protected override void OnEnable()
    {
        _sound.PlayNarration(SoundBandManager.ParentsSpaceNarration);
        _sound.Warm(RightSound, WrongSound);
        // A question nobody has touched is kept when the widget is shown again; a missing or
        // partly answered one is replaced.
        if (Answer.Length == 0 || _selected.Count > 0)
        {
            Reset();
        }
    }

    /// <summary>
    /// Takes 1 to 9 only, since the keys have no zero.
    /// </summary>
    private static string NameOf(int number) => Strings.Get("Generic", NumberKeys[number - 1]);

    private void AskQuestion()
    {
        IParentValidation validation = LocalizationManager.Instance.SelectedLocale.Code is "fa" or "ur" or "ar"
            ? new MultiplyOperation()
            : new OptionSelectionOperation();
        var question = GateQuestion.Draw(validation, Rng.Source);
        Answer = question.Answer;
        _question.Text = Strings.Get("ParentGate", "Question", NameOf(question.First), NameOf(question.Second));
        AddNumberButtons([.. question.Digits]);
    }

    private void AddNumberButtons(List<int> digits)
    {
        // The answer's digits arrive first, so without this the first two buttons would give it
        // away.
        digits.Shuffle();
        _numbers.DestroyChildren();
        foreach (var (index, digit) in digits.Index())
        {
            // The name holds the invariant digit that is compared with the answer, whatever the
            // locale shows on the face. Index 0 lands at x -318, index 3 at 0 and index 6 at 318.
            var button = _numbers.Add(new CardButton(Strings.Number(digit), Palette.Calm)
            {
                Name = digit.ToString(CultureInfo.InvariantCulture),
                Size = new Vector2(94, 104),
                Position = new Vector2((index - GateQuestion.ButtonCount / 2) * ButtonPitch, -122),
                Shortcut = Key.Digit0 + digit,
                DisabledAlpha = 1,
                Label = { FontSize = 52 },
            });
            button.Clicked = () => Choose(button);
        }
    }

    private void Choose(CardButton button)
    {
        if (_selected.Count == Slots.Length)
        {
            return;
        }

        button.Interactable = false;
        // Reads the count before the button is added, so the first tap goes to slot 0.
        button.JumpTo(Slots[_selected.Count] - new Vector2(0, 2), height: 60, duration: 0.3f).After(0.15f).InRealTime();
        _selected.Add(button);
        _insertedNumber += button.Name;
        if (_selected.Count == Slots.Length)
        {
            Run(_insertedNumber == Answer ? Accept : Refuse);
        }
    }

    private async Task Accept()
    {
        await Wait.RealSeconds(1);
        Mark(Palette.Go, RightSound);
        await Wait.RealSeconds(1);
        OnValidAnswer?.Invoke();
    }

    private async Task Refuse()
    {
        await Wait.RealSeconds(1);
        _shake.Play();
        Mark(Palette.Accent, WrongSound);
        // The shake lasts one second, so it is over before the next question appears.
        await Wait.RealSeconds(2);
        Reset();
    }

    private void Mark(Tone tone, string sound)
    {
        _selected.ForEach(button => button.Tone = tone);
        _sound.PlaySfx(sound);
    }
}
