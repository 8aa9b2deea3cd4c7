/*
 * Tests the content library through a whole GameHost, with a temporary folder for bundled and
 * downloaded files and a local server that offers packs by label. Start makes a host on the same
 * folders each time, so a second host finds what the first one downloaded. Work goes on only while
 * frames are stepped: Finish steps until a task ends, and fails if it had already ended when it
 * was asked for.
 */
using System.Text;
using AyahExpress.Engine.Content;

namespace AyahExpress.Engine.Tests.Content;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ContentServer _server = new();
    private readonly byte[] _hello = Tones.Wav(1);

    public ContentLibraryTests() => _server.Offer("ru/Hello there.wav", _hello, "ru");

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Bundled_files_are_found_by_key_and_folder_and_never_in_the_frame_that_asked()
    {
        // The same key has one second in en and two in fa, so a length of 2 shows that the label
        // chose the file.
        Bundle("narration/en/Welcome.wav", Tones.Wav(1));
        Bundle("narration/fa/Welcome.wav", Tones.Wav(2));
        Bundle("sounds/Broken.ogg", "<html>"u8.ToArray());
        Bundle("strings/fa.json", "{}"u8.ToArray());
        using var host = Start(withServer: false);

        var clip = host.Finish(host.Content.Load<AudioClip>("Welcome", "fa"));

        Assert.Equal(2, clip.Length);
        // Even a clip that is already loaded must not be finished in the frame that asked, which
        // Finish checks.
        Assert.Same(clip, host.Finish(host.Content.Load<AudioClip>("Welcome", "fa")));
        Assert.Equal("{}", host.Finish(host.Content.Load<string>("fa", "strings")));
        Assert.Equal(0, host.Finish(host.Content.GetDownloadSize("fa")));
        Assert.Equal((true, false), (host.Content.Has("fa"), host.Content.Has("Welcome", "ru")));
        // Finish rethrows the task's own exception rather than an AggregateException, so the exact
        // type can be asserted.
        Assert.Throws<ContentException>(() => host.Finish(host.Content.Load<AudioClip>("Welcome", "ru")));
        Assert.Throws<ContentException>(() => host.Finish(host.Content.Load<AudioClip>("Broken")));
    }

    [Fact]
    public void A_pack_is_measured_downloaded_once_and_still_there_when_the_server_is_gone()
    {
        // Makes ru a pack of two files, the second of two bytes, hence the + 2 in the size below.
        _server.Offer("ru/ru.json", "{}"u8.ToArray(), "strings", "ru");
        _server.Offer("es/Hola.wav", Tones.Wav(2), "es");
        using (var first = Start())
        {
            Assert.Equal(_hello.Length + 2, first.Finish(first.Content.GetDownloadSize("ru")));
            Assert.Equal(1, Download(first, "ru").Fraction);
            // The second download must succeed without asking the server again: the requests below
            // name each file once.
            Assert.True(Download(first, "ru").Succeeded);
            Assert.Equal(["ru/Hello there.wav", "ru/ru.json"], _server.Requests.Where(path => path != "catalogue.json"));
            // Nothing downloaded es beforehand, so loading the clip has to fetch it.
            Assert.Equal(2, first.Finish(first.Content.Load<AudioClip>("Hola")).Length);
        }

        _server.Dispose();
        using var host = Start();
        Assert.Equal("{}", host.Content.ReadText("ru", "strings"));
        Assert.Equal(0, host.Finish(host.Content.GetDownloadSize("ru")));
        Assert.Equal(1, host.Finish(host.Content.Load<AudioClip>("Hello there", "ru")).Length);
    }

    [Theory]
    [InlineData("Cut")]
    [InlineData("Corrupt")]
    [InlineData("Stall")]
    public void A_cut_corrupt_or_cancelled_download_is_not_kept_and_can_be_tried_again(string fault)
    {
        _server.Faults["ru/Hello there.wav"] = Enum.Parse<LoopbackServer.Fault>(fault);
        using var host = Start();

        var download = host.Content.Download("ru");
        if (fault == "Stall")
        {
            // Cancels with half of the file received, so that there is something partial to throw
            // away.
            host.StepUntil(() => download.Fraction == 0.5f);
            download.Cancel();
        }

        host.StepUntil(() => download.IsDone);
        Assert.False(download.Succeeded);
        // The whole size is asked for again, so no part of the failed download was counted as
        // present.
        Assert.Equal(_hello.Length, host.Finish(host.Content.GetDownloadSize("ru")));
        Assert.All(_folder.Files, file => Assert.Contains("catalogue.json", file, StringComparison.Ordinal));

        _server.Faults.Clear();
        Assert.True(Download(host, "ru").Succeeded);
    }

    /// <summary>
    /// Each case swaps one piece of the catalogue's text: paths that climb out of the folder, an
    /// absolute path, a full address, a hash with a path in it, and text that is no JSON. The
    /// doubled backslashes are JSON escapes and are read as single ones.
    /// </summary>
    [Theory]
    [InlineData("ru/Hello there.wav", "../../escaped.wav")]
    [InlineData("ru/Hello there.wav", "..\\\\..\\\\escaped.wav")]
    [InlineData("ru/Hello there.wav", "/tmp/escaped.wav")]
    [InlineData("ru/Hello there.wav", "http://127.0.0.1:1/escaped.wav")]
    [InlineData("\"sha256\":\"", "\"sha256\":\"../")]
    [InlineData("[{", "<html>")]
    public void A_hostile_or_broken_catalogue_is_refused_and_writes_nothing(string good, string bad)
    {
        var catalogue = Encoding.UTF8.GetString(_server.Files["catalogue.json"]);
        _server.Files["catalogue.json"] = Encoding.UTF8.GetBytes(catalogue.Replace(good, bad, StringComparison.Ordinal));
        using var host = Start();

        Assert.Throws<ContentException>(() => host.Finish(host.Content.GetDownloadSize("ru")));
        Assert.False(Download(host, "ru").Succeeded);
        // Not even the catalogue may be kept, unlike after a download that failed.
        Assert.Empty(_folder.Files);
    }

    private static PackDownload Download(GameHost host, string label)
    {
        var download = host.Content.Download(label);
        host.StepUntil(() => download.IsDone);
        return download;
    }

    private void Bundle(string path, byte[] bytes) => Engine.Storage.AtomicFile.Write(_folder["content/" + path], bytes);

    private GameHost Start(bool withServer = true) => new(new HostOptions
    {
        ContentFolder = _folder["content"],
        DataFolder = _folder["data"],
        ContentServer = withServer ? _server.Address : null,
    });
}
