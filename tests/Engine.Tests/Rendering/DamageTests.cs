using SkiaSharp;

namespace AyahExpress.Engine.Tests.Rendering;

public sealed class DamageTests
{
    public static TheoryData<SKRect[], SKRectI[], bool> Cases => new()
    {
        // Apart, they stay apart; rounded out to whole pixels and cut to the window.
        { [new(10.2f, 10.7f, 20.5f, 20), new(100, 100, 110, 110)], [new(10, 10, 21, 20), new(100, 100, 110, 110)], false },
        { [new(-50, -50, 10, 10)], [new(0, 0, 10, 10)], false },
        { [new(2000, 0, 2100, 10)], [], false },

        // What touches joins, and what the join then touches joins too.
        { [new(0, 0, 10, 10), new(30, 0, 40, 10), new(5, 5, 35, 8)], [new(0, 0, 40, 10)], false },

        // A fifth joins the two that the rectangle around them grows least, and so on until four are left.
        {
            [new(0, 0, 10, 10), new(100, 0, 110, 10), new(0, 100, 10, 110), new(100, 100, 110, 110), new(115, 100, 125, 110)],
            [new(0, 0, 10, 10), new(100, 0, 110, 10), new(0, 100, 10, 110), new(100, 100, 125, 110)],
            false
        },

        // Over most of the window, the whole is drawn.
        { [new(0, 0, 1200, 700)], [new(0, 0, 1280, 720)], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Joins_what_touches_keeps_few_rectangles_and_takes_the_whole_when_pieces_save_too_little(
        SKRect[] areas, SKRectI[] expected, bool whole)
    {
        var damage = new Damage();
        damage.Clear(1280, 720);
        Array.ForEach(areas, damage.Add);

        Assert.Equal(whole, damage.IsWhole);
        Assert.Equal(expected.OrderBy(rect => (rect.Top, rect.Left)), damage.Rects.OrderBy(rect => (rect.Top, rect.Left)));
    }
}
