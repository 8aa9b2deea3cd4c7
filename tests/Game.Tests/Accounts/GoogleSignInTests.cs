/*
 * Runs the Google sign-in from the login page to the profile without a real browser or Google.
 * LoopbackGoogle plays the provider, and an embedded server is pointed at its keys. The game's
 * browser launch is caught in _opened, and the test then fetches that address with its own
 * HttpClient. The game listens on the redirect address while it waits for the answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Web;
using AyahExpress.Desktop.Launch;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;
using AyahExpress.Playtest.Driving;
using AyahExpress.Server.Tests;
using Microsoft.Extensions.Logging.Abstractions;

namespace AyahExpress.Game.Tests.Accounts;

public sealed class GoogleSignInTests : IDisposable
{
    private readonly LoopbackGoogle _google = new();
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Without a proxy, since the addresses are on this machine and a configured proxy might not
    /// reach them.
    /// </summary>
    private readonly HttpClient _browser = new(new SocketsHttpHandler { UseProxy = false });
    private readonly EmbeddedServer _server;
    private Uri? _opened;

    public GoogleSignInTests()
    {
        _server = new EmbeddedServer(
            new() { DataFolder = _folder.Path, GoogleClientId = LoopbackGoogle.ClientId, GoogleKeysUrl = new Uri(_google.Address, "keys") },
            NullLogger.Instance);
        _server.Start();
    }

    /// <summary>
    /// Read out of the address the game last opened, so it is valid only after Google has been
    /// tapped, and it changes with each new try.
    /// </summary>
    private Uri Redirect => new(HttpUtility.ParseQueryString(_opened!.Query)["redirect_uri"]!);

    [Fact]
    public void The_browser_flow_signs_in_past_a_forged_redirect_and_a_silent_connection()
    {
        using var driver = OpenLogin(TimeZoneInfo.Utc);
        driver.Tap("Google");
        // Connects and sends nothing. A listener that served one connection at a time would hang
        // on it.
        using var silent = new TcpClient(Redirect.Host, Redirect.Port);
        // The code looks right but the state does not match, so the game must turn it away and go
        // on waiting.
        Assert.Equal(HttpStatusCode.NotFound, Browse(new Uri(Redirect, "?code=granted&state=forged")));

        // HttpClient follows redirects, so this one call goes through the consent and on to the
        // game's listener.
        Assert.Equal(HttpStatusCode.OK, Browse(_opened!));

        driver.WaitUntil(() => driver.Profiles.Kids.Count == 1);
        driver.Pages.OpenPanel(PanelType.UserProfile);
        Assert.True(driver.Shows(LoopbackGoogle.Email));
    }

    [Fact]
    public void A_refusal_is_reported_and_closing_the_page_stops_listening()
    {
        using var driver = OpenLogin(TimeZoneInfo.Utc);
        _google.Consents = false;
        driver.Tap("Google");
        Browse(_opened!);
        driver.WaitUntil(() => driver.Shows(Strings.Get("SignIn", "GoogleFailed")));

        driver.Tap("Google");
        driver.Tap("Close");

        // The second tap opened a new listener; closing the page must end it, so the connection
        // fails.
        Assert.Throws<HttpRequestException>(() => Browse(Redirect));
        Assert.False(driver.Profiles.IsSignedIn);
    }

    [Fact]
    public void Iran_signs_in_by_phone_even_with_a_client_id()
    {
        using var driver = OpenLogin(TimeZoneInfo.CreateCustomTimeZone("Tehran", new TimeSpan(3, 30, 0), null, null));

        Assert.Equal(CountryDetector.Iran, driver.Find<PhoneSection>()?.Country);
    }

    public void Dispose()
    {
        // The server goes first because it uses the fake provider's keys and the folder.
        _server.Dispose();
        _browser.Dispose();
        _google.Dispose();
        _folder.Dispose();
    }

    private HttpStatusCode Browse(Uri address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = _browser.Send(request);
        return response.StatusCode;
    }

    private Driver OpenLogin(TimeZoneInfo zone)
    {
        var signIn = new SignInSettings
        {
            GoogleClientId = LoopbackGoogle.ClientId,
            GoogleAuthorizationUrl = _google.Address + "authorize",
            GoogleTokenUrl = _google.Address + "token",
        };
        var driver = new Driver(new DriverOptions
        {
            Zone = zone,
            Settings = game => _server.Serve(game with { SignIn = signIn }),
            Host = host => host with { Browser = new Browser(address => (_opened = address) is not null) },
        });
        driver.Pages.OpenPanel(PanelType.Login);
        driver.Wait(0.5f);
        return driver;
    }
}
