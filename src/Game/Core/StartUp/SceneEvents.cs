namespace AyahExpress.Game.Core.StartUp;

/// <summary>Tells long-lived services that a scene has started. The news is not kept for those who subscribe later.</summary>
public sealed class SceneEvents
{
    public event Action<SceneConfig>? OnSceneInitialize;

    public static SceneEvents Instance => GameHost.Current.GetOrCreate<SceneEvents>();

    public void TriggerSceneInitialized(SceneConfig config) => Log.Guard(OnSceneInitialize, config);
}
