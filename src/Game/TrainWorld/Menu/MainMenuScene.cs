/*
 * Fills the menu scene with its camera, music, media, train world, pop-ups and server messages.
 * The train world's controller is given the trains, while the scoreboard card and the pop-up ask
 * through IsOverCards whether the cards are on show.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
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

    /// <summary>
    /// The check is passed as a function because the scene has to be searched when the question
    /// comes up, not while it is being built: the answer changes as trains are opened and closed.
    /// </summary>
    public static void Build(SceneObject scene, SoundManager sound, UserController pages, UserProfileContainer profiles) => scene.Children.Add([
        new SceneInitializer(SceneType.Menu),
        new Camera(),
        new MusicBandManager(sound),
        new SceneObject { Name = "Surah media", Behaviours = { new SurahMediaController() } },
        new TrainWorldController(TrainData.All, sound, pages, profiles),
        new Canvas
        {
            Children =
            {
                new ScoreboardCard(pages) { IsOverCards = () => IsOverCards(scene) },
                new ShowPopupOnce { IsOverCards = () => IsOverCards(scene) },
            },
        },
        new SceneObject { Name = "ServerMessages", Behaviours = { new PopUpOnline() } },
        new MainManager2 { DefaultCoin = 200, WinCoinBase = 100, WinCoinAdd = 10 },
    ]);

    // The cards are on show while no train is open.
    private static bool IsOverCards(SceneObject scene) => scene.Find<CardPanel>() is not null;
}
