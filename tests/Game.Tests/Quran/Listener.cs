/*
 * Runs the game against an archive of tones and logs the name of each recitation as the mixer
 * starts it. A test drives Driver, waits with WaitForClips and then compares Heard or Ayahs.
 * Restart goes again with the same options, empties the log and subscribes anew.
 */
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

/// <summary>A game with a source of tones, and a note of every recording that its mixer starts.</summary>
internal sealed class Listener : IDisposable
{
    private readonly DriverOptions _options;

    public Listener(DriverOptions? options = null)
    {
        _options = (options ?? new DriverOptions()) with { Recitations = Archive.Address };
        Driver = new Driver(_options);
        Listen();
    }

    public ToneArchive Archive { get; } = new();

    public Driver Driver { get; }

    /// <summary>
    /// A key ends in three digits of surah, three of ayah and ".mp3", so Ayahs cuts from the end:
    /// "110002.mp3" gives "110:2".
    /// </summary>
    public List<string> Heard { get; } = [];

    /// <summary>The ayahs heard, as in "112:1".</summary>
    public string Ayahs => string.Join(' ', Heard.Select(key => $"{key[^10..^7].TrimStart('0')}:{key[^7..^4].TrimStart('0')}"));

    public static AyahClip Clip(SurahPart part, int section) => DatabaseManager.Instance[part].Clips(0)[section];

    public void WaitForClips(int count) => Driver.WaitUntil(() => Heard.Count >= count, 60);

    public void Restart()
    {
        Driver.Restart(_options);
        Heard.Clear();
        Listen();
    }

    public void Dispose()
    {
        Driver.Dispose();
        Archive.Dispose();
    }

    private void Listen() => Driver.Host.Mixer.Started += voice =>
    {
        if (voice is ClipVoice { Clip.Name: var name } && name.EndsWith(".mp3", StringComparison.Ordinal) && name.Contains("kbps/"))
        {
            Heard.Add(name);
        }
    };
}
