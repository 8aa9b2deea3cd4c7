using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Records;

namespace AyahExpress.Game.Progress;

/// <summary>Measures how long the active kid plays, and keeps every kid's play time.</summary>
public sealed class PlayTimeManager : Singleton<PlayTimeManager>
{
    /// <summary>The account and its kids.</summary>
    public required UserProfileContainer Profiles { get; init; }

    private const int MaxStoredDays = 30;
    private const float SaveInterval = 5;

    // Between saves the seconds are only noted, which costs a frame next to nothing, in time for the disk to have them within one.
    private const float NoteInterval = 0.9f;

    private float _sessionTime;
    private float _notedTime;

    public PlayTimeData LoadPlayTimeData(int kid) => ProgressKeys.PlayTime.Load(kid) ?? new();

    public TimeSpan GetPlayTime(int kid, Period period)
    {
        var played = LoadPlayTimeData(kid);
        if (period.FullData)
        {
            return TimeSpan.FromSeconds((long)played.TotalPlayTimes);
        }

        return Enumerable.Range(0, Math.Max(0, period.Days))
            .Select(age => played.PlayTimes.GetValueOrDefault(PlayTimeData.DayKey(Time.Now.AddDays(-age))))
            .Aggregate(TimeSpan.Zero, (sum, day) => sum + day);
    }

    public void SavePlayTime(float seconds, int kid)
    {
        AddToday(ProgressKeys.PlayTime, kid, seconds);
        AddToday(ProgressKeys.PlayTimeQueue, kid, seconds);
        Prefs.Save();
    }

    protected override void Awake()
    {
        base.Awake();
        _sessionTime = Prefs.GetFloat(PrefsKey.QueueSessionTime);
        SaveSession();
        Profiles.ActiveKidLeaving += SaveSession;
        GameHost.Current.PauseChanged += _ => SaveSession();
        GameHost.Current.Quitting += SaveSession;
    }

    // The frame clock already cuts the one long frame that follows a sleep down to a tenth of a second.
    protected override void Update()
    {
        _sessionTime += GameHost.Current.IsPaused ? 0 : Time.RealDelta;
        if (_sessionTime >= SaveInterval)
        {
            SaveSession();
        }
        else if (_sessionTime >= _notedTime + NoteInterval)
        {
            Prefs.SetFloat(PrefsKey.QueueSessionTime, _notedTime = _sessionTime);
            Prefs.Save();
        }
    }

    private static void AddToday(KidValue<PlayTimeData> key, int kid, float seconds)
    {
        var today = PlayTimeData.DayKey(Time.Now);
        var played = key.Load(kid) ?? new();
        if (played.PlayTimes.Count >= MaxStoredDays && !played.PlayTimes.ContainsKey(today))
        {
            played.PlayTimes.Remove(played.PlayTimes.Keys.Order(StringComparer.Ordinal).First());
        }

        var session = new PlayTimeData { PlayTimes = { [today] = TimeSpan.FromSeconds(seconds) }, TotalPlayTimes = seconds };
        key.Save(kid, played.Plus(session) with { ChildIndex = kid });
    }

    private void SaveSession()
    {
        if (_sessionTime > 0)
        {
            Prefs.Together(() =>
            {
                SavePlayTime(_sessionTime, Profiles.CurrentKidIndex);
                Prefs.DeleteKey(PrefsKey.QueueSessionTime);
            });
            (_sessionTime, _notedTime) = (0, 0);
        }
    }
}
