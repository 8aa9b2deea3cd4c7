using System.Diagnostics;
using System.Text.Json;
using AyahExpress.Testing;
using SkiaSharp;

namespace AyahExpress.Playtest.Driving;

/// <summary>
/// House campaigns served on loopback: their pictures, a clip when ffmpeg is there to make one, and the files that the game's own
/// back end reads them from.
/// </summary>
public sealed class CampaignFixture : IDisposable
{
    public const string Link = "https://example.org/campaign";

    private readonly LoopbackServer _server = new();

    /// <summary>Remote entries that switch on the opening ads, the media pages and the surah events besides.</summary>
    public static (string Name, string Data)[] Entries =>
    [
        ("OpeningScenesAds", """{"advertisements":[{"name":"Opening","placementId":"opening","type":2}]}"""),
        ("GameMediaContentsUrl", "https://example.org/media"),
        ("SurahMediaContentsUrl", """{"items":[{"suraName":0,"mediaUrl":"https://example.org/tohid"},{"suraName":1,"mediaUrl":"https://example.org/kothar"}]}"""),
        ("AdtraceSuraEvent", """{"suraEventsKeys":[{"suraName":"Tohid","isActive":1,"eventKey":"tohid1"}]}"""),
    ];

    public CampaignFixture()
    {
        _server.Files["button.png"] = Picture(256, 256, 0xFFFF7A8A, 0xFFF0435C, "wrapped-present");
        _server.Files["banner.png"] = Picture(960, 540, 0xFF6CCBFF, 0xFF8460F0, "open-book");
        if (MakeClip() is { } clip)
        {
            _server.Files["clip.mp4"] = clip;
        }
    }

    public string Address => _server.Address;

    /// <summary>The paths that the game asked for, in order.</summary>
    public IReadOnlyCollection<string> Requests => _server.Requests;

    public bool HasClip => _server.Files.ContainsKey("clip.mp4");

    /// <summary>A header campaign with a picture, one with a video, and an opening video.</summary>
    public string Campaigns(string? videoAddress = null) => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        ["header_campaign"] = new[]
        {
            Campaign("Stories", Address + "banner.png", Address + "button.png"),
            Campaign("Film", Address + "clip.mp4", Address + "button.png"),
        },
        ["video_campaign"] = new[] { Campaign("Opening", videoAddress ?? Address + "clip.mp4") },
        ["banner_campaign"] = new[] { Campaign("Banner", Address + "banner.png") },
    });

    /// <summary>The back end's reply that carries them.</summary>
    public string Reply() => $$"""{"acf":{{Campaigns()}}}""";

    /// <summary>Writes the campaigns and a remote configuration of those entries into a back end's data folder.</summary>
    public void WriteTo(string folder, string? videoAddress = null, params (string Name, string Data)[] entries)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "campaigns.json"), Campaigns(videoAddress));
        var list = entries.Select(entry => new { configName = entry.Name, isConfigActive = true, configData = entry.Data });
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), JsonSerializer.Serialize(list));
    }

    public void Dispose() => _server.Dispose();

    private static Dictionary<string, string> Campaign(string name, string content, string? button = null)
    {
        var campaign = new Dictionary<string, string> { ["name"] = name, ["ad_content"] = content, ["ad_link"] = Link };
        if (button is not null)
        {
            campaign["btn_image"] = button;
        }

        return campaign;
    }

    // A soft gradient with one of our props in the middle, as a campaign's art might be.
    private static byte[] Picture(int width, int height, uint top, uint bottom, string prop)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(top), new SKColor(bottom)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRect(0, 0, width, height), width / 8f, width / 8f, gradient);
        var path = Path.Combine(AppContext.BaseDirectory, "content", "props", prop + ".webp");
        if (File.Exists(path))
        {
            using var picture = SKImage.FromEncodedData(path);
            var side = Math.Min(width, height) * 0.7f;
            canvas.DrawImage(picture, SKRect.Create((width - side) / 2, (height - side) / 2, side, side), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        return png.ToArray();
    }

    private static byte[]? MakeClip()
    {
        var path = Path.Combine(Path.GetTempPath(), $"ayah-express-campaign-{Environment.ProcessId}.mp4");
        try
        {
            using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg",
            [
                "-v", "error", "-y", "-f", "lavfi", "-i", "testsrc2=s=320x180:d=8:r=25", "-f", "lavfi", "-i", "sine=d=8:f=440",
                "-c:v", "mpeg4", "-movflags", "faststart", path,
            ])
            { RedirectStandardError = true });
            ffmpeg?.WaitForExit();
            return ffmpeg?.ExitCode == 0 ? File.ReadAllBytes(path) : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        finally
        {
            File.Delete(path);
        }
    }
}
