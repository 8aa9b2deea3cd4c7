/*
 * Holds the engine's Ogg reading against the NVorbis library on sample clips: OggPackets packet by
 * packet and bit by bit, then OggDecoder by the samples that it gives. Damage is judged against a
 * clip whose page was cut out by hand, since a page that fails its checksum must count as missing.
 * ReadAll drains a reader through one buffer, while Pages and Flipped serve to make the damaged
 * copies.
 */
using AyahExpress.Engine.Audio.Decoding;
using NVorbis;
using NVorbis.Contracts;
using IPacketProvider = NVorbis.Contracts.IPacketProvider;

namespace AyahExpress.Engine.Tests.Audio;

public sealed class OggDecoderTests
{
    public static TheoryData<string> Clips => ["tone-32000.ogg", "narration-16000.ogg", "tune-44100.ogg"];

    [Theory]
    [MemberData(nameof(Clips))]
    public void The_packets_are_read_as_the_library_reads_them_and_reading_them_again_leaves_nothing_behind(string file)
    {
        var data = Sample(file);
        // TryInit hands over the library's packets through the callback, so it has to run before
        // the loop uses them.
        IPacketProvider? theirs = null;
        using var container = new NVorbis.Ogg.ContainerReader(new MemoryStream(data), true)
        {
            NewStreamCallback = provider => (theirs = provider) is not null,
        };
        Assert.True(container.TryInit());
        var ours = new OggPackets(data);
        // The seed is fixed, so a failure comes again with the same counts.
        var random = new Random(1);
        // Ends only when both run out together; if just one has a packet left, a null check below
        // fails.
        while ((theirs!.GetNextPacket(), ours.GetNextPacket()) is var (a, b) && (a, b) is not (null, null))
        {
            Assert.NotNull(a);
            Assert.NotNull(b);
            Assert.Equal(Marks(a), Marks(b));
            while (a.BitsRemaining > 0)
            {
                // From 0 to 64 bits, the most that a ulong holds, and at times more than the
                // packet has left.
                var count = random.Next(0, 65);
                Assert.Equal(a.TryPeekBits(count, out var aPeeked), b.TryPeekBits(count, out var bPeeked));
                Assert.Equal((aPeeked, a.ReadBits(count), a.BitsRead), (bPeeked, b.ReadBits(count), b.BitsRead));
            }

            // Reading past the end gives nothing and marks the packet short.
            Assert.Equal((a.ReadBits(9), a.IsShort, a.BitsRead), (b.ReadBits(9), b.IsShort, b.BitsRead));
        }

        // The first pass has been through the whole clip, so the second shows what reading costs
        // from then on: not one byte.
        Assert.Equal(0, ours.SeekTo(0, 1, _ => 0));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var packet = ours.GetNextPacket(); packet is not null; packet = ours.GetNextPacket())
        {
            packet.SkipBits(packet.BitsRemaining);
            packet.Done();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_decodes_to_the_same_samples_as_through_the_library_reader_and_again_the_same_after_a_rewind(string file)
    {
        var data = Sample(file);
        using var reader = new VorbisReader(new MemoryStream(data), true);
        using var decoder = new OggDecoder(data);

        var written = ReadAll(buffer => reader.ReadSamples(buffer, 0, buffer.Length));
        var decoded = ReadAll(decoder.Read);
        // One rewind comes from the end and one from a block into the clip; what is read after
        // both must be the same.
        Assert.True(decoder.Rewind());
        decoder.Read(new float[AudioClip.BlockSize]);
        Assert.True(decoder.Rewind());

        Assert.Equal(written, decoded);
        Assert.Equal(decoded, ReadAll(decoder.Read));
        Assert.Equal((reader.SampleRate, reader.TotalSamples), (decoder.SampleRate, decoder.Frames));
    }

    // A page whose checksum fails is passed over as if it were missing, and the rest of the clip plays; a cut ends it.
    [Fact]
    public void Damage_costs_a_clip_only_the_pages_that_it_touches()
    {
        var data = Sample("tune-44100.ogg");
        var pages = Pages(data);
        var whole = ReadAll(new OggDecoder(data).Read);
        var withoutPage = ReadAll(new OggDecoder([.. data[..pages[10]], .. data[pages[11]..]]).Read);

        // Byte 8 lies in the page's granule position and byte 200 beyond its fixed 27-byte header;
        // a change in either must fail the checksum.
        float[][] damaged =
        [
            ReadAll(new OggDecoder(Flipped(data, pages[10] + 200)).Read),
            ReadAll(new OggDecoder(Flipped(data, pages[10] + 8)).Read),
        ];
        var cut = ReadAll(new OggDecoder(data[..(pages[12] + 500)]).Read);

        Assert.InRange(withoutPage.Length, whole.Length * 0.9, whole.Length * 0.99);
        Assert.Equal(whole.AsSpan(0, 300_000), withoutPage.AsSpan(0, 300_000));
        Assert.All(damaged, samples => Assert.Equal(withoutPage, samples));
        Assert.InRange(cut.Length, whole.Length * 0.3, whole.Length * 0.4);
        Assert.Equal(whole.AsSpan(0, cut.Length - 2048), cut.AsSpan(0, cut.Length - 2048));
    }

    internal static byte[] Sample(string file) => File.ReadAllBytes(Path.Combine("Audio", "Samples", file));

    private static (bool, bool, long?, bool, int, int) Marks(IPacket packet) =>
        (packet.IsResync, packet.IsShort, packet.GranulePosition, packet.IsEndOfStream, packet.BitsRemaining, packet.ContainerOverheadBits);

    private static float[] ReadAll(Func<float[], int> read)
    {
        var samples = new List<float>();
        var buffer = new float[AudioClip.BlockSize];
        for (var count = read(buffer); count > 0; count = read(buffer))
        {
            samples.AddRange(buffer.AsSpan(0, count));
        }

        return [.. samples];
    }

    /// <summary>
    /// A find is counted from at, not from the start: a mark at 0 moves the search on to 1, and the
    /// next one is at + next in the whole clip.
    /// </summary>
    private static List<int> Pages(byte[] data)
    {
        var pages = new List<int>();
        for (var at = 0; data.AsSpan(at).IndexOf("OggS"u8) is >= 0 and var next; at += next + 1)
        {
            pages.Add(at + next);
        }

        return pages;
    }

    /// <summary>
    /// Works on a copy, because the same data serves the other cases; XOR with a value that is not
    /// zero changes the byte whatever it was.
    /// </summary>
    private static byte[] Flipped(byte[] data, int at)
    {
        var copy = data.ToArray();
        copy[at] ^= 0x5A;
        return copy;
    }
}
