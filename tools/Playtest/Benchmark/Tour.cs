using AyahExpress.Desktop.Devices;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>From the splash to the menu, then into every game for a while and back: the memory held at the menu before and after.</summary>
internal static class Tour
{
    private static readonly TimeSpan Visit = TimeSpan.FromSeconds(10);

    public static (long Before, long After) Take(GameWindow window)
    {
        using var driver = new Driver(new DriverOptions { Scene = SplashScene.Name });
        using var shown = new FrameRecorder(driver, window, () => false);
        driver.WaitForScene(MainMenuScene.Name);
        driver.Wait(3);
        var before = Environment.WorkingSet;
        foreach (var game in MiniGameRegistry.All)
        {
            Prefs.SetInt(PrefsKey.SoorehId, GameSetup.PartsOf(game.Name)[0]);
            ScenePlay.Enter(driver, game.SceneName);
            var leave = driver.Clock.Now + Visit;
            ScenePlay.Play(driver, game.SceneName, () => driver.Clock.Now > leave);
            driver.Host.Scenes.Load(MainMenuScene.Name);
            driver.WaitForScene(MainMenuScene.Name);
        }

        driver.Wait(3);
        return (before, Environment.WorkingSet);
    }
}
