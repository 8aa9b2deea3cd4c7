namespace AyahExpress.Engine.Scenes;

/// <summary>Counts frames and their time, both real and scaled.</summary>
public sealed class FrameClock
{
    public const float DefaultFixedDelta = 0.02f;

    // A stall, such as a dragged window or a machine waking up, must not arrive as one giant step.
    private const float LongestFrame = 0.1f;

    private float _untilFixedStep;

    /// <summary>The game time of one physics step. A slow motion may shorten it, so that its motion stays smooth.</summary>
    public float FixedDelta { get; set; } = DefaultFixedDelta;

    /// <summary>How fast game time runs: 0 freezes it.</summary>
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedFraction => _untilFixedStep / FixedDelta;

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        _untilFixedStep += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (_untilFixedStep < FixedDelta)
        {
            return false;
        }

        _untilFixedStep -= FixedDelta;
        return true;
    }
}
