using System.Text;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>The requests to the scoreboard site, which takes the back end's token.</summary>
public static class ScoreboardSite
{
    public const string SubmitPath = "wp-json/user-scoring/v1/submit";
    public const string LeaderboardPath = "wp-json/user-scoring/v1/leaderboard";
    public const string MePath = "wp-json/user-scoring/v1/leaderboard/me";

    /// <summary>Names one submission, so that a site which received it but whose reply was lost counts it only once.</summary>
    public const string SubmissionHeader = "Idempotency-Key";

    private static readonly HttpReply NotSent = new(0, [], "The scoreboard has no address.");

    /// <summary>The base address, ending in a slash; empty while the game has no back end and no scoreboard is set.</summary>
    public static string BaseAddress => GameHost.Current.Get<ScoreboardSettings>().Url is { Length: > 0 } set ? set.TrimEnd('/') + "/"
        : ApiEndPointManager.Existing?.BaseUrl is { Length: > 0 } backend ? backend + "api/scoreboard/"
        : "";

    public static string Token => Prefs.GetString(PrefsKey.UserToken);

    /// <summary>Whether the site answers at all.</summary>
    public static async Task<bool> IsOnline() => (await Send(HttpMethod.Head, "", token: null)).Succeeded;

    public static Task<HttpReply> Submit(int stars, string submission, string token) => Send(
        HttpMethod.Post,
        SubmitPath,
        token,
        new StringContent($$"""{"score_type":"activity","score_value":{{stars}}}""", Encoding.UTF8, "application/json"),
        new Dictionary<string, string> { [SubmissionHeader] = submission });

    public static Task<HttpReply> Leaderboard() => Send(HttpMethod.Get, LeaderboardPath, token: null);

    public static Task<HttpReply> Me(string token) => Send(HttpMethod.Get, MePath, token);

    // A token travels over https, or within this computer, as it does to the back end.
    private static async Task<HttpReply> Send(
        HttpMethod method, string path, string? token, HttpContent? body = null, IReadOnlyDictionary<string, string>? headers = null)
    {
        if (!WebAddress.TryParse(BaseAddress + path, out var address))
        {
            return NotSent;
        }

        if (token is not null && address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
        {
            return new HttpReply(0, [], "A token travels over https, or within this computer.");
        }

        return await GameHost.Current.Web.Send(new HttpCall(method, address.AbsoluteUri)
        {
            Content = body,
            BearerToken = token,
            Headers = headers ?? new Dictionary<string, string>(),
            Timeout = GameHost.Current.Get<BackendSettings>().RequestTimeout,
        });
    }
}
