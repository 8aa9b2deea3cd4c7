using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress;

/// <summary>Notes which surah parts each kid knows, which is any with a key or a cup, and how many ayahs each kid hears.</summary>
public sealed class MemorizingDataManager : Singleton<MemorizingDataManager>
{
    /// <summary>The account and its kids.</summary>
    public required UserProfileContainer Profiles { get; init; }

    private int ActiveKid => Profiles.CurrentKidIndex;

    public IReadOnlyList<MemorizedSurahData> GetMemorizedSurahs(int kid, Period period) =>
        [.. ProgressKeys.Memorized.Load(kid).Where(record => period.Includes(record.MemorizedTime))];

    public IReadOnlyList<ListenedAyahData> GetListenedAyahs(int kid, Period period) =>
        [.. ProgressKeys.Listened.Load(kid).Where(record => period.Includes(record.Time))];

    /// <summary>Counts one ayah whose recitation has started for the kid who plays.</summary>
    public void RecordListenedAyah()
    {
        ListenedAyahData[] heard = [new(Time.Now, 1)];
        Prefs.Together(() =>
        {
            ProgressKeys.Listened.Change(ActiveKid, days => days.Plus(heard));
            ProgressKeys.ListenedQueue.Change(ActiveKid, days => days.Plus(heard));
        });
    }

    protected override void Start()
    {
        UserMedalController.Instance.MedalStatusUpdated += RecordMedals;
        RecordUnnotedMedals(justPlayed: null);
    }

    private void RecordMedals() =>
        RecordUnnotedMedals(DatabaseManager.Instance.GetDatabaseItem(Prefs.GetInt(PrefsKey.SurahId))?.Part);

    // Only the part being played can have won its medal just now; the date of any other is unknown.
    private void RecordUnnotedMedals(SurahPart? justPlayed) => ProgressKeys.Memorized.Change(ActiveKid, known =>
    [
        .. known,
        .. Enum.GetValues<SurahPart>()
            .Where(part => UserMedalController.Instance.GetSurahMedal(part) != Medal.None)
            .Except(known.Select(record => record.SurahType))
            .Select(part => new MemorizedSurahData(part == justPlayed ? Time.Now : MemorizedSurahData.UnknownTime, part)),
    ]);
}
