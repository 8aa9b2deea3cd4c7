namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>A pager that turns the page at a short swipe, and shows the page in the middle larger than the others.</summary>
public sealed class ViewPager : Pager
{
    private const float ScaleFactor = 1.2f;
    private const float SwipeThreshold = 50;

    public override void OnDragEnd()
    {
        var (before, nearest) = (Page, (int)MathF.Round(PagePosition));
        var swipe = (Pointer.PressPosition.X - Pointer.Position.X) * (IsMirrored ? -1 : 1);
        base.OnDragEnd();
        GoTo(nearest != before ? nearest : Math.Abs(swipe) > SwipeThreshold ? before + Math.Sign(swipe) : before);
    }

    protected override void OnScrolled()
    {
        foreach (var item in Content.Children)
        {
            var away = Math.Abs(FromStage(item.StagePosition).X) / (Width / 3);
            item.Scale = new Vector2(float.Lerp(ScaleFactor, 1, Math.Min(away, 1)));
        }
    }
}
