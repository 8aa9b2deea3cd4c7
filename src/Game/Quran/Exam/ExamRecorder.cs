using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran.Exam;

/// <summary>Records the start of an exam and the one way it ends, however many ways of ending it the parent takes.</summary>
public sealed class ExamRecorder
{
    private bool _isOpen;

    /// <summary>The game's one recorder, made on first use, so that an exam begun in one scene ends in another.</summary>
    public static ExamRecorder Instance => GameHost.Current.GetOrCreate<ExamRecorder>();

    public void Start() => Send(ProgressionStatus.Start);

    public void Complete() => Send(ProgressionStatus.Complete);

    public void Fail() => Send(ProgressionStatus.Fail);

    /// <summary>The first exam passed on this device, recorded once until its store is cleared.</summary>
    public static void PassedFirstSurah() =>
        AnalyticsManager.Instance.TriggerDesignEventOnce(AnalyticsEvents.PassedFirstSurah, PrefsKey.PassedFirstSurah);

    private void Send(ProgressionStatus status)
    {
        var opens = status == ProgressionStatus.Start;
        if (opens != _isOpen)
        {
            _isOpen = opens;
            AnalyticsManager.Instance.ProgressionEventTrigger(status, "Exam", "Completion");
        }
    }
}
