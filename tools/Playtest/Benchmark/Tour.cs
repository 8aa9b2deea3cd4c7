using AyahExpress.Desktop.Devices;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>
/// From the splash to the menu, then twice into every game for a while and back: the memory held at the menu before, after the
/// first round and after the second, which shows what stays for good apart from the code that the first compiled.
/// </summary>
internal static class Tour
{
    private static readonly TimeSpan Visit = TimeSpan.FromSeconds(10);

    public static (long Before, long After, long AfterSecond) Take(GameWindow window)
    {
        using var driver = new Driver(new DriverOptions { Scene = SplashScene.Name });
        using var shown = new FrameRecorder(driver, window, () => false);
        window.Follow(driver.Host.Scenes);
        driver.WaitForScene(MainMenuScene.Name);
        driver.Wait(3);
        var before = Environment.WorkingSet;
        VisitAll(driver);
        var after = Environment.WorkingSet;
        VisitAll(driver);
        return (before, after, Environment.WorkingSet);
    }

    private static void VisitAll(Driver driver)
    {
        foreach (var game in MiniGameRegistry.All)
        {
            Prefs.SetInt(PrefsKey.SurahId, GameSetup.PartsOf(game.Name)[0]);
            ScenePlay.Enter(driver, game.SceneName);
            var leave = driver.Clock.Now + Visit;
            ScenePlay.Play(driver, game.SceneName, () => driver.Clock.Now > leave);

            // The visit ends wherever the bot is, as with the runner's arrow held down, which would steer the games after it.
            driver.LetGo();
            driver.Host.Scenes.Load(MainMenuScene.Name);
            driver.WaitForScene(MainMenuScene.Name);
        }

        driver.Wait(3);
    }
}
