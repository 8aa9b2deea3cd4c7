using System.Diagnostics;
using System.Text.RegularExpressions;

namespace AyahExpress.Narration;

/// <summary>Speaks a line slowly in a soft, high voice and stores it as a small mono Ogg file.</summary>
internal static partial class Narrator
{
    // Takes the buzz off the voice, and evens out the loudness between languages.
    private const string Polish = "highpass=f=110,treble=g=-4:f=4500,speechnorm=p=0.7:e=3,alimiter=limit=0.8:level=false,apad=pad_dur=0.1";

    public static void Record(Line line)
    {
        var speech = Path.GetTempFileName();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(line.ClipPath)!);
            Run("espeak-ng", "-v", Voice(line.Language) + "+f3", "-s", "142", "-p", "58", "-z", "-w", speech, "--", Spell(line));
            Run("ffmpeg", "-v", "error", "-nostdin", "-y", "-f", "wav", "-i", speech, "-af", Polish, "-ar", "16000",
                "-c:a", "libvorbis", "-q:a", "0", "-fflags", "+bitexact", "-flags", "+bitexact", line.ClipPath);
        }
        finally
        {
            File.Delete(speech);
        }
    }

    private static string Voice(string language) => language switch
    {
        "en" => "en-us",
        "es" => "es-419",
        // The plain Mandarin voice turns characters into pinyin and then reads that as English.
        "zh-Hans" => "cmn-latn-pinyin",
        _ => language,
    };

    // The Arabic voice needs every vowel written, hears one only after its doubling mark, and knows no silent final t.
    private static string Spell(Line line) => line.Language == "ar"
        ? FinalTaMarbuta().Replace(VowelThenShadda().Replace(line.Text, "\u0651$1"), "\u0647\u0652")
        : line.Text;

    [GeneratedRegex(@"([\u064B-\u0650])\u0651")]
    private static partial Regex VowelThenShadda();

    [GeneratedRegex(@"(?<=\u064E)\u0629(?=\p{P}|$)")]
    private static partial Regex FinalTaMarbuta();

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new IOException($"{program} failed: {string.Join(' ', arguments)}");
        }
    }
}
