using NVorbis.Contracts;
using static System.Buffers.Binary.BinaryPrimitives;

namespace AyahExpress.Engine.Audio.Decoding;

/// <summary>
/// One packet of an Ogg stream, read bit by bit from the lowest bit up, as Vorbis packs them. The object is filled anew for each
/// packet, so that reading a stream leaves nothing behind.
/// </summary>
internal sealed class OggPacket : IPacket
{
    private byte[] _bytes = [];
    private byte[] _joined = [];
    private int _start;
    private int _bits;
    private int _at;

    public bool IsResync { get; private set; }

    public bool IsShort { get; private set; }

    public long? GranulePosition { get; private set; }

    public bool IsEndOfStream { get; private set; }

    public int BitsRead => _at;

    public int BitsRemaining => _bits - _at;

    public int ContainerOverheadBits { get; private set; }

    /// <summary>Takes a packet that lies whole in the data.</summary>
    public void Fill(byte[] data, int start, int length, in OggPacketMarks marks)
    {
        (_bytes, _start, _bits, _at) = (data, start, length * 8, 0);
        (IsResync, IsShort, GranulePosition, IsEndOfStream, ContainerOverheadBits) =
            (marks.IsResync, marks.IsShort, marks.GranulePosition, marks.IsEndOfStream, marks.OverheadBits);
    }

    /// <summary>
    /// The buffer that a packet running over several pages is joined in, at least as long as asked, keeping what it holds. It
    /// grows only for the setup header and the rare packet longer than any before.
    /// </summary>
    public byte[] JoinBuffer(int length)
    {
        if (_joined.Length < length)
        {
            Array.Resize(ref _joined, Math.Max(length, _joined.Length * 2));
        }

        return _joined;
    }

    public ulong TryPeekBits(int count, out int bitsRead)
    {
        bitsRead = Math.Clamp(count, 0, BitsRemaining);
        if (bitsRead == 0)
        {
            return 0;
        }

        var first = _start + (_at >> 3);
        var shift = _at & 7;
        var end = _start + ((_bits + 7) >> 3);
        ulong value;
        if (first + sizeof(ulong) <= end)
        {
            value = ReadUInt64LittleEndian(_bytes.AsSpan(first)) >> shift;
        }
        else
        {
            value = 0;
            for (var i = 0; first + i < end && i < sizeof(ulong); i++)
            {
                value |= (ulong)_bytes[first + i] << (8 * i);
            }

            value >>= shift;
        }

        // Up to 64 bits from a bit past the start of a byte reach into a ninth byte.
        if (shift + bitsRead > 64)
        {
            value |= (ulong)_bytes[first + sizeof(ulong)] << (64 - shift);
        }

        return bitsRead == 64 ? value : value & ((1UL << bitsRead) - 1);
    }

    public ulong ReadBits(int count)
    {
        var value = TryPeekBits(count, out _);
        SkipBits(count);
        return value;
    }

    /// <summary>Reading past the end marks the packet short, as the decoder then drops what it gave.</summary>
    public void SkipBits(int count)
    {
        if (count > BitsRemaining)
        {
            IsShort = true;
            _at = _bits;
        }
        else
        {
            _at += count;
        }
    }

    public void Reset() => _at = 0;

    public void Done()
    {
    }
}

/// <summary>What the pages around a packet say of it.</summary>
internal readonly record struct OggPacketMarks(bool IsResync, bool IsShort, long? GranulePosition, bool IsEndOfStream, int OverheadBits);
