/*
 * Runs HTTP calls and browser launches through a headless GameHost. The first test gets its
 * replies from a loopback server that can cut or stall a path, and the second offers addresses to
 * both the browser and the web client.
 */
using AyahExpress.Engine.Web;

namespace AyahExpress.Engine.Tests.Web;

public sealed class WebTests
{
    [Theory]
    [InlineData("page", "None", 200, "hello")]
    [InlineData("missing", "None", 404, "<html>Not found</html>")]
    [InlineData("page", "Cut", 0, "")]
    [InlineData("page", "Stall", 0, "")]
    public void Only_a_whole_good_reply_succeeds(string path, string fault, int status, string text)
    {
        using var server = new LoopbackServer { Files = { ["page"] = "hello"u8.ToArray() } };
        // The fault is tied to "page" alone, so the "missing" row gets the server's own 404.
        server.Faults["page"] = Enum.Parse<LoopbackServer.Fault>(fault);
        using var host = new GameHost(new HostOptions { DataFolder = "" });

        // A stalled reply ends only by timeout, hence 0.3 seconds there.
        var call = new HttpCall(HttpMethod.Get, server.Address + path) { Timeout = fault == "Stall" ? 0.3f : 20 };
        var reply = host.Finish(host.Web.Send(call));

        Assert.Equal((status, text, status == 200), (reply.Status, reply.Text, reply.Succeeded));
    }

    [Theory]
    [InlineData("https://example.invalid/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened_and_a_headless_game_fetches_none_beyond_loopback(string address, bool opens)
    {
        var launched = false;
        using var host = new GameHost(new HostOptions { DataFolder = "", Browser = new Browser(_ => launched = true) });

        Assert.Equal((opens, opens), (host.Browser.Open(address), launched));
        // The row that the browser opens is refused here too, with the same error as the malformed
        // ones.
        var reply = host.Finish(host.Web.Send(new HttpCall(HttpMethod.Get, address)));
        Assert.Equal("The address cannot be reached from here.", reply.Error);
    }
}
