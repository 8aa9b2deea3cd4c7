using System.Diagnostics.CodeAnalysis;

namespace AyahExpress.Game.Core.Widgets;

/// <summary>A list of cards that presents itself, one card further every few seconds. After a drag it snaps to the nearest card.</summary>
public sealed class VerticalSlider : ScrollView
{
    private const float StepSeconds = 5;

    private readonly List<Widget> _cards;
    private float _untilStep = StepSeconds;

    [SetsRequiredMembers]
    public VerticalSlider(IEnumerable<Widget> cards)
    {
        _cards = [.. cards];
        Content = new Column { Anchor = Anchor.FillWidth, Children = { _cards } };
    }

    /// <summary>Raised after a drag with where it left the list, from 1 at the top to 0 at the bottom.</summary>
    public event Action<float>? OnEndScroll;

    public int ActiveIndex { get; private set; }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        var scrolled = MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;

        // Each card owns its share of the scroll range. Searching from the end gives a tie to the later card.
        var reached = scrolled * TopOf(_cards.Count);
        Present(Enumerable.Range(0, _cards.Count).Reverse().DefaultIfEmpty().MinBy(i => Math.Abs(reached - (TopOf(i) + TopOf(i + 1)) / 2)));
        OnEndScroll?.Invoke(1 - scrolled);
    }

    public override void OnWheel(float notches)
    {
        base.OnWheel(notches);
        _untilStep = StepSeconds;
    }

    protected override void OnEnable()
    {
        Offset = 0;
        Present(0);
    }

    protected override void Update()
    {
        _untilStep = IsDragging ? StepSeconds : _untilStep - Time.RealDelta;
        if (_untilStep <= 0)
        {
            Present(ActiveIndex + 1 < _cards.Count ? ActiveIndex + 1 : 0);
        }
    }

    private void Present(int index) => (ActiveIndex, Target, _untilStep) = (index, TopOf(index), StepSeconds);

    private float TopOf(int index) => _cards.Take(index).Sum(card => card.Height + card.Margin.Total.Y);
}
