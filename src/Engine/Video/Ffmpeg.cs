using System.Diagnostics;
using System.Globalization;
using AyahExpress.Engine.Audio;
using AyahExpress.Engine.Web;

namespace AyahExpress.Engine.Video;

/// <summary>The command that turns a video into raw frames and sound on standard output.</summary>
internal static class Ffmpeg
{
    public const int FrameRate = 30;

    /// <summary>Returns null for an address that must not be played.</summary>
    public static ProcessStartInfo? Command(HostOptions options, string address, double startSeconds)
    {
        if (Resolve(options, address) is not var (input, protocols))
        {
            return null;
        }

        return new ProcessStartInfo(
            options.FfmpegProgram,
            [
                "-nostdin", "-hide_banner", "-nostats",

                // Play lists are left out of the formats, because they can name further inputs, local files among them.
                "-protocol_whitelist", protocols, "-format_whitelist", "mov,matroska,ogg",
                "-ss", startSeconds.ToString("F3", CultureInfo.InvariantCulture), "-i", input,
                "-map", "0:v:0", "-map", "0:a:0?", "-map_metadata", "-1",
                "-vf", $"fps={FrameRate},scale=iw*sar:ih,scale='min(1280,iw)':'min(720,ih)':force_original_aspect_ratio=decrease",
                "-c:v", "rawvideo", "-pix_fmt", "rgba",
                "-c:a", "pcm_f32le", "-ar", $"{Mixer.SampleRate}", "-ac", $"{Mixer.Channels}",
                "-f", "avi", "pipe:1",
            ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
    }

    private static (string Input, string Protocols)? Resolve(HostOptions options, string address)
    {
        if (WebAddress.TryParse(address, out var uri))
        {
            return options.AllowInternet || uri.IsLoopback ? (uri.AbsoluteUri, "http,https,tcp,tls") : null;
        }

        var bundled = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.ContentFolder)) + Path.DirectorySeparatorChar;
        var path = Path.Join(bundled, address);
        return File.Exists(path) && Path.GetFullPath(path).StartsWith(bundled, StringComparison.Ordinal) ? ("file:" + path, "file") : null;
    }
}
