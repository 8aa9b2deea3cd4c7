using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Attribution;

/// <summary>Which attribution event belongs to which surah part, read once from the remote configuration.</summary>
public sealed class SurahEventList : Singleton<SurahEventList>
{
    public const string EventConfigName = "AdtraceSuraEvent";

    private const float Retry = 2;

    public SurahEventConfig? SurahEventConfig { get; private set; }

    /// <summary>The row of exactly that name, or null, also before the entry was read.</summary>
    public SurahEventKey? GetSurahEventByName(string suraName) =>
        SurahEventConfig?.SurahEventKeys.FirstOrDefault(row => row.SurahName == suraName);

    protected override void Start() => Run(async () =>
    {
        while (AppConfigs.Existing is not { Entries.Count: > 0 })
        {
            await Wait.Seconds(Retry);
        }

        if (AppConfigs.Instance.GetRemoteConfig(EventConfigName) is { } entry)
        {
            Log.Debug("PPt" + entry.ConfigData);
            SurahEventConfig = Json.Read<SurahEventConfig>(entry.ConfigData);
        }
    });
}
