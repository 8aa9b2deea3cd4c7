/*
 * Maps four POST routes for signing in, and keeps no state of its own. A phone sign-in takes two
 * requests: the first has OneTimeCodes send a code, the second redeems it and only then asks
 * AccountStore for a token. Both pass the number through PhoneNumbers, so that a code is looked up
 * under the same spelling it was stored by. A Google sign-in takes one request, whose ID token
 * GoogleTokens checks.
 */
using System.Globalization;
using AyahExpress.Server.Accounts;
using AyahExpress.Server.Http;

namespace AyahExpress.Server.SignIn;

/// <summary>The requests that turn a phone number or a Google account into a bearer token.</summary>
internal static class SignInEndpoints
{
    public static void MapSignIn(this IEndpointRouteBuilder api)
    {
        api.MapPost("/otp/send", SendCode);
        // Shares the handler, because OneTimeCodes decides by the number's history whether a live
        // code is sent again or a new one made.
        api.MapPost("/otp/resend", SendCode);
        api.MapPost("/login/phone", SignInByPhone);
        api.MapPost("/login/google", SignInByGoogle);
    }

    private static async Task<IResult> SendCode(HttpRequest request, OneTimeCodes codes, Forwarding forwarding)
    {
        var form = await request.ReadFieldsAsync();
        if (PhoneOf(form) is not { } phone || form["type"] != "login")
        {
            return NotSent(StatusCodes.Status400BadRequest);
        }

        var sent = await codes.SendAsync(phone, forwarding.CallerAddress(request));
        if (sent.RetryAfter > TimeSpan.Zero)
        {
            // Rounded up, so that a client that waits the seconds given is not early: 29.2 becomes
            // 30. A refusal for the address carries no wait, and so no header.
            request.HttpContext.Response.Headers.RetryAfter = Math.Ceiling(sent.RetryAfter.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        }

        // A failed delivery answers 200 with code "0", so clients must read the body as well as
        // the status.
        return sent.Outcome switch
        {
            CodeOutcome.Sent => Results.Json(new { Code = "1" }),
            CodeOutcome.OverLimit => NotSent(StatusCodes.Status429TooManyRequests),
            _ => NotSent(StatusCodes.Status200OK),
        };
    }

    private static async Task<IResult> SignInByPhone(HttpRequest request, OneTimeCodes codes, AccountStore accounts)
    {
        var form = await request.ReadFieldsAsync();
        // The list pattern takes exactly one value: a field that is missing, empty or sent twice
        // gives 400 and costs no try.
        if (PhoneOf(form) is not { } phone || form["otp"] is not [{ Length: > 0 } code])
        {
            return Refused(StatusCodes.Status400BadRequest);
        }

        // The "phone:" prefix keeps these identities apart from Google's, and MaskedPhone goes by
        // it.
        return codes.Redeem(phone, code) ? Accepted(accounts.SignIn($"phone:{phone}")) : Refused(StatusCodes.Status401Unauthorized);
    }

    private static async Task<IResult> SignInByGoogle(HttpRequest request, GoogleTokens google, AccountStore accounts)
    {
        var form = await request.ReadFieldsAsync();
        if (form["id_token"] is not [{ Length: > 0 } token])
        {
            return Refused(StatusCodes.Status400BadRequest);
        }

        return await google.SubjectOfAsync(token) is { } subject
            ? Accepted(accounts.SignIn($"google:{subject}"))
            : Refused(StatusCodes.Status401Unauthorized);
    }

    private static string? PhoneOf(IFormCollection form) =>
        form["countrycode"] is [{ } dialCode] && form["mobileNo"] is [{ } number] ? PhoneNumbers.Normalise(dialCode, number) : null;

    private static IResult NotSent(int status) => Results.Json(new { Code = "0" }, statusCode: status);

    private static IResult Refused(int status) => Results.Json(new { Success = "false" }, statusCode: status);

    private static IResult Accepted((int Id, string Token) parent) => Results.Json(new
    {
        Success = "true",
        Data = new { UserId = parent.Id.ToString(CultureInfo.InvariantCulture), AccessToken = parent.Token, TokenType = "Bearer" },
    });
}
