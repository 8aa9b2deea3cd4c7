using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.Quiz;

/// <summary>
/// Asks before the quiz is given up, which costs the stars of its open questions: it shows the stars that answering would bring,
/// with those that skipping takes away fading from their places, and says so in words for the parent. As on the pause panel, the
/// big button in the middle and Escape stay, and a tap that lands where the close button was lands on neither.
/// </summary>
public sealed class QuizGiveUpPanel : Dialog, IQuestionPanel
{
    private const float StarSize = 112;

    private readonly Image _rabbit = new() { Sprite = Sprites.Prop("rabbit-face"), Width = 170, Y = 20, Rotation = -6 };
    private readonly Row _stars = new() { Y = 52, Spacing = 10 };
    private readonly Label _cost = new() { Name = "Cost", FontSize = 30, Size = new Vector2(540, 50), Y = -34, Color = Palette.Accent.Lip };

    public QuizGiveUpPanel(Action giveUp)
        : base(Strings.Get("Quran", "Quiz_GiveUp"), new Vector2(640, 440), Palette.Calm)
    {
        (Title.Width, CloseButton.Active, Frame.Y, Active) = (580, false, 10, false);
        Body.Children.Add([_rabbit, _stars, _cost]);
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

    /// <summary>The stars that skipping takes away, while the question is up.</summary>
    public int LostStars { get; private set; }

    /// <summary>Asks, showing the stars that answering would bring and those that would be left after skipping, when they are known.</summary>
    public void Ask(int? answering, int? skipping)
    {
        _stars.DestroyChildren();
        var isKnown = answering is not null && skipping is not null;
        LostStars = isKnown ? Math.Max(0, answering!.Value - skipping!.Value) : 0;
        (_rabbit.Active, _stars.Active, _cost.Active) = (!isKnown, isKnown, isKnown);
        if (isKnown)
        {
            for (var i = 0; i < answering; i++)
            {
                _stars.Add(i < skipping ? new Image { Sprite = Sprites.Prop("star"), Width = StarSize } : LosingStar());
            }

            _cost.Text = LostStars == 0 ? Strings.Get("Quran", "Quiz_GiveUp_NoCost") : Strings.Plural("Quran", "Quiz_GiveUp_Cost", LostStars);
        }

        Active = true;
    }

    public override void Close() => Stay();

    protected override void OnEnable()
    {
        base.OnEnable();

        // The second tap of a quick double tap on the close button must not reach a button of this panel.
        Add(new DoubleClickShield());
    }

    // An empty place, as the star panel shows a star not won, from which the star keeps slipping away.
    private static Image LosingStar()
    {
        var slot = new Image { Sprite = Sprites.Art("minigame/star-slot"), Color = Palette.Panel.Lip.WithAlpha(0.55f), Width = StarSize * 0.9f };
        // Never as bright as a star that stays, at any moment of its slipping.
        var star = slot.Add(new Image { Sprite = Sprites.Prop("star"), Width = StarSize, Alpha = 0.35f });
        star.FadeTo(0.05f, 0.9f, Ease.InOutSine).Yoyo();
        star.MoveYTo(-18, 0.9f, Ease.InOutSine).Yoyo();
        return slot;
    }

    private void Stay() => Active = false;
}
