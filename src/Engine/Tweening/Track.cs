/*
 * Lays out a path once, then answers where a fraction of its length lies. The constructor fixes
 * the points and sums the distance up to each; At searches those sums and interpolates within the
 * segment it finds. It needs at least one point.
 */
namespace AyahExpress.Engine.Tweening;

/// <summary>A line through points, measured so that it can be travelled at an even pace.</summary>
public sealed class Track
{
    private const int StepsPerCurve = 10;

    private readonly Vector2[] _points;
    /// <summary>
    /// Starts at 0 and never falls, which the binary search relies on.
    /// </summary>
    private readonly float[] _distances;

    public Track(IReadOnlyList<Vector2> points, bool smooth)
    {
        _points = smooth ? [.. Smoothed(points)] : [.. points];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
    }

    public float Length => _distances[^1];

    /// <summary>The point at a fraction of the length.</summary>
    public Vector2 At(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
        {
            return _points[index];
        }

        // A miss gives the complement of the next larger entry: with distances 0, 3, 7 and
        // distance 5, the result lies halfway from point 1 to point 2.
        var (before, after) = (~index - 1, ~index);
        return Vector2.Lerp(_points[before], _points[after], (distance - _distances[before]) / (_distances[after] - _distances[before]));
    }

    // A Catmull-Rom curve.
    private static IEnumerable<Vector2> Smoothed(IReadOnlyList<Vector2> points)
    {
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Count - 1)]);
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        // Each curve leaves out its own end, so the last point is added here.
        yield return points[^1];
    }
}
