/*
 * Sends addresses through parent links, web pages, push messages, campaigns and video ads, and
 * checks what reaches the browser, the page panel and the network. The Browser callback only notes
 * an address in _opened and reports success, so no real browser starts, while LoopbackServer lists
 * the files asked of it. The constructor builds a fresh game for each test case on top of these
 * two, and the tests compare both lists with WebView.Open at their end.
 */
using System.Text.Json;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Engagement.Campaigns;
using AyahExpress.Game.Engagement.Push;
using AyahExpress.Game.Engagement.Web;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class AddressTests : IDisposable
{
    private readonly LoopbackServer _server = new() { Files = { ["ok.png"] = [1] } };
    private readonly List<Uri> _opened = [];
    private readonly Driver _game;

    public AddressTests() => _game = new Driver(new DriverOptions
    {
        Host = host => host with { Browser = new Browser(address => { _opened.Add(address); return true; }) },
    });

    /// <summary>Addresses that would read a file, run a script or start a program if they were handed on as they are.</summary>
    public static TheoryData<string> Refused =>
    [
        "file:///etc/passwd", "javascript:alert(1)", "../../etc/passwd", "//evil.example/page", "; xdg-open /etc/passwd",
        "$(reboot)", "`reboot`", "calc.exe | echo", "mailto:parent@example.org", "ftp://example.org/file",
    ];

    /// <summary>
    /// The game goes first, so that it is no longer running when the server it may be talking to
    /// stops.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void Every_way_out_of_the_game_refuses_what_is_no_web_page(string address)
    {
        // The range cuts the seven characters of the scheme and the closing slash from the
        // server's address, leaving host and port. Addresses that name example.org then point at
        // the test's own server, where a wrong request would be seen.
        var local = address.Replace("example.org", _server.Address[7..^1], StringComparison.Ordinal);
        ParentLink.Open(_game.Pages, _game.Sound, local);
        _game.PassParentGate();
        Assert.True(_game.Shows(Strings.Get("Generic", "PageFailed")));

        WebView.OpenWebSite(_game.Pages, _game.Sound, local);
        _game.PassParentGate();
        PushNotifications.Instance.OnMessageReceived(new PushMessage("sender", null, null, new Dictionary<string, string> { ["url"] = local }));
        _game.Wait(1);
        // The two gates before were passed, so a gate found here could only come from the push
        // message, which must be dropped without asking a parent.
        Assert.Null(_game.Find<CheckParentController>());

        // The same address stands in for button picture, content and link, so one reply tries all
        // three uses in both lists.
        var campaign = new { name = "x", btn_image = local, ad_content = local, ad_link = local };
        AdConfigController.Instance.OnSuccess(JsonSerializer.Serialize(new { acf = new { header_campaign = new[] { campaign }, banner_campaign = new[] { campaign } } }));
        // Waiting for the download to finish makes the empty request list below mean something:
        // the fetches have had their chance by then.
        _game.WaitUntil(() => AdConfigController.Instance.HasDownloaded);
        AdController.Instance.ShowVideoAd(local, local, rewardedAd: false, null);
        _game.WaitUntil(() => !AdController.Instance.Video.IsShowing, seconds: 6);

        // Both lists gather over the whole test, so these checks cover all the routes above at
        // once.
        Assert.Empty(_opened);
        Assert.Null(WebView.Open);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void A_web_address_is_opened_as_it_is_with_its_spaces_escaped_and_fetched_only_from_where_it_says()
    {
        ParentLink.Open(_game.Pages, _game.Sound, _server.Address + "a b?c=`x`");
        _game.PassParentGate();
        WebView.OpenWebSite(_game.Pages, _game.Sound, _server.Address + "media page.html");
        _game.PassParentGate();
        AdConfigController.Instance.OnSuccess(JsonSerializer.Serialize(new { acf = new { banner_campaign = new[] { new { ad_content = _server.Address + "ok.png" } } } }));
        _game.WaitUntil(() => AdConfigController.Instance.HasDownloaded);

        // Only spaces and backquotes change: "a b?c=`x`" arrives as "a%20b?c=%60x%60", with the
        // question mark and equals sign still in their roles.
        Assert.Equal([_server.Address + "a%20b?c=%60x%60", _server.Address + "media%20page.html"], _opened.Select(uri => uri.AbsoluteUri));
        // The campaign picture is the one thing the game fetches itself; the two pages are handed
        // to the browser and must not show up here.
        Assert.Equal(["ok.png"], _server.Requests);
        Assert.NotNull(WebView.Open);
    }

    /// <summary>
    /// Between them the names try a parent folder, an absolute path, a subfolder, a trailing
    /// command, an escaped "../" and another extension. Even "pages/page.html" is refused, although
    /// it looks harmless, because it names a folder.
    /// </summary>
    [Theory]
    [InlineData("../secret.html")]
    [InlineData("/etc/passwd.html")]
    [InlineData("pages/page.html")]
    [InlineData("page.html;reboot")]
    [InlineData("%2e%2e%2fsecret.html")]
    [InlineData("page.htm")]
    public void A_page_name_that_could_leave_the_shipped_pages_or_the_cache_is_refused(string name)
    {
        WebView.OpenWebSite(_game.Pages, _game.Sound, name);
        _game.PassParentGate();

        Assert.Empty(_opened);
        Assert.Null(WebView.Open);
        Assert.Contains(_game.Log.Warnings, warning => warning.Contains(name, StringComparison.Ordinal));
    }

    [Fact]
    public void A_shipped_page_is_copied_with_its_companions_into_the_cache_and_opened_from_there_and_a_second_tap_closes_it()
    {
        var pages = Directory.CreateDirectory(Path.Combine(_game.Host.Options.ContentFolder, "pages")).FullName;
        // A fresh Guid keeps the files apart from the shipped pages and from other runs that use
        // the same content folder.
        var name = $"test-{Guid.NewGuid():N}";
        string[] files = [name + ".html", name + ".js"];
        try
        {
            // Each file holds its own name as its text, so the copies in the cache can be checked
            // against the name alone.
            Array.ForEach(files, file => File.WriteAllText(Path.Combine(pages, file), file));
            WebView.OpenWebSite(_game.Pages, _game.Sound, name + ".html");
            _game.PassParentGate();

            var opened = Assert.Single(_opened);
            Assert.Equal(Path.Combine(ShippedPages.CacheFolder, name + ".html"), opened.LocalPath);
            Assert.All(files, file => Assert.Equal(file, File.ReadAllText(Path.Combine(ShippedPages.CacheFolder, file))));
            Assert.NotNull(WebView.Open);

            // The same name while the panel is open acts as a switch: it closes the panel with no
            // gate to pass and sends nothing more to the browser.
            WebView.OpenWebSite(_game.Pages, _game.Sound, name + ".html");
            _game.Step();
            Assert.Null(WebView.Open);
            Assert.Single(_opened);
        }
        finally
        {
            // File.Delete passes over a file that is not there, so this also works when the
            // writing above stopped halfway.
            Array.ForEach(files, file => File.Delete(Path.Combine(pages, file)));
        }
    }

    [Fact]
    public void The_page_panel_closes_with_its_button_and_with_escape()
    {
        // The lambdas put off the search for the button until a panel is open. The second round
        // also shows that a closed panel can be opened again.
        foreach (var close in new Action[] { () => _game.Tap(WebView.Open!.Find<RoundButton>()!), () => _game.Press(Key.Escape) })
        {
            WebView.OpenWebSite(_game.Pages, _game.Sound, "https://example.org/");
            _game.PassParentGate();
            Assert.True(_game.Shows(Strings.Get("Campaigns", "Page_Opened")));
            close();
            _game.Step();
            Assert.Null(WebView.Open);
        }
    }
}
