/*
 * Checks sign-in with Google ID tokens against a provider that runs inside the test process.
 * LoopbackGoogle signs the tokens and serves its public key, and StartAsync points the server's
 * key address at it. A test varies one property of a token at a time and looks at the status or at
 * the record the sign-in leads to.
 */
using System.Buffers.Text;
using System.Security.Cryptography;

namespace AyahExpress.Server.Tests;

public sealed class GoogleSignInTests : IDisposable
{
    private readonly LoopbackGoogle _google = new();

    [Fact]
    public async Task Each_google_account_has_one_record()
    {
        await using var server = await StartAsync(LoopbackGoogle.ClientId);
        var saved = await server.Client.PutRecordAsync((await LoginAsync(server, _google.IdToken())).Token, ApiClient.Record("Maryam"));

        // Another lifetime makes a different token for the same subject, so the record must be
        // found by subject and not by token.
        var again = await LoginAsync(server, _google.IdToken(minutes: 5));
        var stranger = await LoginAsync(server, _google.IdToken(subject: "2002"));

        // Compares whole replies: reading the record back must give the same status and body as
        // saving it did.
        Assert.Equal(saved, await server.Client.GetAsync("api/user", again.Token));
        Assert.DoesNotContain("Maryam", (await server.Client.GetAsync("api/user", stranger.Token)).Body);
    }

    [Fact]
    public async Task Forged_foreign_and_expired_tokens_are_refused()
    {
        await using var server = await StartAsync(LoopbackGoogle.ClientId);
        // A token signed with this key still names the published key in its header, so the
        // signature itself has to be checked.
        using var otherKey = RSA.Create(2048);
        // Takes valid claims, states that there is no signature and leaves the third section empty
        // after the final dot.
        var unsigned = $"{Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{_google.IdToken().Split('.')[1]}.";
        // Apart from the last, which is no token at all, each differs from an accepted token in
        // one respect: key, audience, issuer, expiry, subject or signature.
        string[] tokens =
        [
            _google.IdToken(key: otherKey), _google.IdToken(audience: "another-app"), _google.IdToken(issuer: "https://example.com"),
            _google.IdToken(minutes: -10), _google.IdToken(subject: ""), unsigned, "not.a.token",
        ];

        foreach (var token in tokens)
        {
            Assert.Equal(401, (await LoginAsync(server, token)).Status);
        }
    }

    [Fact]
    public async Task Without_a_client_id_every_token_is_refused()
    {
        await using var server = await StartAsync(clientId: null);

        // The token is one that a configured server accepts, so the missing client id is the
        // reason for the refusal.
        Assert.Equal(401, (await LoginAsync(server, _google.IdToken())).Status);
    }

    public void Dispose() => _google.Dispose();

    private static Task<Reply> LoginAsync(ServerFixture server, string token) =>
        server.Client.PostAsync("api/login/google", ("id_token", token));

    private Task<ServerFixture> StartAsync(string? clientId) =>
        ServerFixture.StartAsync(new ServerSettings { GoogleClientId = clientId, GoogleKeysUrl = new Uri(_google.Address, "keys") });
}
