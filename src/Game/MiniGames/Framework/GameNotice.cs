using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>
/// A game's notice of a silent recitation. It comes down over the ayah bar's track, between the corner buttons, where no game
/// plays, and lies under the pause panel, whose veil dims it with the game.
/// </summary>
public sealed class GameNotice : Canvas, INoticePlace
{
    // Over the hud and the ending, under the pause menu.
    public const int NoticeOrder = 25;

    private const float MotionSeconds = 0.6f;
    private const float RestSeconds = 4;
    private const float RestingY = -4;
    private const float HiddenY = 120;

    // Narrow enough to stay between the pause button and the hearts, low enough to keep off the ayah card.
    private const float MostWidth = 900;
    private const float CardHeight = 52;

    private readonly Card _card = new(Palette.Paper) { Anchor = Anchor.Top, Active = false };
    private readonly Label _label = new() { FontSize = 22, Y = 3 };
    private Routine? _display;

    public GameNotice()
    {
        Order = NoticeOrder;
        _card.Add(_label);
        Add(_card);
    }

    /// <summary>The notice's card, while it shows.</summary>
    public Widget NoticeCard => _card;

    public void Show(string text)
    {
        _display?.Stop();
        _card.KillTweens();
        (_label.Text, _label.Width) = (text, 0);
        _label.Width = Math.Min(_label.Width + 8, MostWidth - 48);
        (_card.Size, _card.Y, _card.Active) = (new Vector2(_label.Width + 48, CardHeight), HiddenY, true);
        _display = Run(async () =>
        {
            await _card.MoveYTo(RestingY, MotionSeconds, Ease.OutCubic).InRealTime();
            await Wait.RealSeconds(RestSeconds);
            await _card.MoveYTo(HiddenY, MotionSeconds, Ease.InCubic).InRealTime();
            _card.Active = false;
        });
    }

    protected override void Awake() => Recitation.Instance.NoticePlace = this;

    protected override void OnDestroy()
    {
        if (Recitation.Existing?.NoticePlace == this)
        {
            Recitation.Existing.NoticePlace = null;
        }
    }
}
