/*
 * Checks the popup the server offers, which it takes from the configuration file in the data
 * folder. Each row is one state of that file, written by the prepare callback, with the status and
 * body expected from a single request.
 */
using System.Text.Json;

namespace AyahExpress.Server.Tests;

public sealed class PopupTests
{
    /// <summary>
    /// The configData string is itself parsed, and the popup is served only if it holds an object.
    /// A missing file, an inactive entry, plain text, an array and a file cut short all give 204,
    /// so a damaged file means no popup here and not an error.
    /// </summary>
    [Theory]
    [InlineData(null, 204, "")]
    [InlineData("""[{"configName":"OnlinePopup","isConfigActive":true,"configData":"{\"message\":\"Eid Mubarak\"}"}]""", 200, """{"message":"Eid Mubarak"}""")]
    [InlineData("""[{"configName":"OnlinePopup","isConfigActive":false,"configData":"{\"message\":\"Eid Mubarak\"}"}]""", 204, "")]
    [InlineData("""[{"configName":"OnlinePopup","isConfigActive":true,"configData":"Eid Mubarak"}]""", 204, "")]
    [InlineData("""[{"configName":"OnlinePopup","isConfigActive":true,"configData":"[1,2]"}]""", 204, "")]
    [InlineData("""[{"configName":"OnlinePopup","isConfigActive":true""", 204, "")]
    public async Task The_popup_is_the_active_entry_of_its_name_when_that_is_an_object(string? entries, int status, string body)
    {
        await using var server = await ServerFixture.StartAsync(prepare: folder =>
        {
            if (entries is not null)
            {
                // A null row writes nothing, which leaves the folder without a configuration file.
                File.WriteAllText(Path.Combine(folder, "remote-config.json"), entries);
            }
        });

        var reply = await server.Client.GetAsync("api/popup");

        // The body must be the inner object with one level of escaping removed, not the entry
        // around it.
        Assert.Equal((status, body), (reply.Status, reply.Body));
        if (status == 200)
        {
            Assert.Equal("Eid Mubarak", JsonDocument.Parse(reply.Body).RootElement.GetProperty("message").GetString());
        }
    }
}
