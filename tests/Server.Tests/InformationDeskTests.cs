/*
 * Checks that asking InformationDesk directly gives the same status and body as asking the server
 * over HTTP. Both read the same data folder, and each row fills it with a different state of the
 * two files: missing, filled or damaged. The replies are compared with each other and not with
 * fixed texts, so this test does not say what the right answer is.
 */
using AyahExpress.Server.Information;
using Microsoft.Extensions.Logging.Abstractions;

namespace AyahExpress.Server.Tests;

public sealed class InformationDeskTests
{
    /// <summary>
    /// The configData value is a string that itself holds JSON, hence the escaped quotes. The
    /// Persian text also shows up any difference in how the two sides encode letters.
    /// </summary>
    private const string Popup = """{"configName":"OnlinePopup","isConfigActive":true,"configData":"{\"message\":\"عید مبارک\"}"}""";
    private const string Campaigns = """{"video_campaign":[{"name":"بهار","ad_content":"https://example.org/spring.mp4"}]}""";

    // The game that runs the service inside it asks the desk in place of the service, and must be told the same.
    [Theory]
    [InlineData(null, null)]
    [InlineData($"[{Popup}]", Campaigns)]
    [InlineData("""[{"configName":"InActiveCards","isConfigActive":true,"configData":"1,2"}]""", "{}")]
    [InlineData($"[{Popup}", "[]")]
    public async Task The_desk_answers_as_the_service_does(string? configuration, string? campaigns)
    {
        // The last row leaves the configuration without its closing bracket and gives the
        // campaigns an array in place of an object, so failures are compared too.
        await using var server = await ServerFixture.StartAsync(prepare: folder =>
        {
            Write(Path.Combine(folder, "remote-config.json"), configuration);
            Write(Path.Combine(folder, "campaigns.json"), campaigns);
        });
        var desk = new InformationDesk(new ServerSettings { DataFolder = server.Folder.FullName }, NullLogger.Instance);

        foreach (var path in new[] { "config", "ads", "popup" })
        {
            var reply = await desk.Answer(path)!;
            var served = await server.Client.GetAsync($"api/{path}");
            // A desk reply without JSON matches an empty HTTP body, which the client reads as an
            // empty string.
            Assert.Equal((served.Status, served.Body), (reply.Status, reply.Json ?? ""));
        }

        // For a path it does not answer, the desk returns null in place of a task, so a caller
        // must test the result before awaiting it.
        Assert.Null(desk.Answer("status"));
        Assert.Null(desk.Answer("user"));
    }

    /// <summary>
    /// Null leaves the file missing, which is a different case from an empty file.
    /// </summary>
    private static void Write(string path, string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(path, text);
        }
    }
}
