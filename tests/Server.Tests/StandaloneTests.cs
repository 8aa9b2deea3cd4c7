/*
 * Runs the server as a process of its own, started with dotnet, to test what an embedded one
 * cannot show: command-line settings, a real SMS gateway call, and data that outlives a kill.
 * LaunchAsync starts the process on the test's folder and learns its address from its output; Kill
 * ends it without a shutdown, and a second launch then finds the same files. StartGatewayAsync
 * plays the SMS gateway inside the test process, which is how a test gets to know the codes.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Server.Tests;

public sealed class StandaloneTests : IDisposable
{
    private const string Number = "9120000001";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ayah-server-");
    /// <summary>
    /// Output lines arrive on other threads, hence the concurrent queue. It is not emptied between
    /// launches, so a search covers all runs of the test.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = new();
    private Process? _process;

    [Fact]
    public async Task A_code_goes_through_the_gateway_and_an_acknowledged_save_survives_a_kill()
    {
        // The gateway's handler captures these three variables: a later change of status changes
        // its next answer, and key and message hold what it received last.
        var (status, key, message) = (500, "", (JsonNode?)null);
        await using var gateway = await StartGatewayAsync((body, authorization) =>
        {
            (key, message) = (authorization, body);
            return status;
        });

        using var client = await LaunchAsync("--SmsGatewayUrl", gateway.Urls.First() + "/sms", "--SmsGatewayKey", "gateway-key");
        Assert.Equal("0", (await client.SendCodeAsync(Number)).Text("code"));
        // The gateway did get this code but answered 500, so the server reported "0" and must not
        // accept the code.
        Assert.Equal(401, (await client.LoginAsync(Number, (string)message!["code"]!)).Status);
        status = 200;
        Assert.Equal("1", (await client.SendCodeAsync(Number)).Text("code"));
        Assert.Equal(("+98" + Number, "Bearer gateway-key"), ((string?)message["to"], key));
        var code = (string)message["code"]!;
        var token = (await client.LoginAsync(Number, code)).Token;
        var saved = await client.PutRecordAsync(token, ApiClient.Record("Maryam"));
        // Comes straight after the reply, with no chance to write anything more. What the server
        // has acknowledged must already be on the disk.
        Kill();

        // Started without gateway settings, so it has no way to send a code and answers "0", while
        // the token from before the kill still works.
        using var restarted = await LaunchAsync();
        Assert.Equal(saved, await restarted.GetAsync("api/user", token));
        Assert.Equal("0", (await restarted.SendCodeAsync(Number)).Text("code"));
        Assert.DoesNotMatch($@"\b{code}\b|{token}|gateway-key", string.Join('\n', _log));
    }

    [Fact]
    public async Task On_the_real_server_a_stranger_who_keeps_asking_for_codes_cannot_keep_the_owner_out()
    {
        var texts = new ConcurrentQueue<(string To, string Code)>();
        await using var gateway = await StartGatewayAsync((message, _) =>
        {
            texts.Enqueue(((string)message["to"]!, (string)message["code"]!));
            return 200;
        });
        using var client = await LaunchAsync(
            "--SmsGatewayUrl", gateway.Urls.First() + "/sms", "--TrustedProxies", "127.0.0.1", "--AddressHeader", "X-Forwarded-For");
        client.Http.DefaultRequestHeaders.Add("X-Forwarded-For", "198.51.100.7");
        // Four ways to write one number: plain, with a leading zero, in Persian digits and with
        // spaces. Were they taken for different numbers, the sixty requests would lead to more
        // than one text.
        var spellings = new[] { Number, "0" + Number, "۰۹۱۲۰۰۰۰۰۰۱", "912 000 0001" };

        var asked = new List<Reply>();
        for (var i = 0; i < 60; i++)
        {
            asked.Add(await client.SendCodeAsync(spellings[i % spellings.Length]));
        }

        var refused = await client.SendCodeAsync(Number);
        // The server trusts the loopback address as a proxy, so this header decides whose request
        // it is. The same number asked for from a second address shows that the refusal met the
        // first address, not the number.
        client.Http.DefaultRequestHeaders.Remove("X-Forwarded-For");
        client.Http.DefaultRequestHeaders.Add("X-Forwarded-For", "203.0.113.9");
        var owner = await client.SendCodeAsync(Number);
        var signedIn = await client.LoginAsync(Number, texts.Last().Code);

        Assert.All(asked, reply => Assert.Equal("1", reply.Text("code")));
        Assert.Equal(429, refused.Status);
        Assert.Equal("1", owner.Text("code"));
        // All the accepted requests, the owner's included, led to a single text. Its code still
        // signs the owner in, so asking again neither sends a new code nor spoils the one on the
        // phone.
        Assert.Equal(("+98" + Number, 1), (texts.Last().To, texts.Count));
        Assert.Equal("true", signedIn.Text("success"));
        Assert.Equal(204, (await client.SendAsync(HttpMethod.Post, "api/logout", signedIn.Token)).Status);
        Assert.Equal(401, (await client.GetAsync("api/user", signedIn.Token)).Status);
        // This goes to the same loopback address as the rest and differs only in its Host header,
        // so the 400 is due to that name.
        using var rebound = new HttpRequestMessage(HttpMethod.Get, "api/status") { Headers = { Host = "rebound.example" } };
        Assert.Equal(400, (int)(await client.Http.SendAsync(rebound)).StatusCode);
    }

    public void Dispose()
    {
        // The process must be gone before its folder is deleted, since it holds the database open.
        Kill();
        _folder.Delete(recursive: true);
    }

    /// <summary>An SMS gateway on loopback, which hands each message and its authorization over and answers with the status given back.</summary>
    private static async Task<WebApplication> StartGatewayAsync(Func<JsonNode, string, int> receive)
    {
        // Port 0 lets the system pick a free one. The real address is in Urls only after the
        // start, so callers read it from there.
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        var gateway = builder.Build();
        gateway.MapPost("/sms", (HttpRequest request, JsonNode body) => Results.StatusCode(receive(body, request.Headers.Authorization.ToString())));
        await gateway.StartAsync();
        return gateway;
    }

    private async Task<ApiClient> LaunchAsync(params string[] settings)
    {
        const string Listening = "Now listening on: ";
        var address = new TaskCompletionSource<Uri>();
        string[] arguments =
            [typeof(BackendServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--DataFolder", _folder.FullName, .. settings];
        // Kept in the field before the wait below, so that Dispose ends the process even if no
        // address ever comes. The field holds one process: call Kill before launching again.
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        _process.OutputDataReceived += (_, line) =>
        {
            _log.Enqueue(line.Data ?? "");
            // Matches only when the text occurs once in the line, and takes what follows it as the
            // address. Data is null at the end of the output, which matches nothing.
            if (line.Data?.Split(Listening) is [_, var url])
            {
                address.TrySetResult(new Uri(url));
            }
        };
        _process.BeginOutputReadLine();
        return new ApiClient(await address.Task.WaitAsync(TimeSpan.FromSeconds(60)));
    }

    private void Kill()
    {
        // Does nothing when no process is left, as when a test has killed it and Dispose calls
        // again. Waiting for the exit makes sure that its files are free for a restart or for
        // deletion.
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }
}
