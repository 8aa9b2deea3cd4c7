/*
 * Reuses one card and one label on a canvas of their own for every message. Show reaches the
 * instance, Awake has put the card together, and DisplayPopupText fills it and starts the routine
 * that moves it. Nothing is queued: a new call cuts the old message short.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Core.Popups;

/// <summary>The toast: it slides one message up into view, rests, and slides it away. A newer message takes over at once.</summary>
public sealed class PopupController : PerfectSingleton<PopupController>
{
    private const float MotionSeconds = 1;
    private const float RestSeconds = 3;
    private const float RestingY = 16;
    private const float HiddenY = RestingY - 200;

    private readonly Card _card = new(Palette.Paper) { Anchor = Anchor.Bottom, Active = false };
    private readonly Label _label = new() { FontSize = 28, Y = 5 };
    private Routine? _display;

    /// <summary>Raised when a message has left without another having replaced it.</summary>
    public event Action? OnFinishPopup;

    public static void Show(string text, Color? color = null) => Instance.DisplayPopupText(text, color);

    public void DisplayPopupText(string text, Color? color = null)
    {
        // Without this the older routine would hide the card, and raise OnFinishPopup, in the
        // middle of the new message.
        _display?.Stop();
        _card.KillTweens();
        (_label.Text, _label.Color, _label.Width) = (text, color ?? Palette.Ink, 0);
        // The width set to 0 above lets the label report its text's own width: 400 becomes 408,
        // while 1200 is capped at 1000.
        _label.Width = Math.Min(_label.Width + 8, 1000);
        (_card.Size, _card.Y, _card.Active) = (_label.Size + new Vector2(72, 46), HiddenY, true);
        _display = Run(async () =>
        {
            await _card.MoveYTo(RestingY, MotionSeconds, Ease.OutCubic).InRealTime();
            await Wait.RealSeconds(RestSeconds);
            await _card.MoveYTo(HiddenY, MotionSeconds, Ease.InCubic).InRealTime();
            _card.Active = false;
            OnFinishPopup?.Invoke();
        });
    }

    protected override void Awake()
    {
        base.Awake();
        _card.Add(_label);
        Owner.Add(new Canvas { Order = CanvasOrder.Toast, Children = { _card } });
    }
}
