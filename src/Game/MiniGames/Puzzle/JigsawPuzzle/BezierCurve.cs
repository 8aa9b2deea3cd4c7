namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>One Bézier curve of any degree up to 18, through the weights of the Bernstein polynomials.</summary>
public static class BezierCurve
{
    /// <summary>0! to 18!, as many control points as the table allows.</summary>
    public static IReadOnlyList<float> Factorial { get; } = [.. Enumerable.Range(0, 19).Select(n => (float)Enumerable.Range(1, n).Aggregate(1.0, (product, k) => product * k))];

    /// <summary>The curve's points from t = 0 in steps of <paramref name="step"/>, up to the step that passes 1 a little.</summary>
    public static List<Vector2> PointList2(IReadOnlyList<Vector2> controlPoints, float step)
    {
        var n = controlPoints.Count - 1;
        if (n >= Factorial.Count)
        {
            throw new ArgumentException($"A curve takes at most {Factorial.Count} control points.", nameof(controlPoints));
        }

        var points = new List<Vector2>();
        for (var t = 0f; t <= 1 + step - 0.0001f; t += step)
        {
            var point = Vector2.Zero;
            for (var i = 0; i <= n; i++)
            {
                point += Bernstein(n, i, t) * controlPoints[i];
            }

            points.Add(point);
        }

        return points;
    }

    public static float Bernstein(int n, int i, float t) => Binomial(n, i) * MathF.Pow(t, i) * MathF.Pow(1 - t, n - i);

    public static float Binomial(int n, int i) => Factorial[n] / (Factorial[i] * Factorial[n - i]);
}
