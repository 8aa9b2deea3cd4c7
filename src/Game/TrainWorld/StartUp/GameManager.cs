using AyahExpress.Game.Backend.Maintenance;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.TrainWorld.Menu;

namespace AyahExpress.Game.TrainWorld.StartUp;

/// <summary>Ends the menu's music when the menu is left, checks the version, and passes on the end of downloads.</summary>
public sealed class GameManager(SoundManager sound, UserController pages) : Singleton<GameManager>
{
    private const float MenuTimeout = 10;

    private Routine? _versionCheck;
    private bool _isLoadedMenu;
    private bool _mustUpdate;

    public event Action? OnAssetsDownloadFinished;

    private static SceneTree Scenes => GameHost.Current.Scenes;

    public void NotifyAssetsDownloaded() => OnAssetsDownloadFinished?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        Scenes.SceneLoaded += OnSceneLoaded;
        SceneEvents.Instance.OnSceneInitialize += config => _isLoadedMenu |= config.SceneType == SceneType.Menu;
        GameHost.Current.Quitting += MenuKeys.ForgetView;
    }

    private void OnSceneLoaded(string scene)
    {
        // Every splash is a new start: after a change of language or a sign-out as well.
        if (scene == SplashScene.Name || _versionCheck is null)
        {
            _versionCheck?.Stop();
            (_isLoadedMenu, _mustUpdate) = (false, false);
            _versionCheck = Run(CheckAppVersion);
        }

        if (scene != MainMenuScene.Name)
        {
            sound.StopMusic();
        }

        Run(async () =>
        {
            await Wait.NextFrame();
            DemandUpdate();
        });
    }

    private async Task CheckAppVersion()
    {
        var deadline = Time.Elapsed + MenuTimeout;
        await Wait.Until(() => _isLoadedMenu || Time.Elapsed >= deadline);
        if (!_isLoadedMenu)
        {
            Log.Debug("TimerIsOver:Timeout await on loading Menu scene");
        }

        await Wait.Seconds(1);
        _mustUpdate = ForceUpdate.IsNeeded();
        DemandUpdate();
    }

    // Pages end with their scene, so a check that ended during a long splash has to ask again in the menu.
    private void DemandUpdate()
    {
        if (_mustUpdate && Scenes.Current.Name != SplashScene.Name)
        {
            pages.OpenPanel(PanelType.ForceUpdate);
        }
    }
}
