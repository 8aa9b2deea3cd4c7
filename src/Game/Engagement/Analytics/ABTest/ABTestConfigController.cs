using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Analytics.ABTest;

/// <summary>Collects the back end's configuration entries that running A/B tests use, each time the configuration is read.</summary>
public sealed class ABTestConfigController : Singleton<ABTestConfigController>
{
    public const string AbTestConfigName = "AB-Test-Configs";

    private readonly List<ConfigType> _abTestConfigs = [];

    public event Action? OnUpdateABTestConfigs;

    public IReadOnlyList<ConfigType> AbTestConfigs => _abTestConfigs;

    /// <summary>The first collected entry of that name that is active.</summary>
    public ConfigType? GetABTestConfig(string name) => _abTestConfigs.FirstOrDefault(entry => entry.IsConfigActive && entry.ConfigName == name);

    public void Refresh()
    {
        if (AppConfigs.Existing?.GetRemoteConfig(AbTestConfigName) is not { ConfigData.Length: > 0 } entry)
        {
            Log.Debug("Config is null or empty!  --> Key : " + AbTestConfigName);
            return;
        }

        // The names are taken as they are written, spaces and all.
        _abTestConfigs.Clear();
        foreach (var name in entry.ConfigData.Split(','))
        {
            _abTestConfigs.AddRange(AppConfigs.Instance.Entries.Where(other => other.IsConfigActive && other.ConfigName == name));
        }

        Log.Guard(OnUpdateABTestConfigs);
    }

    protected override void Awake()
    {
        base.Awake();
        if (AppConfigs.Existing is { } configs)
        {
            configs.OfflineConfigsLoaded += Refresh;
            configs.RemoteConfigUpdated += Refresh;
            WhenDestroyed(() => configs.OfflineConfigsLoaded -= Refresh);
            WhenDestroyed(() => configs.RemoteConfigUpdated -= Refresh);
        }

        // The stored copy may have been read before this woke.
        Refresh();
    }
}
