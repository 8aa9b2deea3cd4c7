using System.Text.Json;
using System.Text.Json.Serialization;
using AyahExpress.Server.Accounts;

namespace AyahExpress.Server.Scoreboard;

/// <summary>
/// The seasonal scoreboard, a site of its own under <c>/api/scoreboard/</c>. It takes the back end's own tokens, and shows
/// everyone the board with phone numbers masked.
/// </summary>
internal static class ScoreboardEndpoints
{
    /// <summary>
    /// The most stars that one submission carries: a won game brings at most three, and the game sends a pile that it gathered
    /// while nobody was signed in, or while the site could not be reached, in parts of ten games' stars.
    /// </summary>
    public const int LargestSubmission = 30;

    /// <summary>Names a submission, so that one sent again after its reply was lost counts once.</summary>
    public const string SubmissionHeader = "Idempotency-Key";

    private const int BoardSize = 100;
    private const int MaxKeyLength = 64;

    // The same field twice would leave it to the parser which of them counts.
    private static readonly JsonSerializerOptions Wire = new() { AllowDuplicateProperties = false };

    public static void MapScoreboard(this IEndpointRouteBuilder api)
    {
        var site = api.MapGroup("/scoreboard");
        site.MapMethods("/", [HttpMethods.Head, HttpMethods.Get], () => Results.Ok());
        var scoring = site.MapGroup("/wp-json/user-scoring/v1");
        scoring.MapGet("/leaderboard", (ScoreBook book) => Results.Json(new { Success = true, Data = book.Top(BoardSize) }));
        var signedIn = scoring.MapGroup("").AddEndpointFilter(AccountEndpoints.RequireToken);
        signedIn.MapPost("/submit", Submit);
        signedIn.MapGet("/leaderboard/me", (HttpContext http, ScoreBook book) =>
            Results.Json(new { Success = true, Data = book.Of(AccountEndpoints.Caller(http).Id) }));
    }

    private static async Task<IResult> Submit(HttpContext http, ScoreBook book, SubmissionQuota quota)
    {
        if (await ReadAsync(http.Request) is not { ScoreType: "activity", ScoreValue: >= 0 and <= LargestSubmission and var score })
        {
            return Results.BadRequest(new { Success = false });
        }

        // Without a name, a submission whose reply was lost and that comes again counts twice.
        var key = http.Request.Headers[SubmissionHeader].ToString();
        if (key.Length > MaxKeyLength)
        {
            return Results.BadRequest(new { Success = false });
        }

        var parent = AccountEndpoints.Caller(http).Id;
        if (!quota.TryUse(parent))
        {
            return Results.Json(new { Success = false }, statusCode: StatusCodes.Status429TooManyRequests);
        }

        return book.Add(parent, score, key) is { } total
            ? Results.Json(new { Success = true, Data = new { TotalScore = total } })
            : Results.Conflict(new { Success = false });
    }

    private static async Task<Submission?> ReadAsync(HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<Submission>(request.Body, Wire);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Submission(
        [property: JsonPropertyName("score_type")] string? ScoreType,
        [property: JsonPropertyName("score_value")] int? ScoreValue);
}
