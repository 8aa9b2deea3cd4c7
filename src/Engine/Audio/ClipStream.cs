using AyahExpress.Engine.Audio.Decoding;

namespace AyahExpress.Engine.Audio;

/// <summary>
/// One playing of a long clip, decoded as far as it has been heard and kept only for the last stretch, so that a tune or a
/// narration costs a few kilobytes however long it is. Only the mixing thread reads it.
/// </summary>
internal sealed class ClipStream(AudioClip clip, byte[] encoded, int channels) : IDisposable
{
    // A block read at once must fit beside the frames behind it that the interpolation still looks at.
    private const int WindowFrames = 2 * AudioClip.BlockSize;
    private const int HeadFrames = 1024;

    private readonly short[] _window = new short[WindowFrames * channels];

    // The start is kept too, so that a loop's turn from the end to the start and back, as the interpolation looks around it,
    // costs no decoding from the start.
    private readonly short[] _head = new short[HeadFrames * channels];
    private long _headKept;
    private readonly float[] _block = new float[AudioClip.BlockSize];
    private readonly int _frames = clip.Frames;
    private Decoder? _decoder;
    private long _decoded;
    private long _forgotten;
    private bool _isDamaged;

    public AudioClip Clip => clip;

    /// <summary>The left and right sample of a frame: on from the last one asked for, or a little behind it.</summary>
    public Vector2 FrameAt(int frame)
    {
        if ((uint)frame >= (uint)_frames)
        {
            return Vector2.Zero;
        }

        var last = ((long)(frame + 1) * channels) - 1;
        if (last < _headKept)
        {
            return Frame(_head, frame);
        }

        // Only a loop goes back further than the window reaches, and it has come past the start that is kept.
        if ((long)frame * channels < _forgotten)
        {
            Restart();
        }

        while (_decoded <= last)
        {
            if (!DecodeBlock())
            {
                return Vector2.Zero;
            }
        }

        return Frame(_window, frame);
    }

    private Vector2 Frame(short[] samples, int frame)
    {
        var at = (int)((long)frame * channels % samples.Length);
        return new Vector2(samples[at], samples[at + channels - 1]) / short.MaxValue;
    }

    private bool DecodeBlock()
    {
        var count = ReadBlock();
        foreach (var sample in _block.AsSpan(0, count))
        {
            var value = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
            if (_decoded == _headKept && _headKept < _head.Length)
            {
                _head[_headKept++] = value;
            }

            _window[_decoded++ % _window.Length] = value;
        }

        _forgotten = Math.Max(0, _decoded - _window.Length);
        return count > 0;
    }

    private int ReadBlock()
    {
        if (_isDamaged)
        {
            return 0;
        }

        try
        {
            _decoder ??= Decoder.Open(encoded);
            return _decoder.Read(_block);
        }
        catch (Exception)
        {
            // Damage further into a clip leaves the rest silent; an exception on the device's thread would end the process.
            _isDamaged = true;
            return 0;
        }
    }

    /// <summary>Goes back to the start, keeping the decoder, and returns whether it could.</summary>
    public bool Rewind()
    {
        if (_isDamaged || _decoder?.Rewind() == false)
        {
            return false;
        }

        (_decoded, _forgotten) = (0, 0);
        return true;
    }

    public void Dispose() => _decoder?.Dispose();

    private void Restart()
    {
        if (!Rewind())
        {
            _decoder?.Dispose();
            (_decoder, _decoded, _forgotten) = (null, 0, 0);
        }
    }
}
