/*
 * Plays a generated clip through the external ffmpeg program, from a content folder or a local
 * server, and checks picture, sound, seeking and refused addresses. Start builds a host with one
 * player that fills the screen and writes its events to _notices. The tests then step the host
 * until the expected notice or colour appears, since preparing and playing go on over many frames.
 */
using AyahExpress.Engine.Video;
using SkiaSharp;

namespace AyahExpress.Engine.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly LoopbackServer _server = new();
    private readonly List<string> _notices = [];

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [FfmpegFact]
    public void A_streamed_clip_is_shown_upright_and_heard_to_its_end()
    {
        _server.Files["clip.mp4"] = File.ReadAllBytes(FfmpegFactAttribute.GenerateClip(_folder["content"]));
        using var host = Start(_server.Address + "clip.mp4", out var player);
        var heard = host.Mixer.Recording = [];

        host.StepUntil(() => player.IsPrepared);
        Assert.Equal(30, player.FrameCount);
        // Rows count from the top, so red at 200 over blue at 520 means that the picture is not
        // upside down.
        var (top, bottom) = (ColourAt(host, 200), ColourAt(host, 520));
        Assert.True(top.Red > 200 && top.Blue < 50 && bottom.Blue > 200, $"{top} above {bottom}");

        // Drops what was recorded while preparing, so that the sum below covers playback alone.
        heard.Clear();
        player.Play();
        host.StepUntil(() => _notices.Count == 2);
        Assert.Equal(["prepared", "ended"], _notices);
        // Sounding samples divided by the samples in one second, over all channels, give the
        // length heard: about one second.
        Assert.InRange(heard.Count(sample => sample != 0) / (float)(Mixer.SampleRate * Mixer.Channels), 0.9f, 1.1f);
    }

    [FfmpegFact]
    public void A_bundled_clip_can_be_sought_while_paused_and_up_to_its_end()
    {
        FfmpegFactAttribute.GenerateClip(_folder["content"]);
        using var host = Start("clip.mp4", out var player);
        host.StepUntil(() => player.IsPrepared);

        player.Frame = 20;
        // Waits for the colour on screen, as Frame alone would not show that the picture was
        // redrawn without Play.
        host.StepUntil(() => ColourAt(host, 200).Green > 100);
        Assert.Equal(20, player.Frame);

        // FrameCount, 30 here, is accepted as a position; playing from it must end and not fail or
        // hang.
        player.Frame = player.FrameCount;
        player.Play();
        host.StepUntil(() => _notices.Count == 2);
        Assert.Equal(["prepared", "ended"], _notices);
    }

    [FfmpegFact]
    public void Hostile_or_dead_addresses_fail_and_reach_no_other_file()
    {
        var clip = FfmpegFactAttribute.GenerateClip(_folder["content"]);
        _server.Files["clip.mp4"] = File.ReadAllBytes(clip);
        _server.Files["list.m3u8"] = "#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\nclip.mp4\n#EXT-X-ENDLIST\n"u8.ToArray();
        // A real, playable clip just outside the content folder, so the addresses that point to it
        // cannot fail merely because the file is missing.
        File.Copy(clip, _folder["private.mp4"]);
        string[] addresses =
        [
            "", "-version", "../private.mp4", _folder["private.mp4"], "file:" + clip, "concat:clip.mp4|clip.mp4", "clip.mp4; true",
            _server.Address + "list.m3u8", _server.Address + "missing.mp4", "https://example.invalid/clip.mp4",
        ];

        Assert.All(addresses, address => Assert.Equal("failed", FirstNotice(address)));
        // The playlist names clip.mp4, which the server does have; no request for it shows that
        // the list was not followed.
        Assert.DoesNotContain("clip.mp4", _server.Requests);
    }

    /// <summary>
    /// Needs no ffmpeg, so it is a plain Fact that also runs where the program is not installed.
    /// </summary>
    [Fact]
    public void Without_ffmpeg_the_player_reports_an_error() => Assert.Equal("failed", FirstNotice(_server.Address, _folder["no-ffmpeg"]));

    private static SKColor ColourAt(GameHost host, int y)
    {
        using var image = host.Renderer.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(640, y);
    }

    private string FirstNotice(string address, string ffmpeg = "ffmpeg")
    {
        // The list is shared by all calls in a test, and a notice left from the address before
        // would be taken for this one's.
        _notices.Clear();
        using var host = Start(address, out _, ffmpeg);
        host.StepUntil(() => _notices.Count > 0);
        return _notices[0];
    }

    private GameHost Start(string address, out VideoPlayer player, string ffmpeg = "ffmpeg")
    {
        var host = new GameHost(new HostOptions { DataFolder = "", ContentFolder = _folder["content"], FfmpegProgram = ffmpeg });
        player = new VideoPlayer { Address = address, Anchor = Anchor.Fill };
        // The handlers are attached before Prepare, so that even an immediate failure is noted.
        // The caller owns the returned host and has to dispose of it.
        player.Prepared += () => _notices.Add("prepared");
        player.Ended += () => _notices.Add("ended");
        player.Failed += _ => _notices.Add("failed");
        host.Scenes.Current.Add(new Canvas { Children = { player } });
        player.Prepare();
        return host;
    }
}
