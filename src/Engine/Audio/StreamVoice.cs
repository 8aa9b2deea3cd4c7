/*
 * Queues stereo frames from a producing thread until the mixer reads or skips them, with one lock
 * guarding the queue between the two.
 */
namespace AyahExpress.Engine.Audio;

/// <summary>Sound that another thread produces while it plays, at the mixer's rate. It is silent whenever it runs dry.</summary>
internal sealed class StreamVoice : Voice
{
    private readonly Lock _lock = new();
    private readonly Queue<Vector2> _frames = [];

    public float SecondsQueued => (float)_frames.Count / Mixer.SampleRate;

    public void Enqueue(ReadOnlySpan<Vector2> frames)
    {
        lock (_lock)
        {
            foreach (var frame in frames)
            {
                _frames.Enqueue(frame);
            }
        }
    }

    internal override int Read(Span<Vector2> frames)
    {
        lock (_lock)
        {
            var count = 0;
            while (count < frames.Length && _frames.TryDequeue(out var frame))
            {
                frames[count++] = frame;
            }

            // A short count leaves the rest of the block silent without ending the voice, so sound
            // resumes once more is queued; only Stop ends it.
            return count;
        }
    }

    internal override void Skip(int frames)
    {
        lock (_lock)
        {
            // Skipped frames are dropped as if played. The bound keeps Dequeue from throwing on an
            // empty queue.
            for (var left = Math.Min(frames, _frames.Count); left > 0; left--)
            {
                _frames.Dequeue();
            }
        }
    }
}
