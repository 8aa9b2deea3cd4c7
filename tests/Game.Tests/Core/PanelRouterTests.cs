/*
 * Drives the router that opens and closes pages, and the scene loading that goes through it, on a
 * game run by the driver. Each test opens pages or asks for a scene, lets time pass or presses
 * Escape, and then reads `OpenPages` and the touch block, which must hold while a page is open and
 * be gone once none is. xUnit makes a new instance for each test, so each has its own driver.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class PanelRouterTests : IDisposable
{
    private readonly Driver _driver = new();

    private UserController Router => _driver.Pages;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Escape_closes_the_topmost_page_and_the_last_one_gives_the_world_back()
    {
        Router.Register(PanelType.DeleteAccount, () => new Dialog("Last", new Vector2(600, 400)));
        Router.OpenPanel(PanelType.Settings);
        Router.OpenPanel(PanelType.DeleteAccount);
        Router.OpenPopUpPanel(PanelType.InternetConnectionFailed);
        Router.OpenPanel((PanelType)37);
        // `OpenPanel` put the account page in place of the settings, while the pop-up went on top
        // and left it open. The list follows the enum's values, not the order of opening. 37 names
        // no panel, so it opens nothing and only warns.
        Assert.Equal([PanelType.InternetConnectionFailed, PanelType.DeleteAccount], OpenPages());
        Assert.Contains("Invalid panel index: 37", _driver.Log.Warnings);

        _driver.Press(Key.Escape);
        Assert.Equal([PanelType.DeleteAccount], OpenPages());
        Assert.True(TouchBlocking.Instance.IsBlocked);

        _driver.Press(Key.Escape);
        Assert.Empty(OpenPages());
        Assert.False(TouchBlocking.Instance.IsBlocked);
    }

    [Fact]
    public void A_scene_loads_behind_the_loading_panel_announces_itself_and_drops_a_second_request()
    {
        // Scene and callback write to one list, so a single comparison also proves that the scene
        // announces itself before the caller's callback runs.
        var news = new List<string>();
        SceneEvents.Instance.OnSceneInitialize += config => news.Add(config.SceneType.ToString());
        _driver.Host.Scenes.Register("Test", scene => scene.Add(new SceneInitializer(SceneType.Exam)));
        // Made but not opened, so it is missing from the open pages below; it is there to show
        // that the change of scene destroys the old scene's pages.
        var oldPage = Router.Page<Dialog>(PanelType.Settings);

        Navigation.Open(Router, "Test", () => news.Add("first"));
        // Asked while the first load is still under way, so it is dropped altogether: "second"
        // must not turn up in the list.
        Navigation.Open(Router, Driver.EmptyScene, () => news.Add("second"));
        Assert.Equal([PanelType.LoadingPanel], OpenPages());
        _driver.Wait(0.2f);

        Assert.Equal(["Exam", "first"], news);
        Assert.Empty(OpenPages());
        Assert.False(TouchBlocking.Instance.IsBlocked);
        Assert.True(oldPage.IsDestroyed);
    }

    [Fact]
    public void A_failed_scene_load_closes_the_loading_panel_and_stays()
    {
        _driver.AllowErrors = true;
        Navigation.Open(Router, "Nowhere", () => Assert.Fail("It did not load."));
        _driver.Wait(0.2f);

        Assert.Contains("Nowhere", Assert.Single(_driver.Log.Errors), StringComparison.Ordinal);
        // After a failed load the old scene is still current and touches are free again, so the
        // player can carry on.
        Assert.Equal((Driver.EmptyScene, false), (_driver.SceneName, TouchBlocking.Instance.IsBlocked));
        Assert.Empty(OpenPages());
        Assert.True(_driver.Shows(Strings.Get("Generic", "LoadFailed")));
    }

    /// <summary>
    /// Zero means that nothing has to be fetched, for a sound and a scene alike; an unknown key
    /// gives -1, which must not be taken for a size.
    /// </summary>
    [Theory]
    [InlineData("sound_click", 0)]
    [InlineData(Driver.EmptyScene, 0)]
    [InlineData("unlisted", -1)]
    public void What_is_on_the_device_needs_no_download(string key, long size) =>
        Assert.Equal(size, _driver.Await(() => ContentManager.GetAssetSize(key)));

    /// <summary>
    /// Asks the router about each panel type in turn, so the result comes in the order of the
    /// enum's values.
    /// </summary>
    private IEnumerable<PanelType> OpenPages() => Enum.GetValues<PanelType>().Where(Router.IsOpen);
}
