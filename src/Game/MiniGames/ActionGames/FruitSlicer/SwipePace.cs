namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>
/// How fast the hand moves, judged by the way it covered over the last moment rather than from one frame to the next: a mouse
/// that reports only now and then jumps in one frame and rests in the others, and a slow, smooth hand moves a little each frame.
/// </summary>
public sealed class SwipePace
{
    /// <summary>The moment over which the way is measured, in real seconds: longer than the gaps between a slow mouse's reports.</summary>
    public const float WindowSeconds = 0.25f;

    private readonly Queue<(float Length, float Time)> _steps = [];
    private float _way;

    /// <summary>Notes a step of the hand and says whether the hand has lately moved faster than the given speed.</summary>
    public bool Step(float length, float now, float speed)
    {
        _steps.Enqueue((length, now));
        _way += length;
        while (_steps.TryPeek(out var oldest) && now - oldest.Time > WindowSeconds)
        {
            _way -= _steps.Dequeue().Length;
        }

        return _way >= speed * WindowSeconds;
    }

    public void Clear()
    {
        _steps.Clear();
        _way = 0;
    }
}
