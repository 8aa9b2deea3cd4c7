/*
 * Reports the scene type it was constructed with when the object starts, first to the log and then
 * through SceneEvents, so listeners must have subscribed before that.
 */
namespace AyahExpress.Game.Core.StartUp;

/// <summary>Announces its scene once, when the scene starts.</summary>
public sealed class SceneInitializer(SceneType sceneType) : SceneObject
{
    protected override void Start()
    {
        Log.Debug(sceneType switch
        {
            SceneType.Menu => "Main Menu Loaded .",
            SceneType.MiniGame => "A Mini Game Loaded .",
            SceneType.Exam => "Exam Loaded .",
            _ => "Scene Loaded .",
        });
        SceneEvents.Instance.TriggerSceneInitialized(new SceneConfig(sceneType));
    }
}
