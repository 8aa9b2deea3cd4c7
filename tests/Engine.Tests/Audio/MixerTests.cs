/*
 * Plays clips through a Mixer and checks what comes out by pitch, peak, position, samples and
 * bytes allocated. A voice is given to Play, and its time goes on only when the test calls
 * Advance, steps a host, or calls Mix as a device would. What is heard is added to the Recording
 * list when there is one, and the tests read it there. The allocation tests count the bytes of the
 * current thread alone, so they tell something only while decoding runs on the calling thread.
 */
using AyahExpress.Engine.Audio.Decoding;

namespace AyahExpress.Engine.Tests.Audio;

public sealed class MixerTests
{
    [Theory]
    [InlineData("tone-16000.mp3", 0)]
    [InlineData("tone-22050.mp3", 300_000)]
    [InlineData("tone-48000.mp3", 0)]
    [InlineData("tone-32000.ogg", 0)]
    public void Every_format_and_rate_is_heard_at_its_own_pitch_and_length(string file, int tagSize)
    {
        // Tag writes its size seven bits to a byte: 300,000 becomes 18, 39 and 96, since 18 ×
        // 16,384 + 39 × 128 + 96 = 300,000. The tone must still be found behind it.
        var clip = AudioClip.Decode(file, [.. Tag(tagSize), .. Sample(file)]);

        var heard = Record(new ClipVoice(clip), 1);

        Assert.InRange(clip.Length, 0.49f, 0.62f);
        Assert.InRange(Tones.Hertz(heard, 0.15f, 0.45f), 435, 445);
        Assert.InRange(Tones.Peak(heard, 0.45f, 0.49f), 0.3f, 0.6f);
        Assert.Equal(0, Tones.Peak(heard, 0.63f, 1));
    }

    [Fact]
    public void What_is_no_sound_is_refused()
    {
        // In order: nothing, a web page, a bare page mark, a tag cut short, a tag with no sound
        // after it, zeros, and a WAV and an Ogg cut short. Decode itself has to refuse them,
        // before any voice is made.
        byte[][] cases =
        [
            [], "<html>Not found</html>"u8.ToArray(), "OggS"u8.ToArray(),
            Tag(5000)[..900], Tag(5000), new byte[9000], Tones.Wav(1)[..999], Sample("tone-32000.ogg")[..300],
        ];

        Assert.All(cases, data => Assert.Throws<InvalidDataException>(() => AudioClip.Decode("bad", data)));
    }

    [Fact]
    public void An_ogg_clip_is_told_from_its_pages_as_its_decoder_tells_it_without_building_the_decoder()
    {
        var data = Sample("tone-32000.ogg");
        // Opened before the count starts, so that its own cost is not laid to Decode.
        using var decoder = Decoder.Open(data);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var clip = AudioClip.Decode("tone", data);

        // Opening the decoder takes over half a megabyte.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
        Assert.Equal((decoder.SampleRate, decoder.Frames), (clip.SampleRate, (long)clip.Frames));
    }

    [Fact]
    public void Pitch_volume_and_looping_shape_what_is_heard()
    {
        // At pitch 2 the quarter-second clip lasts 0.125 s, so sound after 0.5 s can only come
        // from looping, and 440 Hz is heard as 880.
        var heard = Record(new ClipVoice(Tones.Clip(0.25f)) { Pitch = 2, Volume = 0.5f, Loop = true }, 1);

        Assert.InRange(Tones.Hertz(heard, 0.5f, 1), 875, 885);
        Assert.Equal(0.25f, Tones.Peak(heard, 0.9f, 1), 0.01f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 0)]
    public void Time_is_kept_alike_whether_or_not_anything_is_heard(bool recorded, float volume)
    {
        var mixer = new Mixer { Recording = recorded ? [] : null };
        var voice = new ClipVoice(Tones.Clip(1)) { Volume = volume };
        mixer.Play(voice);

        // 0.5 s played, 2 s paused and 0.49 s played make 0.99 s of a one-second clip; the last
        // 0.02 s take it past its end.
        mixer.Advance(0.5f);
        voice.Paused = true;
        mixer.Advance(2);
        Assert.Equal(0.5f, voice.Position, 0.001f);

        voice.Paused = false;
        mixer.Advance(0.49f);
        Assert.False(voice.HasEnded);
        mixer.Advance(0.02f);
        Assert.True(voice.HasEnded);
    }

