/*
 * Waits for the first menu scene, then looks up its entry and calls Configurate when it is active
 * or DisableInitializer when it is absent.
 */
using AyahExpress.Game.Core.StartUp;

namespace AyahExpress.Game.Backend;

/// <summary>A feature that an entry of the remote configuration switches on or off, once, when the first menu appears.</summary>
public abstract class AppConfigInitializerBase : Behaviour
{
    public required string ConfigName { get; init; }

    /// <summary>
    /// Set just before Configurate runs; stays false for a disabled feature.
    /// </summary>
    public bool IsInit { get; private set; }

    protected override void Start() => SceneEvents.Instance.OnSceneInitialize += OnSceneInit;

    protected override void OnDestroy() => SceneEvents.Instance.OnSceneInitialize -= OnSceneInit;

    protected virtual void OnSceneInit(SceneConfig scene)
    {
        if (scene.SceneType == SceneType.Menu)
        {
            // Unsubscribing first keeps later menus from running it again.
            SceneEvents.Instance.OnSceneInitialize -= OnSceneInit;
            ExecuteInitializer();
        }
    }

    protected void ExecuteInitializer()
    {
        // Missing AppConfigs count as an absent entry. With an empty name and no match, neither
        // hook runs.
        if (AppConfigs.Existing?.GetRemoteConfig(ConfigName) is { } config)
        {
            IsInit = true;
            Configurate(config);
        }
        else if (ConfigName.Length > 0)
        {
            DisableInitializer();
        }
    }

    protected abstract void Configurate(ConfigType config);

    protected abstract void DisableInitializer();
}
