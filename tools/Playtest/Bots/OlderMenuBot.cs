using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Game.TrainWorld.OlderMenu.Pages;
using AyahExpress.Game.TrainWorld.OlderMenu.Trains;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Finds its way about the older menu by pointer and wheel, and answers its quiz as a parent does.</summary>
public static class OlderMenuBot
{
    public static MainManager LoadOlderMenu(this Driver driver)
    {
        driver.Host.Scenes.Load(OlderMenuScene.Name);
        driver.WaitForScene(OlderMenuScene.Name);
        var menu = driver.WaitFor<MainManager>();
        driver.Wait(0.5f);
        return menu;
    }

    /// <summary>Brings the part's train into view with the arrows, and taps its wagon.</summary>
    public static void TapPart(this Driver driver, SurahPart part)
    {
        var menu = driver.WaitFor<MainManager>();
        var train = (int)part / OlderTrainData.WagonCount;
        while (menu.CurrentTrainIndex != train)
        {
            driver.Tap(menu.CurrentTrainIndex < train ? "Next train" : "Previous train");
            driver.WaitUntil(() => menu.Trains.All(shown => shown.Active == (shown.TrainIndex == menu.CurrentTrainIndex)));
        }

        driver.TapInWorld(menu.CurrentTrain.Wagons.Single(wagon => wagon.Record.Part == part));
    }

    /// <summary>Types an answer on the purchase's keypad and confirms it.</summary>
    public static void Answer(this Driver driver, bool right)
    {
        var purchase = driver.WaitFor<PurchaseDialog>();
        var product = purchase.Quiz.First * purchase.Quiz.Second;
        var typed = (right ? product : product + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var digit in typed)
        {
            driver.Tap<CardButton>(key => key.Name == digit.ToString() && key.FindInParents<PurchaseDialog>() is not null);
        }

        driver.Tap("Confirm");
    }
}
