using System.Diagnostics;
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
    private static readonly TimeSpan AtTheMenu = TimeSpan.FromSeconds(3);

    public static (long Before, long After, long AfterSecond) Take(GameWindow window)
    {
        using var driver = new Driver(new DriverOptions { Scene = SplashScene.Name });
        using var shown = new FrameRecorder(driver, window, () => false);
        window.Follow(driver.Host.Scenes);
        driver.WaitForScene(MainMenuScene.Name);
        Linger(driver);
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

        Linger(driver);
    }

    // The driver's frames come quicker than a player's, and the window gives back what a scene left a second after the change by
    // its own clock: read at once, the menu still held what the last scene left. It is shown for as long by that clock as by the
    // game's, as a player who waits there sees it.
    private static void Linger(Driver driver)
    {
        var watch = Stopwatch.StartNew();
        for (var shown = TimeSpan.Zero; shown < AtTheMenu; shown += TimeSpan.FromSeconds(Driver.FrameSeconds))
        {
            driver.Step();
            if (shown > watch.Elapsed)
            {
                Thread.Sleep(shown - watch.Elapsed);
            }
        }
    }
}
