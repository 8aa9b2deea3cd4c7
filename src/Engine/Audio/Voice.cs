namespace AyahExpress.Engine.Audio;

/// <summary>One sound in the mixer, from its start until it ends or is stopped.</summary>
public abstract class Voice
{
    private volatile bool _ended;
    private float _lastGain = float.NaN;

    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    public bool HasEnded => _ended;

    public void Stop() => _ended = true;

    /// <summary>Adds the next frames to the output.</summary>
    internal void MixInto(Span<Vector2> output, Span<Vector2> scratch)
    {
        var gain = Math.Clamp(Volume, 0, 1);
        var from = float.IsNaN(_lastGain) ? gain : _lastGain;
        _lastGain = gain;
        if (from == 0 && gain == 0)
        {
            Skip(output.Length);
            return;
        }

        // The gain glides across the block, because a jump is heard as a click.
        var count = Read(scratch[..output.Length]);
        for (var i = 0; i < count; i++)
        {
            output[i] += scratch[i] * float.Lerp(from, gain, (float)i / output.Length);
        }
    }

    /// <summary>Writes the next frames at the mixer's rate and returns how many there were.</summary>
    internal abstract int Read(Span<Vector2> frames);

    /// <summary>Moves on by a number of the mixer's frames without being heard.</summary>
    internal abstract void Skip(int frames);

    /// <summary>Called on the mixing thread as the mixer takes the voice up.</summary>
    internal virtual void Begin(IdleStreams idle)
    {
    }

    /// <summary>Called on the mixing thread as the mixer lets go of the voice, once it has ended.</summary>
    internal virtual void End()
    {
    }
}
