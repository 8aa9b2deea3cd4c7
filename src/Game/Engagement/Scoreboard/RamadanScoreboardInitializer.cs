using System.Diagnostics.CodeAnalysis;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Switches the scoreboard on at the first scene that starts while its entry is active; it then stays on for the run.</summary>
public sealed class RamadanScoreboardInitializer : AppConfigInitializerBase
{
    public const string EntryName = "Ramadan-Scoreboard";

    private readonly ScoreboardDataController _controller = new();

    [SetsRequiredMembers]
    public RamadanScoreboardInitializer() => ConfigName = EntryName;

    /// <summary>Whether the event is on in this run.</summary>
    public static bool IsActive => Existing()?.IsInit == true;

    public static RamadanScoreboardInitializer? Existing() => GameHost.Current.Scenes.Persistent.Find<RamadanScoreboardInitializer>();

    protected override void OnSceneInit(SceneConfig scene)
    {
        if (!IsInit)
        {
            ExecuteInitializer();
        }
    }

    protected override void Configurate(ConfigType config)
    {
        SceneEvents.Instance.OnSceneInitialize -= OnSceneInit;
        Log.Debug("RamadanScoreboard Scoreboard is active...");
        _controller.Configurate(ScoreboardApiController.Instance.SaveService);
        RamadanScoreboardManager.Existing?.Configurate(config);
    }

    // Nothing of the event is on screen until it is configured: its card asks for the entry itself.
    protected override void DisableInitializer()
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _controller.Stop();
    }
}
