/*
 * Starts the game against its own server with a prepared remote configuration and checks that the
 * server's message pops up once in a run, fetching its picture over HTTP and nothing from a file
 * address. A loopback server hands out the picture and records each request, which is how the test
 * knows what was fetched. The configuration file must be in the data folder before the driver
 * starts.
 */
using System.Text.Json;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class OnlinePopupTests
{
    [Fact]
    public void The_servers_message_shows_once_a_run_with_pictures_only_from_the_web()
    {
        using var site = new LoopbackServer();
        site.Files["eid.webp"] = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "props", "crescent-moon.webp"));
        var folder = Directory.CreateTempSubdirectory("ayah-popup-");
        // One picture has a web address and the other a file address. The popup is serialised on
        // its own first, because the configuration carries it as a string inside the outer JSON.
        var popup = JsonSerializer.Serialize(new { message = "Eid Mubarak!", image = site.Address + "eid.webp", buttonText = "Thanks", buttonImage = "file:///etc/passwd" });
        File.WriteAllText(
            Path.Combine(folder.FullName, "remote-config.json"),
            JsonSerializer.Serialize(new[] { new { configName = "OnlinePopup", isConfigActive = true, configData = popup } }));
        try
        {
            // The driver is declared inside the try block, so it is disposed before the finally
            // block deletes the folder it works in.
            using var driver = new Driver(new DriverOptions { Scene = MainMenuScene.Name, OwnServer = true, DataFolder = folder.FullName });
            var shown = driver.WaitFor<MessageDialog>(dialog => dialog.Name == "OnlinePopup");
            driver.WaitUntil(() => site.Requests.Count == 1);
            driver.Wait(0.5f);

            Assert.True(driver.Shows("Eid Mubarak!"));
            Assert.True(driver.Shows("Thanks"));
            Assert.Equal(site.Address + "eid.webp", shown.Body.Find<Image>()!.Sprite!.Name);
            driver.Tap("Ok");
            driver.Host.Scenes.Load(PlayerQuranController.SceneName);
            driver.WaitForScene(PlayerQuranController.SceneName);
            driver.Host.Scenes.Load(MainMenuScene.Name);
            driver.WaitForScene(MainMenuScene.Name);
            // Coming back to the menu is where a second popup would appear, so two seconds pass
            // before its absence and the single request are checked.
            driver.Wait(2);

            Assert.Null(driver.Find<MessageDialog>(dialog => dialog.Name == "OnlinePopup"));
            Assert.Equal(["eid.webp"], site.Requests);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
