/*
 * Stands in for Google's sign-in within the test process, on a real HTTP port. A browser flow
 * calls /authorize, which remembers the code challenge and the redirect address, and then /token,
 * which compares them with what the client sends and hands out an ID token. Tests that need just a
 * token call IdToken directly, and the server under test checks its signature with the key from
 * /keys. One RSA key made per instance ties these together.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Server.Tests;

/// <summary>An OpenID provider on loopback: it signs ID tokens, publishes its key and insists on PKCE.</summary>
internal sealed class LoopbackGoogle : IDisposable
{
    public const string ClientId = "ayah-test-client";
    public const string Email = "parent@example.com";

    private const string AuthorizationCode = "granted";

    private readonly RSA _key = RSA.Create(2048);
    private readonly WebApplication _app;
    /// <summary>
    /// What the latest authorisation was granted for. A new one replaces it, so one sign-in at a
    /// time can be completed.
    /// </summary>
    private (string Challenge, string Redirect) _grant;

    public LoopbackGoogle()
    {
        // Port 0 lets the system choose a free one, so several instances can run side by side.
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        _app = builder.Build();
        _app.MapGet("/keys", Keys);
        _app.MapGet("/authorize", Authorize);
        _app.MapPost("/token", Exchange);
        // A constructor cannot await. Starting on the thread pool keeps the wait from blocking a
        // synchronisation context that the start would need. The address can be read only after
        // this, once the port is known.
        Task.Run(() => _app.StartAsync()).Wait();
        Address = new Uri(_app.Urls.First());
    }

    public Uri Address { get; }

    /// <summary>Whether the person at the browser agrees to sign in.</summary>
    public bool Consents { get; set; } = true;

    /// <summary>
    /// The defaults give a token that is accepted, and a test changes the one argument it is about.
    /// Negative minutes give a token that has already expired.
    /// </summary>
    public string IdToken(
        string subject = "1001",
        string audience = ClientId,
        string issuer = "https://accounts.google.com",
        int minutes = 30,
        RSA? key = null)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        // Issued an hour ago, so that the expiry still comes after the issue time in an expired
        // token: with -10 minutes they are 600 and 3600 seconds in the past.
        var claims = new { iss = issuer, aud = audience, sub = subject, email = Email, iat = now - 3600, exp = now + (minutes * 60) };
        // The key id stays the same even when another key signs, so a reader finds the published
        // key and the signature fails against it.
        var signed = $"{Encode(new { alg = "RS256", kid = "key" })}.{Encode(claims)}";
        var signature = (key ?? _key).SignData(Encoding.ASCII.GetBytes(signed), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{signed}.{Base64Url.EncodeToString(signature)}";
    }

    public void Dispose()
    {
        Task.Run(() => _app.DisposeAsync().AsTask()).Wait();
        _key.Dispose();
    }

    private static string Encode(object json) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(json));

    private IResult Keys()
    {
        // Exports the public half alone, which is all that is needed to check a signature.
        var key = _key.ExportParameters(includePrivateParameters: false);
        var (n, e) = (Base64Url.EncodeToString(key.Modulus), Base64Url.EncodeToString(key.Exponent));
        return Results.Json(new { keys = new[] { new { kty = "RSA", alg = "RS256", kid = "key", n, e } } });
    }

    private IResult Authorize(HttpRequest request)
    {
        var query = request.Query;
        if (query["client_id"] != ClientId || query["response_type"] != "code" || query["code_challenge_method"] != "S256")
        {
            return Results.BadRequest();
        }

        _grant = (query["code_challenge"].ToString(), query["redirect_uri"].ToString());
        // Adding the state first guarantees a question mark in the address, so the next parameter
        // can simply follow with an ampersand. The state goes back as it came, for the client to
        // compare.
        var answer = QueryHelpers.AddQueryString(_grant.Redirect, "state", query["state"].ToString());
        return Results.Redirect(answer + (Consents ? $"&code={AuthorizationCode}" : "&error=access_denied"));
    }

    private async Task<IResult> Exchange(HttpRequest request)
    {
        var form = await request.ReadFormAsync();
        // PKCE's S256 method: the hash of the verifier, in Base64Url, must equal the challenge
        // sent earlier, which shows that the same client is asking.
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"].ToString())));
        // The code, the challenge and the redirect address must all match. Before any
        // authorisation the stored challenge is null, so nothing can match it.
        return form["code"] == AuthorizationCode && (challenge, form["redirect_uri"].ToString()) == _grant
            ? Results.Json(new { id_token = IdToken() })
            : Results.BadRequest();
    }
}
