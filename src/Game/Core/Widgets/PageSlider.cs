using System.Diagnostics.CodeAnalysis;

namespace AyahExpress.Game.Core.Widgets;

/// <summary>A stack of full-height pages that steps down by itself and starts over. A drag snaps to a whole page.</summary>
public sealed class PageSlider : Pager
{
    private const float StepSeconds = 7;
    private const float MinDeltaDrag = 0.1f;

    private float _untilStep = StepSeconds;

    [SetsRequiredMembers]
    public PageSlider()
    {
        Content = new Column();
        PageChanged += page =>
        {
            _untilStep = StepSeconds;
            DotsIndicator?.ChangeActiveDot(page);
        };
    }

    public PageDotsIndicator? DotsIndicator
    {
        get;
        init
        {
            field = value;
            value?.OnDotPressed += page => GoTo(page);
        }
    }

    /// <summary>Adds a page below the others, as large as the slider is now.</summary>
    public void AddPage(Widget page)
    {
        page.Size = Size;
        Content.Add(page);
        DotsIndicator?.AddDot();
    }

    public void Clear()
    {
        GoTo(0, jump: true);
        Content.DestroyChildren();
        DotsIndicator?.Clear();
    }

    public override void OnDragEnd()
    {
        var (from, dragged) = (Page, PagePosition - Page);
        base.OnDragEnd();
        GoTo(Math.Abs(dragged) > MinDeltaDrag ? from + Math.Sign(dragged) : from);
    }

    protected override void OnEnable()
    {
        GoTo(0, jump: true);
        _untilStep = StepSeconds;
    }

    protected override void Update()
    {
        _untilStep = IsDragging ? StepSeconds : _untilStep - Time.RealDelta;
        if (_untilStep <= 0)
        {
            _untilStep = StepSeconds;
            GoTo(Page + 1 < PageCount ? Page + 1 : 0);
        }
    }
}
