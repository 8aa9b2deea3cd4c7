using System.Globalization;
using System.Text;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Backend;

/// <summary>The client of the back end: one operation for each endpoint. It retries nothing, and a failure carries no reason.</summary>
public sealed class ServerManager : Singleton<ServerManager>
{
    /// <summary>The account and its kids.</summary>
    public required UserProfileContainer Profiles { get; init; }

    private const int NotFound = 404;
    private const int PreconditionFailed = 412;

    private static readonly HttpReply NotSent = new(0, [], "It was not sent.");
    private static readonly HttpReply Refused = new(0, [], "A token travels over https, or within this computer.");

    private bool _unreachable;

    /// <summary>The dial prefix that goes with the phone number.</summary>
    public string DefaultCountryCode { get; set; } = "+98";

    /// <summary>Seconds before a code may be asked for again.</summary>
    public int ResendOtpCodeTimer { get; init; } = 120;

    internal static bool HasToken => Prefs.HasKey(PrefsKey.UserToken);

    private static ServerLoadingManager Overlay => ServerLoadingManager.Instance;

    /// <summary>Asks for a code for the number, which is written as the back end counts it first.</summary>
    public async Task<bool> SendOtp(bool reSend, string phoneNumber)
    {
        var endpoint = reSend ? StaticEndPointType.ReSendOtp : StaticEndPointType.SendOtp;
        var number = PhoneNumbers.Normalise(phoneNumber);
        var reply = await Overlay.While(Post(endpoint, ("countrycode", DefaultCountryCode), ("mobileNo", number), ("type", "login")));
        return Read<CodeReply>(reply) is { Code: "1" };
    }

    public Task<bool> Login(string phoneNumber, string otp)
    {
        var number = PhoneNumbers.Normalise(phoneNumber);
        return SignIn(
            Post(StaticEndPointType.LoginAccount, ("mobileNo", number), ("countrycode", DefaultCountryCode), ("otp", otp)),
            PrefsKey.UserPhoneNumber,
            DefaultCountryCode + number);
    }

    public Task<bool> LoginGoogle(string idToken, string email) =>
        SignIn(Post(StaticEndPointType.LoginGoogleAccount, ("id_token", idToken)), PrefsKey.UserEmailAddress, email);

    public async Task<bool> SendComment(int postId, string authorName, string authorEmail, string content)
    {
        var post = postId.ToString(CultureInfo.InvariantCulture);
        (string, string)[] form = [("post", post), ("author", authorName), ("author_email", authorEmail), ("content", content)];
        return (await Post(StaticEndPointType.SendComment, form)).Succeeded;
    }

    /// <summary>The text of the remote configuration, or null.</summary>
    public Task<string?> GetAppConfig() => GetDocument(StaticEndPointType.AppConfig);

    /// <summary>The text of the house-ad configuration, or null.</summary>
    public Task<string?> GetAdConfig() => GetDocument(StaticEndPointType.GetAdConfig);

    internal async Task<string?> GetIPCountry() =>
        Json.Read<IPInformation>(await GetDocument(StaticEndPointType.GetIPCountry))?.CountryCode;

    /// <summary>A parent who has no customer record is signed in all the same.</summary>
    internal async Task<bool> GetCurrentCustomerInfo()
    {
        var reply = await Overlay.While(Send(HttpMethod.Get, StaticEndPointType.GetCustomers));
        var customer = Read<CustomerReply>(reply);
        if (customer?.UserId == Prefs.GetString(PrefsKey.UserId))
        {
            Prefs.SetString(PrefsKey.UserRestrictId, customer.Id);
            Prefs.SetString(PrefsKey.UserDateRegistered, customer.DateRegistered);
            Prefs.SetString(PrefsKey.UserEmailVerification, customer.EmailVerification);
            Prefs.SetString(PrefsKey.UserLastLogin, customer.LastLogin);
            Prefs.SetString(PrefsKey.UserNotes, customer.Notes);
        }

        return customer is not null || reply.Status == NotFound;
    }

    internal async Task<ReceivedRecord?> GetUserInfo() => await ReadRecord(await Send(HttpMethod.Get, StaticEndPointType.GetCurrentUser));

    /// <summary>Replaces that version of the record. It is outdated when another device has saved since, and nothing is stored.</summary>
    internal async Task<(ReceivedRecord? Saved, bool IsOutdated)> EditUserInfo(AccountRecord record, string? version)
    {
        var body = await Wait.Background(() => new StringContent(Json.Write(record), Encoding.UTF8, "application/json"));
        var reply = await Send(HttpMethod.Put, StaticEndPointType.GetCurrentUser, body, version);
        return (await ReadRecord(reply), reply.Status == PreconditionFailed);
    }

