using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Finds its way about the train world by pointer and wheel.</summary>
public static class MenuBot
{
    private const float WellInView = 490;

    /// <summary>Goes to the menu without the splash.</summary>
    public static void LoadMenu(this Driver driver)
    {
        driver.Host.Scenes.Load(MainMenuScene.Name);
        driver.WaitForScene(MainMenuScene.Name);
        driver.WaitUntilUnshielded();
    }

    public static Train OpenTrain(this Driver driver, int card)
    {
        driver.Tap<TrainCard>(candidate => candidate.Index == card);
        var train = driver.WaitFor<Train>();
        driver.WaitUntilUnshielded();
        return train;
    }

    /// <summary>Opens a part's wagon from the cards, or from its train.</summary>
    public static WagonOfGames OpenWagon(this Driver driver, SurahPart part)
    {
        var train = driver.Find<Train>() ?? driver.OpenTrain((int)part / TrainData.WagonCount);
        driver.TapInWorld(train.Wagons.Single(wagon => wagon.Part == part));
        return driver.WaitForWagon();
    }

    public static WagonOfGames WaitForWagon(this Driver driver)
    {
        var wagon = driver.WaitFor<WagonOfGames>();
        driver.WaitUntilUnshielded();
        return wagon;
    }

    public static void TapInWorld(this Driver driver, SceneObject target)
    {
        driver.BringIntoView(target);
        driver.Tap(target);
    }

    /// <summary>Turns the wheel until something on a train or a wagon of games stands still on the stage.</summary>
    public static void BringIntoView(this Driver driver, SceneObject target)
    {
        driver.WaitUntilUnshielded();
        var scroller = target.FindInParents<HorizontalScrollController>()!;
        for (var turns = 0; Math.Abs(target.StagePosition.X) > WellInView; turns++)
        {
            if (turns == 10)
            {
                throw new PlaytestException($"{target} cannot be brought into view.");
            }

            driver.Wheel(Vector2.Zero, MathF.Round(target.WorldPosition.X / 2) * (scroller.ReadsRightToLeft ? -1 : 1));
            driver.WaitUntil(() => !scroller.IsMoving);
        }
    }

    private static void WaitUntilUnshielded(this Driver driver) => driver.WaitUntil(() => driver.Find<DoubleClickShield>() is null);
}
