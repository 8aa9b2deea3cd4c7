using NVorbis.Contracts;
using static System.Buffers.Binary.BinaryPrimitives;

namespace AyahExpress.Engine.Audio.Decoding;

/// <summary>
/// Hands the decoder the packets of the first Vorbis stream of an Ogg file in memory, from three packet objects that are filled
/// in turn: the decoder's own reading of the container made new objects and buffers for every packet and page, some 19 KB a
/// second of a tune. A page whose checksum fails is passed over, and the packet after it marked as coming after a gap.
/// </summary>
internal sealed class OggPackets : IPacketProvider
{
    private const int HeaderSize = 27;
    private const int HeaderPackets = 3;
    private const byte Continued = 1;
    private const byte LastPage = 4;

    private readonly byte[] _data;
    private readonly OggPacket[] _packets = [new(), new(), new()];
    private int _filled;
    private OggPacket? _peeked;
    private Place _place;
    private Place? _audio;
    private int _packetsRead;
    private bool _afterGap;

    public OggPackets(byte[] data)
    {
        _data = data;
        StreamSerial = ReadInt32LittleEndian(data.AsSpan(14));
        _place = FindPage(0);
    }

    public bool CanSeek => true;

    public int StreamSerial { get; }

    public IPacket? GetNextPacket()
    {
        var packet = _peeked ?? Read();
        _peeked = null;
        return packet;
    }

    public IPacket? PeekNextPacket() => _peeked ??= Read();

    /// <summary>Goes back to the first packet of sound, the one place that a playing seeks to.</summary>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount)
    {
        if (granulePos != 0 || _audio is not { } start)
        {
            throw new NotSupportedException("A stream is only ever rewound to its start, once its headers are read.");
        }

        (_place, _peeked) = (start, null);
        return 0;
    }

    public long GetGranuleCount() => OggPages.Survey(_data).Frames;

    private OggPacket? Read()
    {
        var packet = _packets[_filled];
        var (joined, start, length, overheadBits) = (0, _place.Body, 0, 0);
        while (true)
        {
            if (_place.Page < 0)
            {
                // A packet cut off by the end of the file is dropped.
                return null;
            }

            var page = _place.Page;
            var segments = _data[page + HeaderSize - 1];
            if (_place.Segment == 0)
            {
                overheadBits += (HeaderSize + segments) * 8;
            }

            var isWhole = false;
            while (_place.Segment < segments && !isWhole)
            {
                var lace = _data[page + HeaderSize + _place.Segment];
                _place = _place with { Segment = _place.Segment + 1, Body = _place.Body + lace };
                length += lace;
                isWhole = lace < byte.MaxValue;
            }

            if (isWhole)
            {
                var marks = MarksAt(page, overheadBits);
                if (joined == 0)
                {
                    packet.Fill(_data, start, length, marks);
                }
                else
                {
                    var buffer = packet.JoinBuffer(joined + length);
                    _data.AsSpan(start, length).CopyTo(buffer.AsSpan(joined));
                    packet.Fill(buffer, 0, joined + length, marks);
                }

                if (_place.Segment == segments)
                {
                    _place = FindPage(_place.Body);
                }

                _afterGap = false;
                _filled = (_filled + 1) % _packets.Length;
                if (++_packetsRead == HeaderPackets)
                {
                    _audio = _place;
                }

                return packet;
            }

            // The packet goes on over the next page, unless a page was lost on the way or the next one starts afresh.
            _data.AsSpan(start, length).CopyTo(packet.JoinBuffer(joined + length).AsSpan(joined));
            joined += length;
            var afterGap = _afterGap;
            _afterGap = false;
            _place = FindPage(_place.Body);
            if (_afterGap || (_place.Page >= 0 && !IsContinued(_place.Page)))
            {
                (joined, overheadBits, afterGap) = (0, 0, true);
            }

            _afterGap = afterGap;
            (start, length) = (_place.Body, 0);
        }
    }

    // The page's position and end belong to the last packet that ends on it.
    private OggPacketMarks MarksAt(int page, int overheadBits)
    {
        var segments = _data[page + HeaderSize - 1];
        var lacesLeft = _data.AsSpan(page + HeaderSize + _place.Segment, segments - _place.Segment);
        var isLastOnPage = !lacesLeft.ContainsAnyExcept(byte.MaxValue);
        var position = ReadInt64LittleEndian(_data.AsSpan(page + 6));
        return new OggPacketMarks(
            IsResync: _afterGap,
            IsShort: false,
            GranulePosition: isLastOnPage && position >= 0 ? position : null,
            IsEndOfStream: isLastOnPage && (_data[page + 5] & LastPage) != 0,
            OverheadBits: overheadBits);
    }

    /// <summary>The next page of the stream from here on, passing over other streams' pages and damage; none at the end.</summary>
    private Place FindPage(int from)
    {
        for (var at = from; at >= 0 && at < _data.Length; at = NextCapture(at + 1))
        {
            if (!IsSound(at))
            {
                _afterGap = true;
            }
            else if (ReadInt32LittleEndian(_data.AsSpan(at + 14)) != StreamSerial)
            {
                at = EndOf(at) - 1;
            }
            else if (!_afterGap || !IsContinued(at))
            {
                return new Place(at, 0, BodyOf(at));
            }
            else if (PastContinuation(at) is { } place)
            {
                // The packet that the page finishes began on a page that was lost.
                return place;
            }
            else
            {
                at = EndOf(at) - 1;
            }
        }

        return new Place(-1, 0, _data.Length);
    }

    private Place? PastContinuation(int page)
    {
        var (segments, body) = (_data[page + HeaderSize - 1], BodyOf(page));
        for (var segment = 0; segment < segments - 1; segment++)
        {
            var lace = _data[page + HeaderSize + segment];
            body += lace;
            if (lace < byte.MaxValue)
            {
                return new Place(page, segment + 1, body);
            }
        }

        return null;
    }

    private bool IsContinued(int page) => (_data[page + 5] & Continued) != 0;

    private int NextCapture(int from) =>
        from < _data.Length && _data.AsSpan(from).IndexOf("OggS"u8) is var found and >= 0 ? from + found : -1;

    private int BodyOf(int page) => page + HeaderSize + _data[page + HeaderSize - 1];

    private int EndOf(int page)
    {
        var segments = _data.AsSpan(page + HeaderSize, _data[page + HeaderSize - 1]);
        var size = 0;
        foreach (var lace in segments)
        {
            size += lace;
        }

        return BodyOf(page) + size;
    }

    // A page is sound when it lies whole in the data and its checksum holds.
    private bool IsSound(int page)
    {
        var left = _data.Length - page;
        return _data.AsSpan(page).StartsWith("OggS"u8) && left >= HeaderSize && left >= HeaderSize + _data[page + HeaderSize - 1]
            && EndOf(page) <= _data.Length && OggChecksum.Holds(_data.AsSpan(page, EndOf(page) - page));
    }

    /// <summary>Where the next packet begins: a page, the next of its lacing values, and the offset of its bytes.</summary>
    private readonly record struct Place(int Page, int Segment, int Body);
}
