using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Core.Analytics;

/// <summary>Records events in a file of the data folder. Nothing leaves the machine, and no failure reaches the caller.</summary>
public sealed class AnalyticsManager : PerfectSingleton<AnalyticsManager>
{
    private bool _hasWarned;

    public AnalyticsFile File { get; } = new(GameHost.Current.Options.DataFolder);

    public void TriggerDesignEvent(string id, float? value = null, IReadOnlyDictionary<string, object>? customFields = null) =>
        Record(new(Time.UtcNow, "design", id) { Value = value, Fields = customFields });

    /// <summary>A design event that this device sends only once, until its store is cleared; the key remembers that it was sent.</summary>
    public void TriggerDesignEventOnce(string id, string sentKey)
    {
        if (!Prefs.HasKey(sentKey))
        {
            TriggerDesignEvent(id);
            Prefs.SetInt(sentKey, 1);
        }
    }

    public void ErrorEventTrigger(string message) => Record(new(Time.UtcNow, "error", message));

    public void ProgressionEventTrigger(ProgressionStatus status, params string[] parts) =>
        Record(new(Time.UtcNow, "progression", string.Join(':', parts)) { Status = status });

    /// <summary>An event of another kind, such as an attribution event.</summary>
    public void Record(string kind, string id, float? value = null, IReadOnlyDictionary<string, object>? fields = null) =>
        Record(new(Time.UtcNow, kind, id) { Value = value, Fields = fields });

    private void Record(AnalyticsEvent entry)
    {
        try
        {
            File.Append(entry);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"Analytics events are being dropped: {exception.Message}");
            }
        }
    }
}
