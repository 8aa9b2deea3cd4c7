using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Attribution;

/// <summary>Which attribution event belongs to which surah part, read once from the remote configuration.</summary>
public sealed class SuraEventList : Singleton<SuraEventList>
{
    public const string EventConfigName = "AdtraceSuraEvent";

    private const float Retry = 2;

    public SuraEventType? SuraEventConfig { get; private set; }

    /// <summary>The row of exactly that name, or null, also before the entry was read.</summary>
    public SuraEventsKeys? GetSuraEventByName(string suraName) =>
        SuraEventConfig?.SuraEventsKeys.FirstOrDefault(row => row.SuraName == suraName);

    protected override void Start() => Run(async () =>
    {
        while (AppConfigs.Existing is not { Entries.Count: > 0 })
        {
            await Wait.Seconds(Retry);
        }

        if (AppConfigs.Instance.GetRemoteConfig(EventConfigName) is { } entry)
        {
            Log.Debug("PPt" + entry.ConfigData);
            SuraEventConfig = Json.Read<SuraEventType>(entry.ConfigData);
        }
    });
}
