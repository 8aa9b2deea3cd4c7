using System.Diagnostics;

namespace AyahExpress.Testing;

/// <summary>A test that needs ffmpeg, and is skipped where it is not installed.</summary>
internal sealed class FfmpegFactAttribute : FactAttribute
{
    public override string? Skip => Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, "ffmpeg")) || File.Exists(Path.Combine(folder, "ffmpeg.exe")))
        ? null
        : "ffmpeg is not installed.";

    /// <summary>Writes clip.mp4, one second with a tone: red above blue, and green in the second half.</summary>
    public static string GenerateClip(string folder)
    {
        const string Picture = "color=red:s=64x36:d=1,drawbox=y=18:c=blue:t=fill,drawbox=c=green:t=fill:enable='gte(t,0.5)'";
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "clip.mp4");
        using var ffmpeg = Process.Start(
            "ffmpeg",
            ["-v", "error", "-f", "lavfi", "-i", Picture, "-f", "lavfi", "-i", "sine=d=1", "-c:v", "mpeg4",
                "-movflags", "faststart", path]);
        ffmpeg.WaitForExit();
        return path;
    }
}
