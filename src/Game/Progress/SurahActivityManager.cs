/*
 * Start subscribes to scene initialisation, and from then on each mini game scene with a known
 * part adds a count of 1 for the current kid. SetData puts it into two stores. GetData filters the
 * history for reports, while PendingProgress sends the queue and takes the sent counts out once a
 * received block matches.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress;

/// <summary>Counts every entry into a mini game, by kid, day and surah part.</summary>
public sealed class SurahActivityManager : Singleton<SurahActivityManager>
{
    /// <summary>The account and its kids.</summary>
    public required UserProfileContainer Profiles { get; init; }

    public IReadOnlyList<SurahActivityData> GetData(int kid, Period period, SurahPart surah) =>
        [.. ProgressKeys.Activity.Load(kid).Where(record => record.SurahType == surah && period.Includes(record.Time))];

    public void SetData(int kid, SurahActivityData activity) => Prefs.Together(() =>
    {
        // Both changes share one Prefs.Together, as a count in only one store would make reports
        // and sent progress disagree.
        ProgressKeys.Activity.Change(kid, days => days.Plus([activity]));
        ProgressKeys.ActivityQueue.Change(kid, days => days.Plus([activity]));
    });

    protected override void Start() => SceneEvents.Instance.OnSceneInitialize += CountEntry;

    private void CountEntry(SceneConfig scene)
    {
        // The part is looked up by the stored SurahId; when no item is found, the entry is not
        // counted.
        if (scene.SceneType == SceneType.MiniGame && DatabaseManager.Instance.GetDatabaseItem(Prefs.GetInt(PrefsKey.SurahId)) is { } part)
        {
            SetData(Profiles.CurrentKidIndex, new SurahActivityData(Time.Now, part.Part, 1));
        }
    }
}
