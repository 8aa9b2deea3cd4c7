using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.Quiz;

/// <summary>
/// Asks before the quiz is given up, which costs the stars of its open questions. As on the pause panel, the big button in the
/// middle and Escape stay, and a tap that lands where the close button was lands on neither.
/// </summary>
public sealed class QuizGiveUpPanel : Dialog, IQuestionPanel
{
    public QuizGiveUpPanel(Action giveUp)
        : base(Strings.Get("Quran", "Quiz_GiveUp"), new Vector2(600, 400), Palette.Calm)
    {
        (Title.Width, CloseButton.Active, Frame.Y, Active) = (560, false, 10, false);
        Body.Add(new Image { Sprite = Sprites.Prop("rabbit-face"), Width = 170, Y = 20, Rotation = -6 });
        Actions.Y = -56;
        Actions.Add(new RoundButton(Icon.Skip, Palette.Accent, GiveUp, 108) { Name = "GiveUp" });
        var stay = Actions.Add(new RoundButton(Icon.Play, Palette.Go, Stay, 136) { Name = "Stay", Shortcut = Key.Escape });
        stay.AddBehaviour(IdleFeature.Breathing(stay));

        void GiveUp()
        {
            Active = false;
            giveUp();
        }
    }

    public override void Close() => Stay();

    protected override void OnEnable()
    {
        base.OnEnable();

        // The second tap of a quick double tap on the close button must not reach a button of this panel.
        Add(new DoubleClickShield());
    }

    private void Stay() => Active = false;
}
