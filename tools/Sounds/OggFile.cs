using System.Diagnostics;
using System.Runtime.InteropServices;

namespace AyahExpress.Sounds;

/// <summary>Encodes a sound as Ogg Vorbis.</summary>
internal static class OggFile
{
    public static void Write(string path, Sound sound)
    {
        // The stream's serial number is random unless given, and would change every file on every run.
        string[] options = ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Sound.Rate}", "--quality=3", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        var pcm = Array.ConvertAll(sound.Samples, sample => (short)MathF.Round(sample * short.MaxValue));
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
