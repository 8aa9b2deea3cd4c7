using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Core.Timing;

namespace AyahExpress.Game.Backend;

/// <summary>The remote configuration: named entries that switch features without a new build, cached for the next start.</summary>
public sealed class AppConfigs : Singleton<AppConfigs>
{
    private const float FirstFetch = 0.1f;
    private const float RefreshInterval = 300;

    /// <summary>Raised when the cached copy has been read at start.</summary>
    public event Action? OfflineConfigsLoaded;

    /// <summary>Raised when a configuration fetched from the back end has been taken.</summary>
    public event Action? RemoteConfigUpdated;

    public IReadOnlyList<ConfigType> Entries { get; private set; } = [];

    /// <summary>The first active entry of exactly that name; an inactive one reads as absent.</summary>
    public ConfigType? GetRemoteConfig(string configName) =>
        Entries.FirstOrDefault(entry => entry.IsConfigActive && entry.ConfigName == configName);

    /// <summary>Takes a configuration text as the current one, unless it does not read as one.</summary>
    public bool Apply(string text)
    {
        if (Json.Read<AppConfigReply>(text) is not { } config)
        {
            return false;
        }

        Entries = [.. config.Acf?.ConfigType?.OfType<ConfigType>() ?? []];
        Prefs.SetString(PrefsKey.AppConfigs, text);
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        if (Apply(Prefs.GetString(PrefsKey.AppConfigs)))
        {
            Log.Guard(OfflineConfigsLoaded);
        }
    }

    protected override void Start() => Run(async () =>
    {
        await Wait.Seconds(FirstFetch);
        Fetch();
        Owner.AddBehaviour(new RepeatingTimer { Interval = RefreshInterval }).OnTime += Fetch;
    });

    private void Fetch() => Run(async () =>
    {
        if (Apply(await ServerManager.Instance.GetAppConfig() ?? ""))
        {
            Log.Guard(RemoteConfigUpdated);
        }
    });
}
