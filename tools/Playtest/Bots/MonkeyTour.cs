using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Wins every game once, in the first part that offers it, and comes back to the menu.</summary>
public static class MonkeyTour
{
    public static void PlayEveryGame(Driver driver)
    {
        foreach (var definition in MiniGameRegistry.All)
        {
            Prefs.SetInt(PrefsKey.SoorehId, GameSetup.PartsOf(definition.Name)[0]);
            driver.Host.Scenes.Load(MiniGameName.GetMiniGameSceneName(definition.Name));
            new GamePlayer(driver).Win();
            driver.LoadMenu();
        }
    }
}
