/*
 * Checks which request headers the server believes when it works out the caller's address and
 * country, and which host names it answers to. The first test learns the address in two ways: from
 * the country reply, and from whose allowance of comments gets used up. The second sends one
 * status request for each pairing of configured hosts and Host header.
 */
namespace AyahExpress.Server.Tests;

public sealed class ForwardingTests
{
    /// <summary>
    /// The client connects from loopback, so the headers count when the proxy setting covers
    /// loopback. Proxies at the right end of the forwarded list are skipped and the next entry is
    /// the caller. In the fourth row the entry further left is therefore ignored, since whoever
    /// sent the request could have written it.
    /// </summary>
    [Theory]
    [InlineData(null, "203.0.113.9", "127.0.0.1", null)]
    [InlineData("127.0.0.1", "203.0.113.9", "203.0.113.9", "MY")]
    [InlineData("127.0.0.0/8; 10.0.0.2", "203.0.113.9, 10.0.0.2", "203.0.113.9", "MY")]
    [InlineData("127.0.0.1", "198.51.100.1, 203.0.113.9", "203.0.113.9", "MY")]
    [InlineData("10.0.0.2", "203.0.113.9", "127.0.0.1", null)]
    public async Task Forwarded_headers_count_only_from_the_configured_proxies(
        string? proxies, string forwardedFor, string caller, string? country)
    {
        var settings = new ServerSettings { TrustedProxies = proxies, AddressHeader = "X-Forwarded-For", CountryHeader = "X-Country" };
        await using var server = await ServerFixture.StartAsync(settings);
        server.Client.Http.DefaultRequestHeaders.Add("X-Forwarded-For", forwardedFor);
        server.Client.Http.DefaultRequestHeaders.Add("X-Country", "my");

        var reply = await server.Client.GetAsync("api/country");
        // One more than the 20 comments a caller may post, sent together, so the count must also
        // hold for simultaneous requests.
        var comments = await Task.WhenAll(Enumerable.Range(0, 21).Select(_ =>
            server.Client.PostAsync("api/comments", ("post", "1"), ("content", "Salam"))));
        // Without the header the next comment comes from loopback itself. It is refused with 429
        // if the earlier ones were counted against loopback, and accepted if they were counted
        // against the forwarded address.
        server.Client.Http.DefaultRequestHeaders.Remove("X-Forwarded-For");
        var fromTheProxyItself = await server.Client.PostAsync("api/comments", ("post", "1"), ("content", "Salam"));

        // A 404 means that no country is known, which the rows write as null.
        Assert.Equal(country, reply.Status == 404 ? null : reply.Text("country_code"));
        Assert.Equal(20, comments.Count(comment => comment.Status == 201));
        Assert.Equal(caller == "127.0.0.1" ? 429 : 201, fromTheProxyItself.Status);
        if (country is not null)
        {
            Assert.Equal(caller, reply.Text("ip"));
        }
    }

    /// <summary>
    /// With no setting, loopback names are served, with or without a port, and a name that merely
    /// begins with localhost is not. Configured hosts replace that default, so localhost is then
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(null, "localhost", 200)]
    [InlineData(null, "127.0.0.1:5080", 200)]
    [InlineData(null, "[::1]", 200)]
    [InlineData(null, "rebound.example", 400)]
    [InlineData(null, "localhost.rebound.example", 400)]
    [InlineData("ayah.example.org", "ayah.example.org", 200)]
    [InlineData("ayah.example.org", "localhost", 400)]
    [InlineData("*.example.org", "school.example.org:443", 200)]
    public async Task Only_the_configured_hosts_are_served(string? hosts, string host, int status)
    {
        await using var server = await ServerFixture.StartAsync(hosts is null ? new() : new ServerSettings { AllowedHosts = hosts });
        using var request = new HttpRequestMessage(HttpMethod.Get, "api/status");
        // This changes the header alone; the connection still goes to the test server.
        request.Headers.Host = host;

        using var reply = await server.Client.Http.SendAsync(request);

        Assert.Equal(status, (int)reply.StatusCode);
    }
}
