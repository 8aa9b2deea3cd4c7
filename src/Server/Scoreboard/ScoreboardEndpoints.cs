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
    /// <summary>More stars than a child could win offline between two submissions, however long the event.</summary>
    public const int LargestSubmission = 10_000;

    /// <summary>Names a submission, so that one sent again after its reply was lost counts once.</summary>
    public const string SubmissionHeader = "Idempotency-Key";

    private const int BoardSize = 100;
    private const int MaxKeyLength = 64;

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

    private static async Task<IResult> Submit(HttpContext http, ScoreBook book)
    {
        if (await ReadAsync(http.Request) is not { ScoreType: "activity", ScoreValue: >= 0 and <= LargestSubmission } submission)
        {
            return Results.BadRequest(new { Success = false });
        }

        // Without a name, a submission whose reply was lost and that comes again counts twice.
        var key = http.Request.Headers[SubmissionHeader].ToString();
        if (key.Length > MaxKeyLength)
        {
            return Results.BadRequest(new { Success = false });
        }

        var total = book.Add(AccountEndpoints.Caller(http).Id, submission.ScoreValue, key);
        return Results.Json(new { Success = true, Data = new { TotalScore = total } });
    }

    private static async Task<Submission?> ReadAsync(HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<Submission>(request.Body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Submission(
        [property: JsonPropertyName("score_type")] string? ScoreType,
        [property: JsonPropertyName("score_value")] int ScoreValue);
}
