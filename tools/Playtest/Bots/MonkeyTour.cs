using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Wins every game once, in the first part that offers it, and comes back to the menu.</summary>
public static class MonkeyTour
{
    // A bot that plays in a real window loses now and then, and the tour is there to open every game, not to judge the bots.
    private const int MostTries = 3;

    public static void PlayEveryGame(Driver driver)
    {
        foreach (var definition in MiniGameRegistry.All)
        {
            for (var tries = 1; ; tries++)
            {
                Prefs.SetInt(PrefsKey.SurahId, GameSetup.PartsOf(definition.Name)[0]);
                driver.Host.Scenes.Load(MiniGameName.GetMiniGameSceneName(definition.Name));
                try
                {
                    new GamePlayer(driver).Win();
                    break;
                }
                catch (PlaytestException failure) when (tries < MostTries)
                {
                    Console.WriteLine($"{definition.Name}, try {tries}: {failure.Message}");
                }
                catch (PlaytestException failure)
                {
                    throw new PlaytestException($"{definition.Name}: {failure.Message}");
                }
            }

            driver.LoadMenu();
        }
    }
}
