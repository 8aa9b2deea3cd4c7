using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Records;

namespace AyahExpress.Game.Progress;

/// <summary>Measures how long the active kid plays, and keeps every kid's play time.</summary>
public sealed class PlayTimeManager : Singleton<PlayTimeManager>
{
    private const int MaxStoredDays = 30;
    private const float SaveInterval = 5;

    private float _sessionTime;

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

    protected override void Start()
    {
        UserProfileContainer.Instance.ActiveKidLeaving += SaveSession;
        GameHost.Current.PauseChanged += _ => SaveSession();
        GameHost.Current.Quitting += SaveSession;
    }

    // The frame clock already cuts the one long frame that follows a sleep down to a tenth of a second.
    protected override void Update()
    {
        if (!GameHost.Current.IsPaused && (_sessionTime += Time.RealDelta) >= SaveInterval)
        {
            SaveSession();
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
            SavePlayTime(_sessionTime, UserProfileContainer.Instance.CurrentKidIndex);
            _sessionTime = 0;
        }
    }
}
