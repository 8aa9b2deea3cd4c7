/*
 * Sends one design event for each scene loaded after Start, with the scene's name put into the
 * EventId template.
 */
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Analytics;

/// <summary>Counts every scene that opens.</summary>
public sealed class SceneTracker : Singleton<SceneTracker>
{
    public string EventId { get; init; } = "Scene:<SceneName>";

    /// <summary>
    /// With the default template, a scene named Home gives Scene:Home; a template without the
    /// placeholder gives the same id for every scene.
    /// </summary>
    public string GetEventId(string sceneName) => EventId.Replace("<SceneName>", sceneName, StringComparison.Ordinal);

    protected override void Start()
    {
        var scenes = GameHost.Current.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
        WhenDestroyed(() => scenes.SceneLoaded -= OnSceneLoaded);
    }

    private void OnSceneLoaded(string scene) => AnalyticsManager.Instance.TriggerDesignEvent(GetEventId(scene));
}
