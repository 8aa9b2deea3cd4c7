using System.Buffers.Binary;
using System.Text;

namespace AyahExpress.Engine.Video;

/// <summary>Walks the chunks of a streamed AVI, the simplest container that carries frames and sound through one pipe.</summary>
internal sealed class AviReader(Stream stream)
{
    public const string Header = "avih";
    public const string Picture = "00dc";
    public const string Sound = "01wb";

    private readonly byte[] _head = new byte[8];
    private byte[] _body = [];

    /// <summary>The width and height in a header chunk.</summary>
    public static (int Width, int Height) SizeIn(ReadOnlySpan<byte> header) =>
        (BinaryPrimitives.ReadInt32LittleEndian(header[32..]), BinaryPrimitives.ReadInt32LittleEndian(header[36..]));

    /// <summary>Reads the next chunk, whose body holds until the next call. Returns false at the end.</summary>
    public bool TryRead(out string name, out ReadOnlySpan<byte> body)
    {
        name = "";
        body = default;
        if (stream.ReadAtLeast(_head, _head.Length, throwOnEndOfStream: false) < _head.Length)
        {
            return false;
        }

        // Of a list only its type is read, so that the chunks inside it come next.
        name = Encoding.ASCII.GetString(_head, 0, 4);
        var size = name is "RIFF" or "LIST" ? 4 : BinaryPrimitives.ReadInt32LittleEndian(_head.AsSpan(4));
        var padded = size + (size & 1);
        _body = _body.Length < padded ? new byte[padded] : _body;
        body = _body.AsSpan(0, size);
        return stream.ReadAtLeast(_body.AsSpan(0, padded), padded, throwOnEndOfStream: false) == padded;
    }
}
