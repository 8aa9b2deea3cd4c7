/*
 * Builds a loopback server that holds a WAV tone for every clip in the game's database, under the
 * clip's key. HertzOf repeats the sum by which the tones were assigned, so a caller can tell which
 * pitch a clip should have. The database must be loaded before an archive is made, as the server's
 * constructor reads it.
 */
using AyahExpress.Game.Quran;
using AyahExpress.Testing;

namespace AyahExpress.Playtest.Driving;

/// <summary>A recitation source on loopback in which every ayah is a short tone, at a pitch other than its neighbours'.</summary>
public sealed class ToneArchive : IDisposable
{
    public const float Seconds = 0.5f;

    private const int PitchCount = 24;

    private readonly ToneServer _server = new();

    public string Address => _server.Address;

    /// <summary>What it serves, by the clips' keys.</summary>
    public IDictionary<string, byte[]> Files => _server.Files;

    public IReadOnlyCollection<string> Requests => _server.Requests;

    public static float HertzOf(AyahClip clip) => HertzOf(PitchOf(clip));

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Surah 1, ayah 1 with reciter index 0 gives 6, so 480 Hz; ayah 2 gives 7, so 510 Hz. Pitches
    /// run from 0 to 23, or 300 to 990 Hz.
    /// </summary>
    private static int PitchOf(AyahClip clip) => (5 * clip.Surah + clip.Ayah + 7 * clip.Qari.Index) % PitchCount;

    private static float HertzOf(int pitch) => 300 + 30 * pitch;

    private sealed class ToneServer : LoopbackServer
    {
        public ToneServer()
        {
            int[] rates = [16_000, 22_050, 44_100, 48_000];
            // One tone per pitch, shared by all its clips; the sample rate follows the pitch, so
            // pitch 6 is at 44,100.
            var tones = Enumerable.Range(0, PitchCount)
                .Select(pitch => Tones.Wav(Seconds, HertzOf(pitch), rates[pitch % rates.Length]))
                .ToList();
            var parts = DatabaseManager.Instance.DatabaseItems.SelectMany(item => item.SurahContent.AudioData);
            foreach (var clip in parts.SelectMany(audio => audio.SurahSections))
            {
                Files[clip.Key] = tones[PitchOf(clip)];
            }
        }
    }
}
