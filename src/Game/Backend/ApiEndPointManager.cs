/*
 * Keeps the base address and the relative paths of the back end, and announces changes to either.
 * On waking, it waits for the server's address, applies it if there is one, and marks itself
 * pre-initialized. If a foreign address is configured and the country is not Iran, that address
 * then replaces the first.
 */
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Backend;

/// <summary>Knows the path of every endpoint, and the base that they continue: Iran's, until the device proves to be abroad.</summary>
public sealed class ApiEndPointManager : Singleton<ApiEndPointManager>
{
    /// <summary>
    /// Paths have no leading slash because the base ends in one. Two types may share a path, as
    /// GetCurrentUser and DeleteAccount do, yet changing one leaves the other.
    /// </summary>
    private readonly Dictionary<StaticEndPointType, string> _paths = new()
    {
        [StaticEndPointType.AppConfig] = "api/config",
        [StaticEndPointType.SendOtp] = "api/otp/send",
        [StaticEndPointType.ReSendOtp] = "api/otp/resend",
        [StaticEndPointType.LoginAccount] = "api/login/phone",
        [StaticEndPointType.LoginGoogleAccount] = "api/login/google",
        [StaticEndPointType.GetCustomers] = "api/customer",
        [StaticEndPointType.GetCurrentUser] = "api/user",
        [StaticEndPointType.GetAdConfig] = "api/ads",
        [StaticEndPointType.SendComment] = "api/comments",
        [StaticEndPointType.Test] = "api/status",
        [StaticEndPointType.GetIPCountry] = "api/country",
        [StaticEndPointType.DeleteAccount] = "api/user",
        [StaticEndPointType.Logout] = "api/logout",
    };

    public event Action<string>? BaseUrlChanged;

    public event Action<StaticEndPointType, string>? EndpointChanged;

    /// <summary>Empty while the game has no back end.</summary>
    public string BaseUrl { get; private set; } = "";

    /// <summary>False while the game's own server is still starting.</summary>
    public bool IsPreInitialized { get; private set; }

    public string GetEndpoint(StaticEndPointType type) => _paths.GetValueOrDefault(type, "");

    /// <summary>
    /// Stores the text as given, so the caller must supply the closing slash. BaseUrl is set before
    /// the event, so handlers read the new value.
    /// </summary>
    public void ChangeBaseUrl(string baseUrl)
    {
        BaseUrl = baseUrl;
        Log.Debug($"(TimeZoneInit) Endpoint has changed: baseUrl new: {baseUrl}");
        Log.Guard(BaseUrlChanged, baseUrl);
    }

    /// <summary>
    /// A type without a path is ignored, and no event is raised.
    /// </summary>
    public void ChangeEndpoint(StaticEndPointType type, string path)
    {
        if (_paths.ContainsKey(type))
        {
            _paths[type] = path;
            Log.Debug($"(TimeZoneInit) Endpoint has changed: {type} new: {path}");
            EndpointChanged?.Invoke(type, path);
        }
    }

    /// <summary>
    /// The choice of region is not awaited, so other services may wake while BaseUrl is still
    /// empty.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        Run(() => ChooseRegion(GameHost.Current.Get<BackendSettings>()));
    }

    private static async Task<Uri?> AddressOnceStarted(Task<Uri>? starting)
    {
        if (starting is { IsCompleted: false })
        {
            // WhenAny does not throw when the start fails; the outcome is judged below, where
            // failure gives null.
            await Wait.Background(_ => Task.WhenAny(starting));
        }

        return starting is { IsCompletedSuccessfully: true } ? await starting : null;
    }

    private async Task ChooseRegion(BackendSettings settings)
    {
        if (await AddressOnceStarted(settings.ServerAddress) is { } address)
        {
            Apply(address);
        }

        // Set even without an address, and before the country is sought, since that search may
        // itself need a request.
        IsPreInitialized = true;
        // Without a foreign address no country is sought. An unknown country counts as abroad:
        // "UNKNOWN" is not "IR".
        if (settings.ForeignServerAddress is { } foreign && await CountryDetector.Instance.DetectCountry() != CountryDetector.Iran)
        {
            Apply(foreign);
        }
    }

    /// <summary>
    /// Endings "/v1" and "/v1/" both become "/v1/".
    /// </summary>
    private void Apply(Uri address) => ChangeBaseUrl(address.AbsoluteUri.TrimEnd('/') + "/");
}
