namespace AyahExpress.Game.Core.StartUp;

/// <summary>Counts the loads of scenes that are on its list, or of those that are not. Each user keeps a counter of its own.</summary>
public sealed class SceneOpeningCounterController : Behaviour
{
    private readonly List<string> _sceneNames = [];
    private Action? _onSceneLoaded;
    private Action? _onAllowableSceneLoaded;
    private bool _isSubscribed;

    /// <summary>True counts the listed scenes, false every other scene.</summary>
    public bool IsCountAllowableScene { get; set; } = true;

    public int OpeningCount { get; private set; }

    /// <summary>The scene loaded last.</summary>
    public string CurrentSceneName { get; private set; } = "";

    /// <summary>Starts counting; <paramref name="onSceneLoaded"/> follows every load, counted or not.</summary>
    public void Setup(bool isCountAllowableScene, Action? onSceneLoaded, params string[] sceneNames) =>
        Setup(isCountAllowableScene, null, onSceneLoaded, sceneNames);

    public void Setup(bool isCountAllowableScene, Action? onAllowableSceneLoaded, Action? onSceneLoaded, params string[] sceneNames)
    {
        IsCountAllowableScene = isCountAllowableScene;
        _sceneNames.Clear();
        _sceneNames.AddRange(sceneNames);
        (_onSceneLoaded, _onAllowableSceneLoaded) = (onSceneLoaded, onAllowableSceneLoaded);
        if (!_isSubscribed)
        {
            _isSubscribed = true;
            GameHost.Current.Scenes.SceneLoaded += OnSceneLoaded;
            WhenDestroyed(() => GameHost.Current.Scenes.SceneLoaded -= OnSceneLoaded);
        }
    }

    public void RestartCounter() => OpeningCount = 0;

    private void OnSceneLoaded(string name)
    {
        CurrentSceneName = name;
        var isListed = _sceneNames.Contains(name);
        if (isListed == IsCountAllowableScene)
        {
            Log.Debug($"There is scene...      {name}    ---------------    {isListed}");
            OpeningCount++;
            Log.Guard(_onAllowableSceneLoaded);
        }

        Log.Guard(_onSceneLoaded);
    }
}
