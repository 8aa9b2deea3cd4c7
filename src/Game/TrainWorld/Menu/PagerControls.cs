/*
 * Adds arrows and page dots to a pager and keeps them in step with it. The arrows call GoTo, and
 * LateUpdate reads the pager's state back every frame, so a drag and a tap show alike.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>What stands under a pager: an arrow in each corner, and a dot for every page.</summary>
public sealed class PagerControls : Widget
{
    private readonly Pager _pager;
    private readonly RoundButton _previous;
    private readonly RoundButton _next;
    private readonly List<Box> _dots;

    public PagerControls(Pager pager)
    {
        (_pager, Anchor) = (pager, Anchor.Fill);
        _previous = Add(ScrollArrows.Arrow("Previous card", Icon.Back, Anchor.BottomLeft, () => pager.GoTo(pager.Page - 1)));
        _next = Add(ScrollArrows.Arrow("Next card", Icon.Next, Anchor.BottomRight, () => pager.GoTo(pager.Page + 1)));
        // Counted once, so the pager needs all its pages before it is passed in.
        _dots = [.. Enumerable.Range(0, pager.PageCount).Select(_ => new Box { Size = new Vector2(18), CornerRadius = 9 })];
        Add(new Box
        {
            Anchor = Anchor.Bottom,
            Margin = 24,
            Size = new Vector2(32 * _dots.Count + 20, 44),
            CornerRadius = 22,
            Color = Palette.Go.Lip,
            Children = { new Row { Spacing = 14, Children = { _dots } } },
        });
    }

    protected override void LateUpdate()
    {
        (_previous.Active, _next.Active) = (_pager.Page > 0, _pager.Page < _dots.Count - 1);
        for (var i = 0; i < _dots.Count; i++)
        {
            // At position 1.25, dot 1 is 0.25 away and gets scale 1.3 and alpha 0.875; dots a page
            // or more away stay at 1 and 0.5.
            var away = Math.Min(1, Math.Abs(_pager.PagePosition - i));
            (_dots[i].Scale, _dots[i].Alpha) = (new Vector2(1.4f - 0.4f * away), 1 - 0.5f * away);
        }
    }
}
