using AyahExpress.Game.Backend;
using AyahExpress.Game.Engagement.Campaigns;
using AyahExpress.Game.TrainWorld.Menu;

namespace AyahExpress.Game.TrainWorld.StartUp;

/// <summary>Times the splash: it gets the menu ready, and lets it in once the splash and any video have finished.</summary>
public sealed class SplashManager : Canvas
{
    public const float ShortestSplash = 4;

    /// <summary>Written to the log as the splash lets the menu in, so that a start can be timed from outside.</summary>
    public const string EndNotice = "The splash has ended.";

    private const float LoaderDelay = 0.3f;

    private Routine? _mainMenuLoader;

    /// <summary>Whether the splash has finished.</summary>
    public bool OpenSplash
    {
        get;
        private set
        {
            field = value;
            Log.Info(EndNotice);
        }
    }

    /// <summary>The seconds before the menu starts to load. Setting it starts them anew.</summary>
    public float DelayLoadMainMenu
    {
        get;
        set
        {
            field = value;
            RestartLoader();
        }
    } = 3;

    protected override void Start()
    {
        LaunchWagon.Instance.ResetView();
        Run(FinishOrShowVideo);
        Run(async () =>
        {
            await Wait.Seconds(LoaderDelay);
            RestartLoader();
        });
        Children.Add(IsAskedFor("PrellovenSplashLogo") ? new LogoMotion(GameHost.Current.Get<MenuSettings>().LogoMotionUrl) : null);
    }

    private static bool IsAskedFor(string entry) => AppConfigs.Instance.GetRemoteConfig(entry) is not null;

    private async Task FinishOrShowVideo()
    {
        await Wait.Seconds(ShortestSplash);
        if (IsAskedFor("ActiveOpenSplashVideo"))
        {
            Add(new VideoFromUrl(() => OpenSplash = true));
        }
        else
        {
            OpenSplash = true;
        }
    }

    private void RestartLoader()
    {
        _mainMenuLoader?.Stop();
        _mainMenuLoader = Run(async () =>
        {
            await Wait.Seconds(DelayLoadMainMenu);
            var load = GameHost.Current.Scenes.Load(MainMenuScene.Name, allowActivation: false);

            // Looked at in every frame, so that the menu comes the moment the splash is over.
            await Wait.Until(() => load.IsReady && OpenSplash);

            // The campaign's video stays over the menu that comes up under it.
            AdController.Existing?.ShowVideoAd();
            load.AllowActivation = true;
        });
    }
}
