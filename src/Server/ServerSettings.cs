namespace AyahExpress.Server;

/// <summary>What an operator can set, as <c>--Name value</c> or as the environment variable <c>AYAH_SERVER_Name</c>.</summary>
public sealed record ServerSettings
{
    /// <summary>The folder of the database.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "AyahExpressServer");

    /// <summary>A JSON array of remote configuration entries; <c>remote-config.json</c> in the data folder when not set.</summary>
    public string? RemoteConfigFile { get; init; }

    /// <summary>A JSON object of house campaign lists; <c>campaigns.json</c> in the data folder when not set.</summary>
    public string? CampaignsFile { get; init; }

    /// <summary>Receives each code as a JSON POST of <c>to</c>, <c>code</c> and <c>text</c>.</summary>
    public Uri? SmsGatewayUrl { get; init; }

    /// <summary>Sent to the gateway as a bearer token.</summary>
    public string? SmsGatewayKey { get; init; }

    /// <summary>The audience of Google ID tokens. Without it, Google sign-in is refused.</summary>
    public string? GoogleClientId { get; init; }

    public Uri GoogleKeysUrl { get; init; } = new("https://www.googleapis.com/oauth2/v3/certs");

    /// <summary>The proxies in front of the service, as addresses or networks separated by semicolons. Only they are believed.</summary>
    public string? TrustedProxies { get; init; }

    /// <summary>The names by which callers may address the service, separated by semicolons; <c>*.example.org</c> takes subdomains.</summary>
    public string AllowedHosts { get; init; } = "localhost;127.0.0.1;[::1]";

    /// <summary>The header in which a trusted proxy names the caller's country.</summary>
    public string? CountryHeader { get; init; }

    /// <summary>The header in which a trusted proxy names the caller's address. Without it, all its callers share one limit.</summary>
    public string? AddressHeader { get; init; }

    public TimeSpan CodeLifetime { get; init; } = TimeSpan.FromMinutes(5);

    public int TriesPerCode { get; init; } = 3;

    /// <summary>The wrong codes that a number may be typed with in a day, across its codes, before new codes wait for guessing.</summary>
    public int WrongTriesPerDay { get; init; } = 10;

    /// <summary>How long a new code waits past that allowance; each further wrong code of the week doubles it.</summary>
    public TimeSpan GuessingWait { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>The period over which codes and comments are counted, and that a code may be kept alive for.</summary>
    public TimeSpan LimitWindow { get; init; } = TimeSpan.FromHours(1);

    /// <summary>How long a number waits after its first code; each further code within the window doubles it, up to the code lifetime.</summary>
    public TimeSpan CodeWait { get; init; } = TimeSpan.FromSeconds(30);

    public int CodesPerAddress { get; init; } = 60;

    public int CommentsPerAddress { get; init; } = 20;

    /// <summary>The scoreboard submissions that a parent may make in an hour.</summary>
    public int SubmissionsPerParent { get; init; } = 240;

    /// <summary>How long a token may lie unused before it expires.</summary>
    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromDays(90);

    public int MaxBodyBytes { get; init; } = 4 * 1024 * 1024;
}
