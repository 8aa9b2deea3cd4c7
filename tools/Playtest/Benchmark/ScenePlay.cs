using AyahExpress.Game.MiniGames;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Benchmark;

/// <summary>How the benchmark reaches each scene, and what it does there while the frames are timed.</summary>
public static class ScenePlay
{
    /// <summary>Where a player comes from into a scene, with the part that offers a game when the scene is one.</summary>
    public static DriverOptions EntryTo(string scene) => scene switch
    {
        SplashScene.Name => new(),
        MainMenuScene.Name => new() { Scene = SplashScene.Name },
        _ when GameOf(scene) is { } game => GameSetup.For(game.Name, GameSetup.PartsOf(game.Name)[0]) with { Scene = MainMenuScene.Name },
        _ => new() { Scene = MainMenuScene.Name },
    };

    /// <summary>Goes from the entry into the scene: the splash moves on to the menu by itself.</summary>
    public static void Enter(Driver driver, string scene)
    {
        if (scene != MainMenuScene.Name)
        {
            driver.WaitUntil(() => !driver.Host.Scenes.IsLoading, what: "the scene before");
            driver.Wait(1);
            driver.Host.Scenes.Load(scene);
        }

        driver.WaitForScene(scene);
    }

    /// <summary>Plays as a child would, or waits where no bot plays, until there is enough or the scene has moved on.</summary>
    public static void Play(Driver driver, string scene, Func<bool> isEnough)
    {
        bool IsOver() => isEnough() || driver.SceneName != scene;
        if (GameOf(scene) is not null)
        {
            var player = new GamePlayer(driver);
            try
            {
                player.PlayUntil(() => IsOver() || player.Game.IsOver);
            }
            catch (PlaytestException) when (player.Game.IsLost)
            {
            }
        }
        else if (scene == MainMenuScene.Name)
        {
            while (!IsOver())
            {
                driver.OpenTrain(0);
                driver.Wait(1);
                driver.Press(Key.Escape);
                driver.WaitUntil(() => driver.Find<TrainCard>() is not null, what: "the cards");
                driver.Wait(1);
            }
        }
        else if (scene == ExamScene.Name)
        {
            ExamBot.Begin(driver);
            while (!IsOver() && driver.Find<AyahExamController>() is not null)
            {
                ExamBot.Score(driver, correct: true);
            }
        }

        driver.WaitUntil(IsOver, 120, "enough frames");
    }

    private static Game.MiniGames.Framework.MiniGameDefinition? GameOf(string scene) =>
        MiniGameRegistry.All.FirstOrDefault(definition => definition.SceneName == scene);
}
