using System.Net;
using System.Net.Sockets;
using AyahExpress.Server.Accounts;
using AyahExpress.Server.Feedback;
using AyahExpress.Server.Http;
using AyahExpress.Server.Information;
using AyahExpress.Server.Scoreboard;
using AyahExpress.Server.SignIn;
using AyahExpress.Server.Storage;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace AyahExpress.Server;

/// <summary>The running REST service, either inside the game or as a program of its own.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private const int MaxFormValueLength = 16 * 1024;

    private readonly WebApplication _app;

    private BackendServer(WebApplication app, Uri address, Database database)
    {
        _app = app;
        Address = address;
        (Repair, DatabaseAside) = (database.Repair, database.Aside);
    }

    /// <summary>The base address, ending in a slash.</summary>
    public Uri Address { get; }

    /// <summary>What the start had to do about a database that could not be used as it was.</summary>
    public DatabaseRepair Repair { get; }

    /// <summary>Where such a database was kept.</summary>
    public string? DatabaseAside { get; }

    /// <summary>Starts the service inside this process, on loopback. Codes go to <paramref name="onCode"/>, on a server thread.</summary>
    public static Task<BackendServer> StartAsync(
        ServerSettings settings, Action<string, string> onCode, int port = 0, TimeProvider? clock = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.AddSingleton<ICodeSender>(new LocalCodeSender(onCode));
        return StartAsync(builder, settings, clock ?? TimeProvider.System);
    }

    /// <summary>
    /// Starts the service inside this process on a loopback socket that already listens, and whose callers wait meanwhile, with a
    /// database already open, which stays the caller's to close. The socket is the service's from now on.
    /// </summary>
    public static Task<BackendServer> StartAsync(ServerSettings settings, Action<string, string> onCode, AccountsFile accounts, Socket listening)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        var address = new Uri($"http://{listening.LocalEndPoint}/");

        // The service takes the socket's descriptor and closes it when it ends, so this socket must never close it too.
        var descriptor = (ulong)listening.SafeHandle.DangerousGetHandle();
        listening.SafeHandle.SetHandleAsInvalid();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.ListenHandle(descriptor));
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.AddSingleton<ICodeSender>(new LocalCodeSender(onCode));
        builder.Services.AddSingleton(accounts.Database);
        return StartAsync(builder, settings, TimeProvider.System, address);
    }

    /// <summary>Starts the service as the command line and the environment say. Codes go to the SMS gateway.</summary>
    public static Task<BackendServer> StartStandaloneAsync(string[] args)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { Args = args });
        builder.Configuration.AddEnvironmentVariables("AYAH_SERVER_").AddCommandLine(args);
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Services.AddSingleton<ICodeSender, SmsGateway>();
        return StartAsync(builder, builder.Configuration.Get<ServerSettings>() ?? new ServerSettings(), TimeProvider.System);
    }

    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    private static async Task<BackendServer> StartAsync(WebApplicationBuilder builder, ServerSettings settings, TimeProvider clock, Uri? address = null)
    {
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = settings.MaxBodyBytes);
        builder.Services
            .AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2))
            .Configure<FormOptions>(form => form.ValueLengthLimit = MaxFormValueLength)
            .ConfigureHttpJsonOptions(json => WireFormat.Apply(json.SerializerOptions))
            .AddHostFiltering(hosts => (hosts.AllowedHosts, hosts.IncludeFailureMessage) = (Forwarding.Entries(settings.AllowedHosts), false))
            .AddSingleton(settings)
            .AddSingleton(clock)
            .AddSingleton<Forwarding>()
            .AddSingleton<AccountStore>()
            .AddSingleton<CommentBox>()
            .AddSingleton<ScoreBook>()
            .AddSingleton<SubmissionQuota>()
            .AddSingleton<OneTimeCodes>()
            .AddSingleton<GoogleTokens>()
            .AddSingleton(services => new InformationDesk(settings, services.GetRequiredService<ILogger<InformationDesk>>()));

        // Unless the caller has opened it already.
        builder.Services.TryAddSingleton<Database>();

        var app = builder.Build();
        try
        {
            // Made now, so that a folder that cannot be written or a mistyped proxy fails the start and not the first parent.
            var database = app.Services.GetRequiredService<Database>();
            app.Services.GetRequiredService<Forwarding>();

            // A web page may reach a server on loopback under a name of its own, and must not.
            app.UseHostFiltering();
            app.Use(AnswerBadRequests);
            var api = app.MapGroup("/api");
            api.MapSignIn();
            api.MapAccounts();
            api.MapInformation();
            api.MapFeedback();
            api.MapScoreboard();
            await app.StartAsync().ConfigureAwait(false);
            if (database.Repair != DatabaseRepair.None)
            {
                app.Logger.LogWarning("The database could not be used as it was ({Repair}), and was kept as {Aside}.", database.Repair, database.Aside);
            }

            return new BackendServer(app, address ?? new Uri(app.Urls.First()), database);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    // An oversized or broken body is the caller's fault, and should not let anyone fill the log with stack traces.
    private static async Task AnswerBadRequests(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (BadHttpRequestException error)
        {
            http.Response.StatusCode = error.StatusCode;
        }
    }

    /// <summary>Leaves Ctrl+C and the termination signals to the game.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
