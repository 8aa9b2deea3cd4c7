using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Core.Widgets;

/// <summary>One dot for each page of a slider, with the current one lit. It hides while there is no other page to go to.</summary>
public sealed class PageDotsIndicator : Column
{
    private readonly List<Image> _dots = [];

    public PageDotsIndicator() => Active = false;

    public event Action<int>? OnDotPressed;

    public int ActiveDot { get; private set; }

    public void AddDot()
    {
        var index = _dots.Count;
        var button = Add(new KitButton(() => OnDotPressed?.Invoke(index)) { Size = new Vector2(72) });
        _dots.Add(button.Face.Add(new Image { Sprite = KitSprites.Disc }));
        Active = _dots.Count > 1;
        ChangeActiveDot(ActiveDot);
    }

    public void Clear()
    {
        DestroyChildren();
        _dots.Clear();
        (Active, ActiveDot) = (false, 0);
    }

    public void ChangeActiveDot(int page)
    {
        ActiveDot = page;
        foreach (var (index, dot) in _dots.Index())
        {
            (dot.Color, dot.Size) = index == page ? (Palette.Action.Bottom, new Vector2(32)) : (Palette.Panel.Lip, new Vector2(18));
        }
    }
}
