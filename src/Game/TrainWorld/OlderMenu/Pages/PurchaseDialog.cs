/*
 * Sells one surah in exchange for coins once a multiplication is answered. Ask draws a question
 * and empties the answer, Type edits the answer from the keypad, and UnlockSurah hands the checked
 * answer to SurahPurchase, which reports one of three outcomes. A wrong answer leaves this page
 * open for a new question, while too few coins or a purchase closes it. The quiz and the answer
 * label are the state these steps share.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>
/// Buying a surah with coins: a grown-up first answers a multiplication on the keypad, which a small child cannot. A wrong answer
/// and a purse too light each have a page of their own.
/// </summary>
public sealed class PurchaseDialog : OlderDialog
{
    private const int LongestAnswer = 3;

    private readonly DatabaseItem _record;
    private readonly Action<int> _unlocked;
    private readonly Label _quizTxt;
    private readonly Label _inputTxt;
    private MultiplicationQuiz _quiz = MultiplicationQuiz.Draw();

    public PurchaseDialog(DatabaseItem record, Action<int> unlocked)
        : base(SurahTypeManager.GetSurahTitle(record.Part), new Vector2(940, 560), Palette.Action)
    {
        (_record, _unlocked, Name) = (record, unlocked, "Purchase");
        Body.Add(new Label
        {
            Text = Strings.Get("OlderMenu", "Buy_Text"),
            FontSize = 28,
            Color = Palette.SoftInk,
            Anchor = Anchor.TopLeft,
            Size = new Vector2(480, 90),
            Y = -8,
        });
        Body.Add(new Image
        {
            Name = "UnLockCoinTxt",
            Sprite = KitSprites.Pill(Palette.Action),
            Size = new Vector2(220, 84),
            Anchor = Anchor.TopLeft,
            Position = new Vector2(120, -120),
            Children =
            {
                new Image { Sprite = Sprites.Prop("coin"), Size = new Vector2(64), Anchor = Anchor.Left, Position = new Vector2(14, 4) },
                new Label
                {
                    Text = Strings.Number(record.SurahPrice),
                    FontSize = 40,
                    Color = Color.White,
                    Outline = 2,
                    OutlineColor = Palette.Action.Lip,
                    Anchor = Anchor.Fill,
                    Margin = new Insets(84, 2, 18, 14),
                    Wrap = false,
                },
            },
        });

        // A sum reads left to right in every language.
        var sum = Body.Add(new Widget
        {
            Flow = Flow.LeftToRight,
            Anchor = Anchor.BottomLeft,
            Size = new Vector2(480, 120),
            Y = 24,
        });
        // The question and the answer are separate labels, so that Ask can replace both and Type
        // can change just the answer.
        _quizTxt = sum.Add(new Label { FontSize = 54, Anchor = Anchor.Left, Size = new Vector2(260, 100), Wrap = false });
        sum.Add(new Image { Sprite = KitSprites.Field, Size = new Vector2(170, 104), Anchor = Anchor.Right, X = 30 });
        _inputTxt = sum.Add(new Label { Name = "Answer", FontSize = 54, Anchor = Anchor.Right, Size = new Vector2(170, 100), X = 30 });

        Body.Add(new NumberKeyboard { Anchor = Anchor.Right, OnClickNumberListener = Type, Y = -8 });
        Actions.Add(new RoundButton(Icon.Check, Palette.Go, UnlockSurah, 104) { Name = "Confirm", Shortcut = Key.Enter });
        // Comes last, since it writes into the two labels made above.
        Ask();
    }

    public string Typed => _inputTxt.Text;

    /// <summary>The question now asked, for a grown-up's eyes.</summary>
    public MultiplicationQuiz Quiz => _quiz;

    public void UnlockSurah()
    {
        // Bought is passed as a callback, so the work that follows a purchase is done there and
        // its case below stays empty.
        switch (SurahPurchase.UnlockSurah(_quiz.CheckAnswer(Typed), _record, Bought))
        {
            case PurchaseOutcome.WrongAnswer:
                // The message is added to the parent, over this page. Closing it runs Ask, so the
                // next try faces a newly drawn question instead of the one just missed.
                Parent!.Add(Message("WrongAnswer", "Wrong_Title", "Wrong_Text", "lock", Ask));
                break;
            case PurchaseOutcome.TooFewCoins:
                Close();
                Parent!.Add(Message("NotEnoughCoin", "Poor_Title", "Poor_Text", "coin", null));
                break;
            case PurchaseOutcome.Bought:
                break;
        }
    }

    private static MessageOlderDialog Message(string name, string title, string text, string picture, Action? closed)
    {
        var dialog = new MessageOlderDialog(Strings.Get("OlderMenu", title), Strings.Get("OlderMenu", text), Sprites.Prop(picture))
        {
            Name = name,
            Closed = closed,
        };
        // Added after construction, because the button's action is the dialog's own Close, which
        // destroys the message first and then invokes Closed.
        dialog.Actions.Add(new RoundButton(Icon.Check, Palette.Go, dialog.Close, 104) { Name = "Ok" });
        return dialog;
    }

    /// <summary>
    /// The purchase is counted and the page closed before the owner is told, so its callback
    /// already finds the new count.
    /// </summary>
    private void Bought(int soreIndex)
    {
        AchievementBook.CountPurchase();
        Close();
        _unlocked(soreIndex);
    }

    private void Ask()
    {
        _quiz = MultiplicationQuiz.Draw();
        (_quizTxt.Text, _inputTxt.Text) = (_quiz.Question, "");
    }

    private void Type(string key)
    {
        // Tested before the length, so that a full answer can still be shortened. An empty answer
        // stays empty, as cutting its last character would throw.
        if (key == NumberKeyboard.Backspace)
        {
            _inputTxt.Text = _inputTxt.Text.Length > 0 ? _inputTxt.Text[..^1] : "";
        }
        else if (_inputTxt.Text.Length < LongestAnswer)
        {
            // With "144" typed, a further digit is ignored until Backspace makes room.
            _inputTxt.Text += key;
        }
    }
}
