namespace AyahExpress.Engine.Ui;

/// <summary>
/// A scroll view that comes to rest on one child of its content at a time. The children are equally large and evenly spaced;
/// pad the content by half the spare room to have the first and the last rest in the middle.
/// </summary>
public class Pager : ScrollView
{
    private float _wheel;

    /// <summary>Called when it heads for another page.</summary>
    public Action<int>? PageChanged { get; set; }

    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var child in Content.Children)
            {
                count += child.Active ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The page in view, with a fraction while it is between two.</summary>
    public float PagePosition => Offset / Pitch;

    private float Pitch => Math.Max(1, MaxOffset / Math.Max(1, PageCount - 1));

    public void GoTo(int page, bool jump = false)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        Target = Page * Pitch;
        if (jump)
        {
            Offset = Target;
        }

        if (Page != before)
        {
            PageChanged?.Invoke(Page);
        }
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        GoTo((int)MathF.Round(Target / Pitch));
    }

    public override void OnWheel(float notches)
    {
        // A touchpad sends many small fractions of a notch.
        _wheel += notches;
        GoTo(Page + (int)_wheel);
        _wheel %= 1;
    }
}
