using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>
/// A game's notice of a silent recitation. It slides in at the top corner across from the pause button, under the hearts and
/// beside the ayah card, where neither the ayah bar's stars nor a game's play lie, and below the card when a long ayah widens it
/// into the corner. It lies under the pause panel, whose veil dims it with the game.
/// </summary>
public sealed class GameNotice : Canvas, INoticePlace
{
    // Over the hud and the ending, under the pause menu.
    public const int NoticeOrder = 25;

    private const float MotionSeconds = 0.6f;
    private const float RestSeconds = 4;
    private const float EdgeGap = 16;
    private const float CardGap = 12;
    private const float Padding = 14;

    // Below the hearts, and below the ayah card at its widest.
    private const float BesideCardTop = 64;
    private const float BelowCardTop = 186;

    // The room between the narrow ayah card and the edge of the stage.
    private const float MostWidth = 250;

    private readonly AyahPanel _ayah;
    private readonly Card _card = new(Palette.Paper) { Anchor = Anchor.TopRight, Active = false };
    private readonly Label _label = new() { FontSize = 20, MinFontSize = 16 };
    private Routine? _display;

    public GameNotice(AyahPanel ayah)
    {
        (_ayah, Order) = (ayah, NoticeOrder);
        _card.Add(_label);
        Add(new ReadingStart()).Add(_card);
    }

    /// <summary>The notice's card, while it shows.</summary>
    public Widget NoticeCard => _card;

    /// <summary>What a game shows in the notice's corner, as the truck's coins: the notice stands below what of it shows.</summary>
    public List<Widget> ClearOf { get; } = [];

    private float HiddenX => _card.Width + EdgeGap + 40;

    public void Show(string text)
    {
        _display?.Stop();
        _card.KillTweens();
        (_label.Text, _label.Size) = (text, Vector2.Zero);
        _label.Size = new Vector2(Math.Min(_label.Width + 4, MostWidth - (2 * Padding)), 0);
        _card.Size = _label.Size + new Vector2(2 * Padding, (2 * Padding) - 4);
        (_card.X, _card.Active) = (HiddenX, true);
        Place();
        _display = Run(async () =>
        {
            await _card.MoveXTo(0, MotionSeconds, Ease.OutCubic).InRealTime();
            await Wait.RealSeconds(RestSeconds);
            await _card.MoveXTo(HiddenX, MotionSeconds, Ease.InCubic).InRealTime();
            _card.Active = false;
        });
    }

    protected override void Awake() => Recitation.Instance.NoticePlace = this;

    // The ayah card may widen while the notice shows, as the next ayah comes.
    protected override void LateUpdate()
    {
        if (_card.Active)
        {
            Place();
        }
    }

    protected override void OnDestroy()
    {
        if (Recitation.Existing?.NoticePlace == this)
        {
            Recitation.Existing.NoticePlace = null;
        }
    }

    private void Place()
    {
        var isBeside = (_ayah.Width / 2) + CardGap <= (Stage.Width / 2) - EdgeGap - _card.Width;
        var top = isBeside ? BesideCardTop : BelowCardTop;
        foreach (var widget in ClearOf.Where(widget => widget.IsRunning))
        {
            top = Math.Max(top, (Stage.Height / 2) - widget.ToStage(new Vector2(0, -widget.Height / 2)).Y + CardGap);
        }

        _card.Margin = new Insets(0, top, EdgeGap, 0);
    }
}