    // A tune at the mixer's own rate is heard sample for sample, so what was heard can be held against what was written.
    [Theory]
    [InlineData(600, false)]
    [InlineData(4.5f, true)]
    public void A_long_tune_starts_without_being_decoded_whole_and_plays_the_same_samples(float seconds, bool loop)
    {
        const float Heard = 10;
        var tune = AudioClip.Decode("tune", Tones.Wav(seconds, hertz: 441, rate: Mixer.SampleRate));
        // Room for the ten seconds is made up front, as a list that grew during Advance would be
        // counted among the bytes allocated.
        var mixer = new Mixer { Recording = new((int)(Heard * Mixer.SampleRate * Mixer.Channels) + 4096) };

        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Play(new ClipVoice(tune) { Loop = loop });
        mixer.Advance(Heard);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Decoded whole, ten minutes would take 55 MB.
        Assert.InRange(allocated, 0, 100_000);
        var frames = (int)(seconds * Mixer.SampleRate);
        var heard = mixer.Recording.Chunk(Mixer.Channels).Select(frame => frame[0]).ToArray();
        for (var i = 0; i < heard.Length; i++)
        {
            // The 4.5 s tune holds 1984.5 waves, so the wave breaks off at the turn and i % frames
            // has to start it again at 0; a sample lost or repeated there would show. The
            // ten-minute tune does not reach its end here.
            var written = (short)(Math.Sin(Math.Tau * 441 * (i % frames) / Mixer.SampleRate) * short.MaxValue / 2);
            Assert.Equal(written / (float)short.MaxValue, heard[i], 0.0002f);
        }
    }

    // Opening an Ogg decoder builds every codebook of the clip, some half a megabyte; playing the clip again in its scene, or
    // turning from its end to its start, rewinds the decoder that it had.
    [Fact]
    public void A_tune_heard_again_in_its_scene_or_looped_keeps_its_decoder_and_one_heard_after_the_scene_builds_it_anew()
    {
        using var host = new GameHost(new HostOptions { DataFolder = "" });
        host.Scenes.Register("next", static _ => { });
        host.Mixer.HasDevice = true;
        var tune = AudioClip.Decode("narration", OggDecoderTests.Sample("narration-16000.ogg"));
        var output = new float[1024 * Mixer.Channels];
        var voice = new ClipVoice(tune) { Loop = true };

        // The largest allocation of any one call of the device's over the seconds, on the thread that decodes.
        long Heard(float seconds)
        {
            var most = 0L;
            for (var i = 0; i < seconds * Mixer.SampleRate / 1024; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Mixer.Mix(output);
                most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            return most;
        }

        long PlayAgain(float seconds)
        {
            // The field of play is one voice: it is assigned anew below, so that the next stop
            // reaches the one that is playing.
            voice.Stop();
            host.Mixer.Play(voice = new ClipVoice(tune));
            return Heard(seconds);
        }

        host.Mixer.Play(voice);
        // Opening the decoder shows as one call of 400,000 bytes or more; the 64,000 allowed
        // afterwards leave no room for a second opening.
        Assert.InRange(Heard(0.1f), 400_000, 1_000_000);
        Assert.InRange(Heard(8), 0, 64_000);
        Assert.InRange(PlayAgain(1), 0, 64_000);
        Assert.InRange(PlayAgain(1), 0, 64_000);

        voice.Stop();
        host.Scenes.Load("next");
        // Gives the load ten frames at most; one still unfinished is caught by the name below.
        for (var frame = 0; frame < 10 && host.Scenes.IsLoading; frame++)
        {
            host.Step(1 / 60f);
        }

        Assert.Equal("next", host.Scenes.Current.Name);
        Assert.InRange(PlayAgain(1), 400_000, 1_000_000);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.3f)]
    public void A_tune_played_again_from_its_kept_stream_sounds_as_it_did_the_first_time(bool loop, float pitch)
    {
        var tune = AudioClip.Decode("narration", OggDecoderTests.Sample("narration-16000.ogg"));
        var fresh = Record(new ClipVoice(tune) { Loop = loop, Pitch = pitch }, 5);
        var mixer = new Mixer { Recording = [] };
        var first = new ClipVoice(tune) { Loop = loop, Pitch = pitch };
        mixer.Play(first);
        mixer.Advance(2.5f);
        first.Stop();
        // The mixer runs on for a tenth of a second after the stop, and the list is cleared after
        // that, so that only the second playing is compared.
        mixer.Advance(0.1f);
        mixer.Recording.Clear();

        mixer.Play(new ClipVoice(tune) { Loop = loop, Pitch = pitch });
        mixer.Advance(5);

        Assert.Equal(fresh, mixer.Recording);
    }

    private static List<float> Record(Voice voice, float seconds)
    {
        var mixer = new Mixer { Recording = [] };
        mixer.Play(voice);
        mixer.Advance(seconds);
        return mixer.Recording;
    }

    private static byte[] Sample(string file) => File.ReadAllBytes(Path.Combine("Audio", "Samples", file));

    // Filled with what looks like the header of a frame, as a cover picture may be.
    private static byte[] Tag(int size) => size == 0
        ? []
        : [.. "ID3"u8, 3, 0, 0, 0, (byte)(size >> 14), (byte)((size >> 7) & 0x7F), (byte)(size & 0x7F),
            .. Enumerable.Repeat<byte[]>([0xFF, 0xFB, 0x90, 0x00], size / 4).SelectMany(bytes => bytes)];
}
