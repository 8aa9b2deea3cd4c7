/*
 * Start wires the game in one pass: it provides the settings, makes the sound, page and profile
 * services, registers pages and scenes, adds the remaining services to the persistent tree, and
 * only then loads the scene that the settings name. Pages and scenes are registered as factories
 * that capture the same sound, pages and profiles objects, so these three carry the state that is
 * shared between them. MayShowNotice is handed to SavingWatch as its test of whether the present
 * moment suits a notice.
 */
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

    /// <summary>
    /// The profiles are provided to the host but not passed to Keep, because BackendServices.Create
    /// already lists them among the services; doing both would put one behaviour in the persistent
    /// tree twice.
    /// </summary>
    public static void Start(GameHost host, GameSettings settings)
    {
        host.Provide(settings);
        KeptKeys.Declare();
        host.Provide(new MiniGameIconContainer(MiniGameRegistry.All));
        ProvideFloorSettings(host, settings);
        if (settings.Surah is { } surah)
        {
            // A surah named in the settings overwrites the one stored on the device, before any
            // scene can read it. Null leaves the stored one alone.
            Prefs.SetInt(PrefsKey.SurahId, surah);
            LaunchWagon.Instance.Ask((SurahPart)surah);
        }

        // Comes after ProvideFloorSettings, so the LanguageSettings are in place, and before any
        // service, page or scene is made.
        ChangeLanguageController.LoadSelectedLanguage();

        // The three services that nearly everything uses are made here once, and handed to whatever names them.
        var pages = Keep(host, new UserController());
        var sound = Keep(host, new SoundManager());
        host.Clicked += effect => sound.PlaySfx(effect);
        var profiles = new UserProfileContainer { NoteGuest = InheritedParts.NoteGuest };
        host.Provide(profiles);
        Keep(host, new Recitation { Sound = sound, Profiles = profiles });

        // Subscribed before the first scene loads, so that the first panel viewed is recorded too.
        pages.PanelViewed += PanelViews.Record;
        RegisterPages(pages, sound, profiles);
        RegisterScenes(host.Scenes, sound, pages, profiles);
        host.Scenes.Persistent.Add(new SceneObject
        {
            Name = "Services",
            Children =
            {
                Services(settings, sound, pages, profiles).Select(service => new SceneObject { Name = service.GetType().Name, Behaviours = { service } }),
            },
        });
        // Has to stay last: the scene must be registered under this name, and its builder may use
        // the pages and services added above.
        host.Scenes.Load(settings.Scene);
    }

    // Such a service lives beside the others, and is known to the host so that the tools that drive the game can reach it.
    private static T Keep<T>(GameHost host, T service)
        where T : Behaviour
    {
        // Provided before it joins the tree, so that code run by its waking can already find it at
        // the host.
        host.Provide(service);
        host.Scenes.Persistent.Add(new SceneObject { Name = typeof(T).Name }).AddBehaviour(service);
        return service;
    }

    /// <summary>The services, in the order in which they wake and start.</summary>
    private static Behaviour[] Services(GameSettings settings, SoundManager sound, UserController pages, UserProfileContainer profiles) =>
    [
        .. BackendServices.Create(profiles, [new PendingMedals(), new PendingProgress(), new InheritedParts()]),
        new UserMedalController { Profiles = profiles },
        new MemorizingDataManager { Profiles = profiles },
        new PlayTimeManager { Profiles = profiles },
        new SurahActivityManager { Profiles = profiles },
        new ProgressSyncer(),
        new GameManager(sound, pages),
        new AutoLanguage(pages),
        .. CommunityServices.Create(pages, isOverTrainWorld: () => TrainWorldController.Instance is not null),
        new SavingWatch { MayShow = MayShowNotice, Pages = pages, Repair = settings.Backend.Repair },
        .. EngagementServices.Create(settings.Engagement, sound, pages, profiles),
    ];

    // Each floor reads only its own part of the settings.
    private static void ProvideFloorSettings(GameHost host, GameSettings settings)
    {
        // A Language that is not null counts as chosen for AutoLanguage, which then neither picks
        // nor offers another.
        host.Provide(new LanguageSettings { Language = settings.Language, RemoteLanguageCodes = settings.RemoteLanguageCodes });
        // ApiEndPointManager fetches this by its type when it wakes, so it must be provided before
        // the services are added.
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
        // Refuses while a scene is loading, when there is none, and on the splash. Otherwise it
        // names the scene and the root for the searches below.
        if (GameHost.Current.Scenes is not { IsLoading: false, Current: { Name: not SplashScene.Name } scene, Root: var root })
        {
            return false;
        }

        // Any one of these three panels marks a game as ended. They are looked for from the root,
        // while the games themselves are looked for in the scene.
        var isGameDone = root.Find<StarPanelView>() is not null || root.Find<GameOverController>() is not null
            || root.Find<RecordPanelController>() is not null;
        // The negated patterns also pass when nothing is found: without a MatchManager that test
        // is true, with one whose score is not over it is false, and once the score is over it is
        // true again. An ending panel lifts only the MainGameController test. An exam blocks for
        // as long as its controller is in the scene, whether finished or not.
        return (scene.Find<MainGameController>() is null || isGameDone)
            && scene.Find<MatchManager>() is not { Score.IsOver: false }
            && scene.Find<TimeTrialManager>() is not { IsOver: false }
            && scene.Find<AyahExamController>() is null;
    }

    /// <summary>
    /// Each page is given as a lambda, so none of those listed here is constructed by the
    /// registration itself, and each names just the services it takes.
    /// </summary>
    private static void RegisterPages(UserController router, SoundManager sound, UserProfileContainer profiles)
    {
        AccountPages.Register(router, sound, profiles);
        CommunityServices.RegisterPages(router, sound, profiles);
        router.Register(PanelType.ForceUpdate, () => new ForceUpdateController());
        router.Register(PanelType.QariPnl, () => new QariStoreManager(sound, router, profiles));
        router.Register(PanelType.LoadingPanel, () => new LoadingPanel());
        router.Register(PanelType.LockMassage, () => new LockMessageController(router, sound));
        router.Register(PanelType.UnlockSurah, () => new UnlockSurahController(profiles, router));
        router.Register(PanelType.DownloadingGameAssets, () => new GameAssetsDownloader());
        router.Register(PanelType.Settings, () => new SettingsPage(sound, router, profiles));
        // KidSettings opens this one when a kid's choice could not be saved.
        router.Register(PanelType.InternetConnectionFailed, () => new ConnectionFailedPage());
        router.Register(PanelType.Popup, () => new NoticePage());
        router.Register(PanelType.ChangeLanguage, () => new LanguagePage(router));
        // AutoLanguage asks for this panel as a LanguageOfferPage and calls Present on it before
        // opening it, so the panel type and the class must change together.
        router.Register(PanelType.DetectedRemoteLanguage, () => new LanguageOfferPage(router));
        router.Register(PanelType.ElectiveDownloaderAssets, () => new PackDownloadPage());
    }

    /// <summary>
    /// Runs before Services has made its behaviours, so a builder must not reach for one of them
    /// until its scene is really built.
    /// </summary>
    private static void RegisterScenes(SceneTree scenes, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        scenes.Register(BackendConsole.SceneName, BackendConsole.Build);
        // The medal controller is looked up inside the callback, when a surah's cup is awarded,
        // because it does not exist yet at registration. The exam itself thus needs no knowledge
        // of medals being stored.
        scenes.Register(ExamScene.Name, scene => ExamScene.Build(scene, part => UserMedalController.Instance.SetSurahMedal(part, Medal.Cup), sound, pages, profiles));
        scenes.Register(PlayerQuranController.SceneName, scene => scene.Add(new PlayerQuranController(sound, pages, profiles)));
        scenes.Register(PlayListScreen.SceneName, scene => scene.Add(new PlayListScreen(sound, pages, profiles)));
        MiniGameRegistry.RegisterScenes(scenes, sound, pages, profiles);
        PictureMatchingScenes.Register(scenes, sound, pages, profiles);
        // The splash is also FirstScene, so this name must stay registered for the game to begin
        // again after a sign-out.
        scenes.Register(SplashScene.Name, scene => SplashScene.Build(scene, sound));
        scenes.Register(MainMenuScene.Name, scene => MainMenuScene.Build(scene, sound, pages, profiles));
        scenes.Register(OlderMenuScene.Name, scene => OlderMenuScene.Build(scene, sound, pages, profiles));
    }
}
