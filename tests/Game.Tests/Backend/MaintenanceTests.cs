/*
 * Checks the forced update page and the backend console through their buttons. Both tests run a
 * driver whose browser is replaced by Launch, which only records addresses in _opened, so the
 * assertions can see what would have been opened.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Maintenance;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Backend;

public sealed class MaintenanceTests
{
    private readonly List<string> _opened = [];

    private DriverOptions WithBrowser => new() { Host = host => host with { Browser = new Browser(Launch) } };

    [Theory]
    [InlineData("https://example.com/new")]
    [InlineData(null)]
    public void The_update_page_cannot_be_dismissed_but_leads_to_the_download_or_out_of_the_game(string? address)
    {
        using var driver = new Driver(WithBrowser with { Settings = game => game with { UpdateUrl = address } });
        driver.Pages.OpenPanel(PanelType.ForceUpdate);
        driver.Wait(0.5f);
        // Escape must leave the page open, since the taps that follow need its buttons.
        driver.Press(Key.Escape);

        if (address is not null)
        {
            driver.Tap("Update");
        }

        driver.Tap("Quit");

        // With no address nothing may have been opened, and SingleOrDefault then gives null, equal
        // to the address; a second launch would make it throw.
        Assert.Equal((address, true), (_opened.SingleOrDefault(), driver.Host.IsQuitRequested));
    }

    [Fact]
    public void The_console_changes_the_registry_and_opens_the_test_page()
    {
        using var driver = new Driver(WithBrowser with { Scene = BackendConsole.SceneName });

        driver.Tap("BaseUrlField");
        driver.Type("https://example.com/");
        driver.Tap("BaseUrl");
        driver.Tap("EndpointField");
        // End moves the caret behind the existing text, so the typed 2 turns api/config into
        // api/config2.
        driver.Press(Key.End);
        driver.Type("2");
        driver.Tap("Endpoint");
        driver.Tap("Open");

        // The opened address joins the base typed above with api/status, which shows that the new
        // base is in use at once.
        Assert.Equal(["https://example.com/api/status"], _opened);
        Assert.Equal("api/config2", ApiEndPointManager.Instance.GetEndpoint(StaticEndPointType.AppConfig));
        Assert.True(driver.Shows("BaseUrl now is: https://example.com/"));
        driver.Tap("Close");
        driver.WaitForScene(SplashScene.Name);
    }

    private bool Launch(Uri address)
    {
        _opened.Add(address.AbsoluteUri);
        return true;
    }
}
