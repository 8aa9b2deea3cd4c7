using static System.Buffers.Binary.BinaryPrimitives;

namespace AyahExpress.Engine.Audio.Decoding;

/// <summary>The checksum of an Ogg page, which tells a page that was damaged from one that is whole.</summary>
internal static class OggChecksum
{
    private const int At = 22;

    private static readonly uint[] Table = MakeTable();

    /// <summary>Whether the checksum that the page holds is that of its bytes.</summary>
    public static bool Holds(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            // The checksum is reckoned with its own four bytes taken as zero.
            var value = i is >= At and < At + sizeof(uint) ? (byte)0 : page[i];
            sum = (sum << 8) ^ Table[(byte)(sum >> 24) ^ value];
        }

        return sum == ReadUInt32LittleEndian(page[At..]);
    }

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < table.Length; i++)
        {
            var value = i << 24;
            for (var bit = 0; bit < 8; bit++)
            {
                value = (value & 0x8000_0000) != 0 ? (value << 1) ^ 0x04C1_1DB7 : value << 1;
            }

            table[i] = value;
        }

        return table;
    }
}
