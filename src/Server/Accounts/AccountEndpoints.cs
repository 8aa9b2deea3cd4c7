using System.Globalization;

namespace AyahExpress.Server.Accounts;

/// <summary>The requests that need a bearer token. The token alone decides whose account they reach.</summary>
internal static class AccountEndpoints
{
    private const string Bearer = "Bearer ";

    public static void MapAccounts(this IEndpointRouteBuilder api)
    {
        var signedIn = api.MapGroup("").AddEndpointFilter(RequireToken);
        signedIn.MapGet("/customer", GetCustomer);
        signedIn.MapGet("/user", (HttpContext http, AccountStore accounts) => accounts.Load(Caller(http)));
        signedIn.MapPut("/user", PutRecord);
        signedIn.MapDelete("/user", Delete);
        signedIn.MapPost("/logout", (HttpContext http, AccountStore accounts) =>
        {
            accounts.SignOut(TokenOf(http.Request));
            return Results.NoContent();
        });
    }

    /// <summary>Lets only a caller whose token finds an account through, and hands the account on.</summary>
    internal static async ValueTask<object?> RequireToken(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var http = context.HttpContext;
        if (TokenOf(http.Request) is not { Length: > 0 } token
            || http.RequestServices.GetRequiredService<AccountStore>().Find(token) is not { } account)
        {
            return Results.Unauthorized();
        }

        http.Features.Set(account);
        return await next(context);
    }

    private static string TokenOf(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase)
            ? header[Bearer.Length..]
            : "";

    internal static Account Caller(HttpContext http) => http.Features.Get<Account>()!;

    private static IResult GetCustomer(HttpContext http)
    {
        var account = Caller(http);
        var id = account.Id.ToString(CultureInfo.InvariantCulture);
        return Results.Json(new
        {
            Id = id,
            UserId = id,
            DateRegistered = account.Registered,
            EmailVerification = "none",
            account.LastLogin,
            Ips = Array.Empty<string>(),
            Notes = "",
        });
    }

    private static async Task<IResult> PutRecord(HttpContext http, AccountStore accounts)
    {
        List<Kid> Stored() => [.. UserRecord.Parse(accounts.Load(Caller(http)).Json).Kids];
        if (await UserRecord.ReadAsync(http.Request.Body) is not { } sent
            || !KidNames.MayStore(sent.Kids.Select(kid => kid.Name), () => Stored().Select(kid => kid.Name))
            || !MayHold(sent.Kids.Count(), Stored))
        {
            return Results.BadRequest();
        }

        // The version need only be in the tag, because a proxy that compresses replies adds to it.
        var tag = http.Request.Headers.IfMatch.ToString();
        return accounts.Save(Caller(http), sent, current => tag is "" or "*" || tag.Contains(current.Version, StringComparison.Ordinal))
            ?? Results.StatusCode(StatusCodes.Status412PreconditionFailed);
    }

    // A family that the game could not have made is refused, though one stored before the rule may keep the kids it has.
    private static bool MayHold(int kids, Func<List<Kid>> stored) => kids <= UserRecord.MaxKids || kids <= stored().Count;

    private static IResult Delete(HttpContext http, AccountStore accounts)
    {
        accounts.Delete(Caller(http));
        return Results.Json(new { Deleted = true });
    }
}
