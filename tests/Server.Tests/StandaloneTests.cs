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
    private readonly ConcurrentQueue<string> _log = new();
    private Process? _process;

    [Fact]
    public async Task A_code_goes_through_the_gateway_and_an_acknowledged_save_survives_a_kill()
    {
        var (status, key, message) = (500, "", (JsonNode?)null);
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        await using var gateway = builder.Build();
        gateway.MapPost("/sms", (HttpRequest request, JsonNode body) =>
        {
            (key, message) = (request.Headers.Authorization.ToString(), body);
            return Results.StatusCode(status);
        });
        await gateway.StartAsync();

        using var client = await LaunchAsync("--SmsGatewayUrl", gateway.Urls.First() + "/sms", "--SmsGatewayKey", "gateway-key");
        Assert.Equal("0", (await client.SendCodeAsync(Number)).Text("code"));
        Assert.Equal(401, (await client.LoginAsync(Number, (string)message!["code"]!)).Status);
        status = 200;
        Assert.Equal("1", (await client.SendCodeAsync(Number)).Text("code"));
        Assert.Equal(("+98" + Number, "Bearer gateway-key"), ((string?)message["to"], key));
        var code = (string)message["code"]!;
        var token = (await client.LoginAsync(Number, code)).Token;
        var saved = await client.PutRecordAsync(token, ApiClient.Record("Maryam"));
        Kill();

        using var restarted = await LaunchAsync();
        Assert.Equal(saved, await restarted.GetAsync("api/user", token));
        Assert.Equal("0", (await restarted.SendCodeAsync(Number)).Text("code"));
        Assert.DoesNotMatch($@"\b{code}\b|{token}|gateway-key", string.Join('\n', _log));
    }

    public void Dispose()
    {
        Kill();
        _folder.Delete(recursive: true);
    }

    private async Task<ApiClient> LaunchAsync(params string[] settings)
    {
        const string Listening = "Now listening on: ";
        var address = new TaskCompletionSource<Uri>();
        string[] arguments =
            [typeof(BackendServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--DataFolder", _folder.FullName, .. settings];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        _process.OutputDataReceived += (_, line) =>
        {
            _log.Enqueue(line.Data ?? "");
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
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }
}
