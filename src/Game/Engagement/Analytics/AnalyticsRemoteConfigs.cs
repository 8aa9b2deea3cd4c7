/*
 * Turns text values of the analytics service into typed config objects and keeps track of whether
 * that service can be read. Readiness is learned in two ways: from the Initialized event,
 * subscribed in Awake, and from a poll of Source.IsReady when IsInitSuccessful is read.
 * TryGetConfig lets a value through only after a readiness check and a JSON check, and then the
 * config object applies it.
 */
using System.Text.Json;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>Reads typed objects from the analytics configuration.</summary>
public sealed class AnalyticsRemoteConfigs : Singleton<AnalyticsRemoteConfigs>
{
    private bool _initialize;

    public required IAnalyticsRemoteConfig Source { get; init; }

    public bool Initialize => _initialize;

    public bool IsInitSuccessful
    {
        get
        {
            // Polling here catches a source that became ready before Awake subscribed to its
            // event.
            IsInitRemoteConfigsSDK();
            return field;
        }

        private set;
    }

    /// <summary>
    /// A source that is not ready leaves both flags as they were, so they can stay true while this
    /// returns false.
    /// </summary>
    public bool IsInitRemoteConfigsSDK()
    {
        if (Source.IsReady)
        {
            (_initialize, IsInitSuccessful) = (true, true);
        }

        return Source.IsReady;
    }

    /// <summary>Hands out a new object in every case, filled from the value when there is one that fits.</summary>
    public bool TryGetConfig<T>(string key, out T config)
        where T : AnalyticsConfigBase, new()
    {
        config = new T();
        if (!(_initialize && IsInitSuccessful) && !Source.IsReady)
        {
            return false;
        }

        if (key.Length == 0)
        {
            Log.Debug("RemoteConfig is null");
            return false;
        }

        var value = Source.GetValue(key);
        Log.Debug($"Remote {typeof(T).Name} config : {value}");
        if (value.Length == 0)
        {
            Log.Debug("RemoteConfig json is null");
            return false;
        }

        if (!IsJson(value))
        {
            Log.Debug("validData is null");
            return false;
        }

        config.ApplyJson(value);
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        Source.Initialized += OnInitialized;
        WhenDestroyed(() => Source.Initialized -= OnInitialized);
    }

    /// <summary>
    /// Checks the syntax alone: a bare number such as 5 passes, while broken text gives false
    /// instead of an exception.
    /// </summary>
    private static bool IsJson(string value)
    {
        try
        {
            using var document = JsonDocument.Parse(value);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Started but not ready is a state of its own: _initialize becomes true and IsInitSuccessful
    /// false.
    /// </summary>
    private void OnInitialized(bool isReady) => (_initialize, IsInitSuccessful) = (true, isReady && Source.IsReady);
}
