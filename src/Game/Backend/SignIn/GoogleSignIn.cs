/*
 * Runs the OAuth code flow in one call to SignIn. It opens a RedirectListener, sends the browser
 * to the authorization page with that listener's address, waits for the code, trades it for an ID
 * token and logs in with that. The fields _verifier and _state tie these steps together and belong
 * to one instance, so each attempt takes a new one. A step that yields null, or one of the three
 * caught exceptions, makes SignIn return false.
 */
using System.Buffers.Text;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Web;
using AyahExpress.Engine.Web;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Signs in through the system browser, with a loopback redirect and PKCE, and hands the ID token to the back end.</summary>
public sealed class GoogleSignIn(SignInSettings settings)
{
    private const float PatienceSeconds = 600;

    /// <summary>
    /// 32 random bytes become 43 characters of Base64Url, the shortest verifier that PKCE allows.
    /// </summary>
    private readonly string _verifier = RandomText();
    private readonly string _state = RandomText();

    /// <summary>Whether the parent is signed in at the end. Stopping the routine that awaits this gives up.</summary>
    public async Task<bool> SignIn()
    {
        try
        {
            using var listener = new RedirectListener(_state, Strings.Get("SignIn", "BackToGame"));
            // A null code ends the sign-in here, before Exchange is called.
            if (await AskBrowser(listener) is not { } code || await Exchange(code, listener.Address) is not { } idToken)
            {
                return false;
            }

            return await ServerManager.Instance.LoginGoogle(idToken, EmailIn(idToken));
        }
        catch (Exception error) when (error is SocketException or JsonException or FormatException)
        {
            Log.Warning($"Google sign-in failed: {error.GetType().Name}");
            return false;
        }
    }

    private static string RandomText() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    // Only for display: the back end checks the token's signature.
    private static string EmailIn(string idToken) =>
        idToken.Split('.') is [_, var claims, _] ? TextIn(Base64Url.DecodeFromChars(claims), "email") ?? "" : "";

    /// <summary>
    /// A missing name gives a default element of kind Undefined, so it ends as null, just as a
    /// number would.
    /// </summary>
    private static string? TextIn(byte[] json, string name) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?.GetValueOrDefault(name)
            is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    private async Task<string?> AskBrowser(RedirectListener listener)
    {
        // This collection's ToString encodes the names and values for the URL.
        var query = HttpUtility.ParseQueryString("");
        query["client_id"] = settings.GoogleClientId;
        query["redirect_uri"] = listener.Address;
        query["response_type"] = "code";
        query["scope"] = "openid email";
        query["prompt"] = "select_account";
        query["state"] = _state;
        // Only the hash goes through the browser. Exchange sends the verifier itself, which lets
        // the token endpoint check that both requests come from one sender.
        query["code_challenge"] = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(_verifier)));
        query["code_challenge_method"] = "S256";
        if (!GameHost.Current.Browser.Open($"{settings.GoogleAuthorizationUrl}?{query}"))
        {
            Log.Warning("Google sign-in failed: the browser did not open");
            return null;
        }

        var deadline = Time.RealElapsed + PatienceSeconds;
        await Wait.Until(() => listener.Answer.IsCompleted || Time.RealElapsed > deadline);
        // The wait may have ended by the deadline, so completion is checked again. An answer
        // without a code, such as one that carries an error, counts as a cancel.
        var code = listener.Answer.IsCompleted ? (await listener.Answer)["code"] : null;
        if (code is null)
        {
            Log.Warning("Login Cancel");
        }

        return code;
    }

    private async Task<string?> Exchange(string code, string redirect)
    {
        // The redirect address has to equal the one the browser was given, so both come from the
        // same listener.
        var fields = new Dictionary<string, string?>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code,
            ["code_verifier"] = _verifier,
            ["redirect_uri"] = redirect,
            ["client_id"] = settings.GoogleClientId,
            ["client_secret"] = settings.GoogleClientSecret,
        };
        // A null client secret is left out of the form instead of being sent empty.
        var form = new FormUrlEncodedContent(fields.Where(field => field.Value is not null)!);
        var reply = await GameHost.Current.Web.Send(new HttpCall(HttpMethod.Post, settings.GoogleTokenUrl) { Content = form });
        var idToken = reply.Succeeded ? TextIn(reply.Body, "id_token") : null;
        if (idToken is null)
        {
            Log.Warning($"Google sign-in failed: no ID token, status {reply.Status}");
        }

        return idToken;
    }
}
