/*
 * Checks the server's public information: configuration, campaigns, the caller's country and
 * posted comments. The first two come from files in the data folder, which the tests write and
 * damage while the server is running, so each change must show in the next request without a
 * restart. A missing file gives an empty answer, while a damaged one gives 503.
 */
namespace AyahExpress.Server.Tests;

public sealed class InformationTests
{
    [Fact]
    public async Task The_configuration_is_empty_until_the_file_says_otherwise_and_fails_while_the_file_is_damaged()
    {
        await using var server = await ServerFixture.StartAsync();
        var file = Path.Combine(server.Folder.FullName, "remote-config.json");
        Assert.Equal("""{"acf":{"ConfigType":[]}}""", (await server.Client.GetAsync("api/config")).Body);

        const string Entries = """[{"configName":"InActiveCards","isConfigActive":true,"configData":"1,2"}]""";
        await File.WriteAllTextAsync(file, Entries);
        // The file's text must appear unchanged inside the wrapper. Of the five closing braces,
        // three end the inserted value and two belong to the JSON.
        Assert.Equal($$$"""{"acf":{"ConfigType":{{{Entries}}}}}""", (await server.Client.GetAsync("api/config")).Body);

        // Dropping five characters ends the text inside the last string, so it can no longer be
        // parsed.
        await File.WriteAllTextAsync(file, Entries[..^5]);
        Assert.Equal(503, (await server.Client.GetAsync("api/config")).Status);
    }

    [Fact]
    public async Task The_campaigns_are_none_until_the_file_names_some_and_fail_while_the_file_is_damaged()
    {
        await using var server = await ServerFixture.StartAsync();
        var file = Path.Combine(server.Folder.FullName, "campaigns.json");
        Assert.Equal("""{"acf":{}}""", (await server.Client.GetAsync("api/ads")).Body);

        const string Lists = """{"video_campaign":[{"name":"Spring","ad_content":"https://example.org/spring.mp4","ad_link":"https://example.org/"}]}""";
        await File.WriteAllTextAsync(file, Lists);
        Assert.Equal($$$"""{"acf":{{{Lists}}}}""", (await server.Client.GetAsync("api/ads")).Body);

        // The first text is cut short and cannot be parsed. The second is valid JSON, but an array
        // where an object is needed, and must fail as well.
        foreach (var damaged in new[] { Lists[..^3], "[]" })
        {
            await File.WriteAllTextAsync(file, damaged);
            Assert.Equal(503, (await server.Client.GetAsync("api/ads")).Status);
        }
    }

    /// <summary>
    /// A lower-case code comes back in capitals, XX counts as no country, and a header that is not
    /// configured is ignored even when it is sent.
    /// </summary>
    [Theory]
    [InlineData("X-Country", "my", "MY")]
    [InlineData("X-Country", "XX", null)]
    [InlineData(null, "MY", null)]
    public async Task The_country_comes_only_from_the_configured_header(string? header, string sent, string? expected)
    {
        // The test connects from loopback, which has to be a trusted proxy or the country header
        // would not count.
        await using var server = await ServerFixture.StartAsync(new ServerSettings { CountryHeader = header, TrustedProxies = "127.0.0.1" });
        server.Client.Http.DefaultRequestHeaders.Add("X-Country", sent);

        var reply = await server.Client.GetAsync("api/country");

        Assert.Equal(expected, reply.Status == 404 ? null : reply.Text("country_code"));
    }

    [Fact]
    public async Task A_comment_is_kept_as_written()
    {
        await using var server = await ServerFixture.StartAsync();
        // The quote and the SQL after it must be stored as plain text, which holds only if the
        // content never becomes part of a statement.
        const string Content = "Lovely'); DROP TABLE parents; --";

        // An empty author is allowed, so the comment is still created.
        var reply = await server.Client.PostAsync("api/comments", ("post", "7"), ("author", ""), ("content", Content));

        Assert.Equal(201, reply.Status);
        Assert.Contains(Content, server.StoredText());
    }
}
