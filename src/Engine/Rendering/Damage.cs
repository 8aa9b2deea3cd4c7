using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// The parts of a window that must be drawn again: a few rectangles of pixels, or the whole of it. Rectangles that touch are
/// joined, and too many, or too much of the window, count as the whole, which is then as quick to draw as its pieces.
/// </summary>
public sealed class Damage
{
    /// <summary>More rectangles than this are joined into the one around them.</summary>
    public const int MostRects = 4;

    /// <summary>The share of the window above which drawing it in pieces saves too little to be worth it.</summary>
    public const float MostShare = 0.8f;

    private readonly List<SKRectI> _rects = [];
    private readonly SKRectI[] _whole = new SKRectI[1];
    private SKRectI _window;

    /// <summary>Whether everything is to be drawn.</summary>
    public bool IsWhole { get; private set; }

    public bool IsEmpty => !IsWhole && _rects.Count == 0;

    /// <summary>The rectangles to draw again; the whole window when <see cref="IsWhole"/>.</summary>
    public IReadOnlyList<SKRectI> Rects => IsWhole ? _whole : _rects;

    public void Clear(int width, int height)
    {
        _rects.Clear();
        _window = _whole[0] = new SKRectI(0, 0, width, height);
        IsWhole = false;
    }

    public void AddWhole() => IsWhole = true;

    /// <summary>Adds an area in pixels, which may reach past the window; it is rounded out to whole pixels.</summary>
    public void Add(SKRect area) => Add(SKRectI.Ceiling(area, outwards: true));

    private void Add(SKRectI area)
    {
        var rect = SKRectI.Intersect(area, _window);
        if (IsWhole || rect.IsEmpty)
        {
            return;
        }

        // Whatever the new one touches is taken into it, and what it then touches, until it stands apart.
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            if (Touch(_rects[i], rect))
            {
                rect = SKRectI.Union(rect, _rects[i]);
                _rects.RemoveAt(i);
                i = _rects.Count;
            }
        }

        _rects.Add(rect);
        if (_rects.Count > MostRects)
        {
            JoinClosest();
        }

        long covered = 0;
        foreach (var other in _rects)
        {
            covered += Area(other);
        }

        IsWhole = covered > MostShare * _window.Width * _window.Height;
    }

    // The two whose rectangle around them adds the least that did not change; what that rectangle then touches joins it too.
    private void JoinClosest()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var added = Area(SKRectI.Union(_rects[i], _rects[j])) - Area(_rects[i]) - Area(_rects[j]);
                if (added < least)
                {
                    (first, second, least) = (i, j, added);
                }
            }
        }

        var joined = SKRectI.Union(_rects[first], _rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Add(joined);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static bool Touch(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;
}
