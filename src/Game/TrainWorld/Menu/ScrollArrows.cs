using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.TrainWorld.Decorations;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>
/// An arrow in each bottom corner beyond which there is more to see, for a child who would not think of dragging. They point
/// where the train goes in every language, and are doubled so as not to look like the way back.
/// </summary>
public sealed class ScrollArrows : Widget
{
    private const float Step = 8.1f;

    // Within this distance of a limit the last wagon or window is already in view.
    private const float WorthShowing = 0.6f;

    private readonly RoundButton _left;
    private readonly RoundButton _right;

    public ScrollArrows()
    {
        Anchor = Anchor.Fill;
        _left = Add(Arrow("More to the left", Icon.Leftward, Anchor.BottomLeft, () => Scroller?.Glide(Step)));
        _right = Add(Arrow("More to the right", Icon.Rightward, Anchor.BottomRight, () => Scroller?.Glide(-Step)));
    }

    public HorizontalScrollController? Scroller { get; set; }

    public static RoundButton Arrow(string name, Icon icon, Anchor corner, Action onClick) =>
        new(icon, Palette.Calm, onClick, 84) { Name = name, Anchor = corner, Margin = new Insets(22, 8), Active = false };

    protected override void LateUpdate()
    {
        _left.Active = Scroller?.RoomRight > WorthShowing;
        _right.Active = Scroller?.RoomLeft > WorthShowing;
    }
}
