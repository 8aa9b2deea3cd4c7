namespace AyahExpress.Game.Core.StartUp;

/// <summary>The kind of a scene, as long-lived services tell scenes apart.</summary>
public enum SceneType
{
    None = 0,
    Menu = 1,
    MiniGame = 2,
    Exam = 3,
}