    internal async Task<bool> DeleteAccount() => (await Send(HttpMethod.Delete, StaticEndPointType.DeleteAccount)).Succeeded;

    /// <summary>Asks the back end to end the stored token, which the device may forget at once: nobody waits for the answer.</summary>
    internal void EndToken()
    {
        if (Prefs.GetString(PrefsKey.UserToken) is { Length: > 0 } token)
        {
            Run(() => Send(HttpMethod.Post, StaticEndPointType.Logout, bearer: token));
        }
    }

    private static T? Read<T>(HttpReply reply)
        where T : class => reply.Succeeded ? Json.Read<T>(reply.Text) : null;

    // A record grows with every day played, and is saved in the middle of games.
    private static async Task<ReceivedRecord?> ReadRecord(HttpReply reply) => !reply.Succeeded ? null : await Wait.Background(() =>
    {
        var text = reply.Text;
        return AccountRecord.Parse(text) is { } record ? new ReceivedRecord(record, text, reply.Version) : null;
    });

    private static async Task<bool> SignIn(Task<HttpReply> request, string contactKey, string contact)
    {
        if (Read<LoginReply>(await Overlay.While(request)) is not { Success: "true", Data: { AccessToken.Length: > 0 } parent })
        {
            return false;
        }

        // Whoever is offline, or whose token is no longer good, can sign in again without signing out, and as someone else. The same
        // phone or address under another id is the same parent, whose account the back end has lost: the device's family stays.
        if (HasToken && Prefs.GetString(PrefsKey.UserId) != parent.UserId && Prefs.GetString(contactKey) != contact)
        {
            Instance.EndToken();
            Instance.Profiles.Erase(keepDevice: true);
        }

        Prefs.SetString(PrefsKey.UserTokenType, parent.TokenType);
        Prefs.SetString(PrefsKey.UserId, parent.UserId);
        Prefs.SetString(contactKey, contact);
        Prefs.SetString(PrefsKey.UserToken, parent.AccessToken);
        Prefs.Save();
        return true;
    }

    private async Task<string?> GetDocument(StaticEndPointType endpoint)
    {
        var reply = await Send(HttpMethod.Get, endpoint);
        return Read<Dictionary<string, object>>(reply) is null ? null : reply.Text;
    }

    private Task<HttpReply> Post(StaticEndPointType endpoint, params (string Name, string Value)[] form) =>
        Send(HttpMethod.Post, endpoint, new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    private async Task<HttpReply> Send(
        HttpMethod method, StaticEndPointType endpoint, HttpContent? body = null, string? version = null, string? bearer = null)
    {
        var registry = ApiEndPointManager.Instance;
        await Wait.Until(() => registry.IsPreInitialized);
        if (!WebAddress.TryParse(registry.BaseUrl + registry.GetEndpoint(endpoint), out var address))
        {
            return NotSent;
        }

        var sendsToken = endpoint is StaticEndPointType.GetCustomers or StaticEndPointType.GetCurrentUser
            or StaticEndPointType.DeleteAccount or StaticEndPointType.Logout;
        var fetchesToken = endpoint is StaticEndPointType.LoginAccount or StaticEndPointType.LoginGoogleAccount;
        var reply = (sendsToken || fetchesToken) && address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback
            ? Refused
            : await GameHost.Current.Web.Send(new HttpCall(method, address.AbsoluteUri)
            {
                Content = body,
                IfVersion = version,
                BearerToken = sendsToken ? bearer ?? Prefs.GetString(PrefsKey.UserToken) : null,
                Timeout = GameHost.Current.Get<BackendSettings>().RequestTimeout,
            });
        Report(endpoint, reply);
        return reply;
    }

    // Bodies hold tokens, codes and children's names, and are never logged.
    private void Report(StaticEndPointType endpoint, HttpReply reply)
    {
        Log.Debug($"{endpoint}: status {reply.Status}");
        // A refusal is no passing outage, and is told every time, whatever else failed before it.
        if (reply.Status == 0 && (!_unreachable || reply == Refused))
        {
            Log.Warning($"{endpoint} did not reach the back end. {reply.Error}");
        }

        _unreachable = reply.Status == 0;
    }
}
