using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress;

/// <summary>Notes which surah parts each kid knows, which is any with a key or a cup, and how many ayahs each kid hears.</summary>
public sealed class MemorizeingDataManager : Singleton<MemorizeingDataManager>
{
    /// <summary>The account and its kids.</summary>
    public required UserProfileContainer Profiles { get; init; }

    private int ActiveKid => Profiles.CurrentKidIndex;

    public IReadOnlyList<MemorizedSurahData> GetMemorizedSurahs(int kid, Period period) =>
        [.. ProgressKeys.Memorized.Load(kid).Where(record => period.Includes(record.MemorizedTime))];

    public IReadOnlyList<ListenedAyehData> GetListenedAyehs(int kid, Period period) =>
        [.. ProgressKeys.Listened.Load(kid).Where(record => period.Includes(record.Time))];

    /// <summary>Counts one ayah whose recitation has started for the kid who plays.</summary>
    public void RecordListenedAyeh()
    {
        ListenedAyehData[] heard = [new(Time.Now, 1)];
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
        RecordUnnotedMedals(DatabaseManager.Instance.GetDatabaseItem(Prefs.GetInt(PrefsKey.SoorehId))?.SoreType);

    // Only the part being played can have won its medal just now; the date of any other is unknown.
    private void RecordUnnotedMedals(SoreType? justPlayed) => ProgressKeys.Memorized.Change(ActiveKid, known =>
    [
        .. known,
        .. Enum.GetValues<SoreType>()
            .Where(part => UserMedalController.Instance.GetSuraMedal(part) != Medal.None)
            .Except(known.Select(record => record.SurahType))
            .Select(part => new MemorizedSurahData(part == justPlayed ? Time.Now : MemorizedSurahData.UnknownTime, part)),
    ]);
}
