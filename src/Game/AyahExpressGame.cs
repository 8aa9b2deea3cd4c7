using AyahExpress.Game.Accounts;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Maintenance;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Languages;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Progress.Dashboard;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Quran.PlayList;
using AyahExpress.Game.Quran.Reciters;
using AyahExpress.Game.Quran.Recordings;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Game.TrainWorld.Pages;
using AyahExpress.Game.TrainWorld.StartUp;

namespace AyahExpress.Game;

/// <summary>Puts the game together: its long-lived services and its scenes.</summary>
public static class AyahExpressGame
{
    /// <summary>Where the game begins, and begins again after a change of language or a sign-out.</summary>
    public const string FirstScene = SplashScene.Name;

    public static void Start(GameHost host, GameSettings settings)
    {
        host.Provide(settings);
        KeptKeys.Declare();
        host.Provide(new MinigameIconContainer(MiniGameRegistry.All));
        ProvideFloorSettings(host, settings);
        if (settings.Surah is { } surah)
        {
            Prefs.SetInt(PrefsKey.SoorehId, surah);
            LaunchWagon.Instance.Ask((SoreType)surah);
        }

        ChangeLanguageController.LoadSelectedLanguage();
        UserController.Instance.PanelViewed += PanelViews.Record;
        RegisterPages(UserController.Instance);
        RegisterScenes(host.Scenes);
        host.Scenes.Persistent.Add(new SceneObject
        {
            Name = "Services",
            Children = { Services().Select(service => new SceneObject { Name = service.GetType().Name, Behaviours = { service } }) },
        });
        CommunityServices.RegisterPages(UserController.Instance, UserProfileContainer.Instance);
        host.Scenes.Load(settings.Scene);
    }

    /// <summary>The services, in the order in which they wake and start.</summary>
    private static Behaviour[] Services() =>
    [
        .. BackendServices.Create([new PendingMedals(), new PendingProgress(), new InheritedParts()], InheritedParts.NoteGuest),
        new UserMedalController(),
        new MemorizeingDataManager(),
        new PlayTimeManager(),
        new SurahActivityManager(),
        new ProgressSyncer(),
        new GameManager(SoundManager.Instance, UserController.Instance),
        new AutoLanguage(),
        .. CommunityServices.Create(UserController.Instance, isOverTrainWorld: () => TrainWorldController.Instance is not null),
        new SavingWatch { MayShow = MayShowNotice, Repair = GameSettings.Current.Backend.Repair },
        .. EngagementServices.Create(GameSettings.Current.Engagement, SoundManager.Instance),
    ];

    // Each floor reads only its own part of the settings.
    private static void ProvideFloorSettings(GameHost host, GameSettings settings)
    {
        host.Provide(new LanguageSettings { Language = settings.Language, RemoteLanguageCodes = settings.RemoteLanguageCodes });
        host.Provide(settings.Backend);
        host.Provide(settings.SignIn);
        host.Provide(new WebPageSettings
        {
            UpdateUrl = settings.UpdateUrl,
            TermsOfUseUrl = settings.TermsOfUseUrl,
            PrivacyUrl = settings.PrivacyUrl,
        });
        host.Provide(new RecitationSettings { Source = settings.Recitations });
        host.Provide(new DashboardSettings { Survey = settings.Links.Survey });
        host.Provide(settings.Links);
        host.Provide(settings.Scoreboard);
        host.Provide(settings.Engagement);
        host.Provide(settings.Menu);
        host.Provide(settings.OlderMenu);
    }

    // A notice waits for a menu, a player or the last panel of a game, and never covers a game, its ending or an exam while they
    // are played: whatever scene the program was started in, it tells there, a game as it ends.
    private static bool MayShowNotice()
    {
        if (GameHost.Current.Scenes is not { IsLoading: false, Current: { Name: not SplashScene.Name } scene, Root: var root })
        {
            return false;
        }

        var isGameDone = root.Find<StarPanelView>() is not null || root.Find<GameOverController>() is not null
            || root.Find<RecordPanelController>() is not null;
        return (scene.Find<MainGameController>() is null || isGameDone)
            && scene.Find<MatchManager>() is not { Score.IsOver: false }
            && scene.Find<TimeTrialManager>() is not { IsOver: false }
            && scene.Find<AyahExamController>() is null;
    }

    private static void RegisterPages(UserController router)
    {
        AccountPages.Register(router);
        router.Register(PanelType.ForceUpdate, () => new ForceUpdateController());
        router.Register(PanelType.QariPnl, () => new QariStoreManager());
        router.Register(PanelType.LoadingPanel, () => new LoadingPanel());
        router.Register(PanelType.LockMassage, () => new LockMassageController(router));
        router.Register(PanelType.UnlockSurah, () => new UnlockSurahController());
        router.Register(PanelType.DownloadingGameAssets, () => new GameAssetsDownloader());
        router.Register(PanelType.Settings, () => new SettingsPage());
        router.Register(PanelType.InternetConnectionFailed, () => new ConnectionFailedPage());
        router.Register(PanelType.Popup, () => new NoticePage());
        router.Register(PanelType.ChangeLanguage, () => new LanguagePage());
        router.Register(PanelType.DetectedRemoteLanguage, () => new LanguageOfferPage());
        router.Register(PanelType.ElectiveDownloaderAssets, () => new PackDownloadPage());
    }

    private static void RegisterScenes(SceneTree scenes)
    {
        scenes.Register(BackendConsole.SceneName, BackendConsole.Build);
        scenes.Register(ExamScene.Name, scene => ExamScene.Build(scene, part => UserMedalController.Instance.SetSuraMedal(part, Medal.Cup)));
        scenes.Register(PlayerQuranController.SceneName, scene => scene.Add(new PlayerQuranController()));
        scenes.Register(PlayListScreen.SceneName, scene => scene.Add(new PlayListScreen()));
        MiniGameRegistry.RegisterScenes(scenes);
        PictureMatchingScenes.Register(scenes, SoundManager.Instance);
        scenes.Register(SplashScene.Name, scene => SplashScene.Build(scene, SoundManager.Instance));
        scenes.Register(MainMenuScene.Name, scene => MainMenuScene.Build(scene, SoundManager.Instance, UserController.Instance, UserProfileContainer.Instance));
        scenes.Register(OlderMenuScene.Name, scene => OlderMenuScene.Build(scene, SoundManager.Instance, UserController.Instance, UserProfileContainer.Instance));
    }
}
