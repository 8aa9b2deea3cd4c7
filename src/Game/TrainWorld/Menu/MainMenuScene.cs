using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Game.Engagement.Scoreboard.Screens;
using AyahExpress.Game.Engagement.Web;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>The scene of the train world.</summary>
public static class MainMenuScene
{
    public const string Name = Navigation.MainMenu;

    public static void Build(SceneObject scene) => scene.Children.Add([
        new SceneInitializer(SceneType.Menu),
        new Camera(),
        new MusicBandManager(SoundManager.Instance),
        new SceneObject { Name = "Surah media", Behaviours = { new SurahMediaController() } },
        new TrainWorldController(TrainData.All),
        new Canvas { Children = { new ScoreboardCard(), new ShowPupUpOnce() } },
        new SceneObject { Name = "ServerMessages", Behaviours = { new PopUpOnline() } },
        new MainManager2 { DefaultCoin = 200, WinCoinBase = 100, WinCoinAdd = 10 },
    ]);
}
