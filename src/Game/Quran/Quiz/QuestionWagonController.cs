/*
 * Shows one question on a wagon and keeps the state of its answer, which is simply whether the
 * hidden ayah's label is active. The quiz manager opens and closes the wagon's turn through
 * IsSelfTurn, and both listening and peeking work only during it. The answer comes out either by
 * ShowAnswer, after a right choice, or by GiveAnswerAway, after a peek or when the quiz is given
 * up; only the second reports a glance.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Quran.Quiz;

/// <summary>A wagon with two windows: one shows an ayah, and the other hides the next behind a row of dots.</summary>
public sealed class QuestionWagonController : Button
{
    private const float UpperRow = 42;
    private const float LowerRow = -74;
    private const float ButtonX = -404;

    private readonly Action _glanced;
    private readonly SoundManager _sound;
    /// <summary>
    /// Holds both ayahs and the dots, so that one fade shows or hides them together. It starts
    /// unseen, since no wagon has its turn yet.
    /// </summary>
    private readonly Widget _texts = new() { Alpha = 0 };
    private readonly Label _dots;
    private readonly AyahLabel _hidden;
    private readonly RoundButton _peek;

    public QuestionWagonController(SoundManager sound, MiniGameQuestionData question, Tone tone, Action<AyahClip> recite, Action glanced)
    {
        _sound = sound;
        _glanced = glanced;
        Size = Add(new Image { Sprite = KitSprites.Recolored("quran/wagon", tone) }).Size;
        Clicked = PlayAudio;
        AddWindow(question.FirstQuestion, UpperRow);
        Add(new RoundButton(Icon.Sound, Palette.Calm, PlayAudio, 84) { Position = new Vector2(ButtonX, UpperRow), Sound = null });

        _hidden = AddWindow(question.HiddenQuestion, LowerRow);
        _hidden.Active = false;
        _dots = _texts.Add(new Label
        {
            Text = question.PlacementHiddenQuestion,
            Position = new Vector2(70, LowerRow + 12),
            Width = 700,
            FontSize = 56,
            MinFontSize = 10,
            Wrap = false,
            Color = Palette.SoftInk,
        });
        _peek = Add(new RoundButton(Icon.Eye, Palette.Action, Glance, 84) { Position = new Vector2(ButtonX, LowerRow), Sound = null });
        // Added after the cards, so that the texts lie in front of them.
        Add(_texts);

        // Shared by a tap on the wagon and by its sound button. It recites only the shown ayah,
        // never the hidden one.
        void PlayAudio()
        {
            if (IsSelfTurn)
            {
                recite(question.FirstQuestion);
            }
        }
    }

    /// <summary>Whether this is the wagon that is being asked.</summary>
    public bool IsSelfTurn
    {
        get;
        set
        {
            // The edge of the screen would cut the ayahs of the other wagons short.
            field = value;
            _texts.FadeTo(value ? 1 : 0, 0.4f);
        }
    }

    public bool IsShowAnswer => _hidden.Active;

    public void ShowAnswer()
    {
        // A second call must not set the alpha back to 0 and fade the answer in again.
        if (!IsShowAnswer)
        {
            (_dots.Active, _hidden.Active, _hidden.Alpha) = (false, true, 0);
            (_peek.Interactable, _peek.Tone) = (false, Palette.Muted);
            _hidden.FadeTo(1, 0.3f);
        }
    }

    /// <summary>Shows an answer that the child has not found, which counts as a peek.</summary>
    public void GiveAnswerAway()
    {
        // Checked before ShowAnswer, which makes IsShowAnswer true. A wagon already answered or
        // peeked at reports nothing, so a wagon costs one glance at most.
        if (!IsShowAnswer)
        {
            ShowAnswer();
            _glanced();
        }
    }

    private AyahLabel AddWindow(AyahClip ayah, float y)
    {
        var window = Add(new Card { Size = new Vector2(802, 114), Position = new Vector2(47, y) });
        window.Add(new AyahBadge(ayah.Ayah, 52) { Anchor = Anchor.Left, Position = new Vector2(8, 5) });
        // The text goes into the fading group while the card and its badge stay on the wagon, so
        // an empty window remains visible out of turn.
        return _texts.Add(new AyahLabel { Text = ayah.Text, Size = new Vector2(722, 102), Position = new Vector2(71, y + 5) });
    }

    /// <summary>
    /// Peeking leaves the question open: the child must still tap the right choice before the train
    /// moves on.
    /// </summary>
    private void Glance()
    {
        if (IsSelfTurn && !IsShowAnswer)
        {
            GiveAnswerAway();
            _sound.PlaySfx("press");
        }
    }
}
