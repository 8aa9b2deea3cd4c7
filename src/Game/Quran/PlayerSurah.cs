namespace AyahExpress.Game.Quran;

/// <summary>Recites the current surah part over and over, each time from the bismillah, until it is stopped.</summary>
public sealed class PlayerSurah : Behaviour
{
    private Routine? _cycles;

    /// <summary>The pause after every clip, in seconds.</summary>
    public float DelayBetween { get; init; } = 0.5f;

    /// <param name="qari">The reciter who recites.</param>
    public void SetupPlayerSurah(int qari)
    {
        Stop();
        var catalogue = DatabaseManager.Instance;

        // Al-Fatiha's first ayah is the bismillah itself, which is not to be heard twice.
        var cycle = catalogue.Current.Clips(qari).Prepend(catalogue.Besmellah(qari)).Distinct().ToList();
        _cycles = Run(async () =>
        {
            for (var i = 0; await Recitation.Instance.Recite(cycle[i]); i = (i + 1) % cycle.Count)
            {
                await Wait.Seconds(DelayBetween);
            }
        });
    }

    public void Stop() => _cycles?.Stop();
}
