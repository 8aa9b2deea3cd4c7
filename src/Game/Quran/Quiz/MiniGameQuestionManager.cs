using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Quran.Quiz;

/// <summary>The quiz after a won game: wagon by wagon, the child picks the ayah that follows the one on show.</summary>
public sealed class MiniGameQuestionManager : Widget
{
    private const string PromptKey = "Quiz_StartNarration";
    private const float AdmiringSeconds = 1;
    private const float BetweenQuestionsSeconds = 1.25f;
    private const float CornerGap = 18;

    private readonly IReadOnlyList<MiniGameQuestionData> _questions;
    private readonly QuestionTrain _train;
    private readonly Row _choices;
    private readonly RoundButton _giveUp;
    private readonly QuizGiveUpPanel _giveUpPanel;
    private readonly SoundManager _sound;
    private bool _isAsking;

    public MiniGameQuestionManager(SoundManager sound, UserProfileContainer profiles)
    {
        _sound = sound;
        (Anchor, Flow, BlocksPointer, Active) = (Anchor.Fill, Flow.LeftToRight, true, false);
        _questions = QuestionMakerService.MakeQuestions(DatabaseManager.Instance.Current.Clips(Qaris.Chosen(profiles)), Rng.Source);
        Add(new QuizBackdrop());
        _train = Add(new QuestionTrain([.. _questions.Select(MakeWagon)]));
        Add(QuizBackdrop.Prompt());
        _choices = Add(new Row { Anchor = Anchor.Bottom, Y = 6, Spacing = 14, Flow = Flow.RightToLeft });

        // The game's pause button stays over the quiz in the corner where reading starts, so the quiz's own way out lies beside it.
        var corners = Add(new ReadingStart());
        corners.Add(new MutedMark { Anchor = Anchor.TopRight, Margin = 18 });
        _giveUp = corners.Add(RoundButton.Corner(Icon.Close, AskToGiveUp));
        (_giveUp.Tone, _giveUp.X) = (Palette.Calm, _giveUp.Width + CornerGap);
        _giveUpPanel = Add(new QuizGiveUpPanel(GiveUp));
    }

    /// <summary>Raised once, when the train has left.</summary>
    public event Action? Completed;

    /// <summary>Raised for every peek at a hidden ayah and every question given up, at most once per wagon.</summary>
    public event Action? GotGlance;

    /// <summary>The game's stars once so many of the open questions were skipped, which the question to skip shows; none alone.</summary>
    public Func<int, int>? StarRate { get; set; }

    public int QuestionCount => _questions.Count;

    public int CurrentWagonIndex { get; private set; }

    /// <summary>The questions that have been neither answered nor peeked at.</summary>
    public int HiddenAnswerCount => _train.Wagons.Count(wagon => !wagon.IsShowAnswer);

    public bool IsCompleted { get; private set; }

    /// <summary>The question that waits for an answer, if one does.</summary>
    public MiniGameQuestionData? OpenQuestion => _isAsking ? _questions[CurrentWagonIndex] : null;

    private QuestionWagonController CurrentWagon => _train.Wagons[CurrentWagonIndex];

    public void DisplayPanel(bool show) => Active = show && !IsCompleted;

    protected override void OnEnable()
    {
        Alpha = 0;
        this.FadeTo(1, 0.25f);
        Run(CurrentWagonIndex < QuestionCount ? Ask : Complete);
    }

    private QuestionWagonController MakeWagon(MiniGameQuestionData question, int index)
    {
        Tone[] tones = [Palette.Teal, Palette.Violet, Palette.Accent];
        return new QuestionWagonController(_sound, question, tones[index], Recite, () => GotGlance?.Invoke());
    }

    private void Recite(AyahClip clip) => Run(() => Recitation.Instance.Recite(clip));

    private async Task Ask()
    {
        var question = _questions[CurrentWagonIndex];
        _choices.DestroyChildren();
        foreach (var choice in question.Choices)
        {
            _choices.Add(new QuestionButtonController(choice, CheckAnswer, Recite));
        }

        (_isAsking, CurrentWagon.IsSelfTurn) = (true, true);
        _ = _train.RunTo(CurrentWagon);
        if (CurrentWagonIndex == 0)
        {
            // Most players cannot read the question in the sky.
            _sound.PlayNarration(PromptKey);
            await Wait.Until(() => !_sound.IsNarrating);
            if (OpenQuestion != question || Recitation.Instance.IsReciting)
            {
                return;
            }
        }

        Recite(question.FirstQuestion);
    }

    private void CheckAnswer(QuestionButtonController button)
    {
        if (OpenQuestion is not { } question)
        {
            return;
        }

        var isRight = button.Choice == question.HiddenQuestion;
        button.Animator.Play(isRight ? ButtonAnimationType.Correct : ButtonAnimationType.Incorrect);
        _sound.PlaySfx(isRight ? "MagicSuccess_1" : "WrongChoice");
        if (isRight)
        {
            _isAsking = false;
            button.ShowAsRight();
            CurrentWagon.ShowAnswer();
            Run(MoveOn);
        }
        else
        {
            button.ShowAsWrong();
        }
    }

    private async Task MoveOn()
    {
        await Wait.Seconds(AdmiringSeconds);
        HideChoices();
        await Wait.Seconds(BetweenQuestionsSeconds);
        CurrentWagon.IsSelfTurn = false;
        await (++CurrentWagonIndex < QuestionCount ? Ask() : Complete());
    }

    // Giving up costs stars, so a tap on the close button only asks.
    private void AskToGiveUp()
    {
        if (!IsCompleted)
        {
            _giveUpPanel.Ask(StarRate?.Invoke(0), StarRate?.Invoke(HiddenAnswerCount));
        }
    }

    // The open questions count as peeked at, so the child keeps the game just won but gains nothing by leaving.
    private void GiveUp()
    {
        StopRoutines();
        _sound.StopNarration();
        _isAsking = false;
        HideChoices();
        foreach (var wagon in _train.Wagons)
        {
            wagon.IsSelfTurn = false;
            wagon.GiveAnswerAway();
        }

        Run(Complete);
    }

    private void HideChoices() => _choices.FindAll<QuestionButtonController>().ForEach(button => button.Hide());

    private async Task Complete()
    {
        (_giveUp.Active, _giveUpPanel.Active) = (false, false);
        await _train.Leave();
        (IsCompleted, Active) = (true, false);
        Completed?.Invoke();
    }
}
