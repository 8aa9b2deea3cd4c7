namespace AyahExpress.Engine.Audio;

/// <summary>
/// The streams of the last few tunes and narrations to stop, each rewound for its clip's next playing: opening an Ogg decoder
/// builds every codebook of the clip, half a megabyte of garbage, and a stream's buffers take some tens of kilobytes more. Only
/// the mixing thread uses it.
/// </summary>
internal sealed class IdleStreams
{
    /// <summary>A stream kept holds 0.3 to 0.5 MB, most of it its decoder's codebooks: enough for a scene's music and narrations.</summary>
    public const int Capacity = 4;

    private readonly List<ClipStream> _oldestFirst = new(Capacity);

    /// <summary>A stream at the start of the clip, if one is kept.</summary>
    public ClipStream? Take(AudioClip clip)
    {
        for (var i = 0; i < _oldestFirst.Count; i++)
        {
            if (_oldestFirst[i] is var stream && stream.Clip == clip)
            {
                _oldestFirst.RemoveAt(i);
                return stream;
            }
        }

        return null;
    }

    public void Keep(ClipStream stream)
    {
        if (!stream.Rewind())
        {
            stream.Dispose();
            return;
        }

        if (_oldestFirst.Count == Capacity)
        {
            _oldestFirst[0].Dispose();
            _oldestFirst.RemoveAt(0);
        }

        _oldestFirst.Add(stream);
    }

    public void Clear()
    {
        _oldestFirst.ForEach(static stream => stream.Dispose());
        _oldestFirst.Clear();
    }
}
