/*
 * Turns a posted form into a stored comment, counted against the caller's address by the comment
 * box's quota.
 */
using System.Globalization;
using AyahExpress.Server.Http;

namespace AyahExpress.Server.Feedback;

/// <summary>The request that leaves a comment.</summary>
internal static class FeedbackEndpoints
{
    public static void MapFeedback(this IEndpointRouteBuilder api) => api.MapPost("/comments", AddComment);

    private static async Task<IResult> AddComment(HttpRequest request, CommentBox comments, Forwarding forwarding)
    {
        var form = await request.ReadFieldsAsync();
        // The pattern wants exactly one non-empty content; a body that is no URL-encoded form
        // arrives empty and fails here too.
        if (!int.TryParse(form["post"], CultureInfo.InvariantCulture, out var post) || form["content"] is not [{ Length: > 0 } content])
        {
            return Results.BadRequest();
        }

        // Reached after the checks, so a 400 uses up no quota; a missing author or email becomes
        // empty text.
        return comments.TryAdd(forwarding.CallerAddress(request), post, form["author"].ToString(), form["author_email"].ToString(), content)
            ? Results.Created()
            : Results.StatusCode(StatusCodes.Status429TooManyRequests);
    }
}
