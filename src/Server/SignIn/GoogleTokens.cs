using Google.Apis.Auth;

namespace AyahExpress.Server.SignIn;

/// <summary>Checks the signature, issuer, audience and expiry of a Google ID token.</summary>
internal sealed class GoogleTokens(ServerSettings settings, ILogger<GoogleTokens> log)
{
    /// <summary>The Google account that the token proves, or null.</summary>
    public async Task<string?> SubjectOfAsync(string token)
    {
        if (settings.GoogleClientId is not { Length: > 0 } clientId)
        {
            log.LogWarning("A Google sign-in was refused: GoogleClientId is not set");
            return null;
        }

        var options = new SignedTokenVerificationOptions
        {
            CertificatesUrl = settings.GoogleKeysUrl.AbsoluteUri,
            TrustedAudiences = { clientId },
            TrustedIssuers = { "https://accounts.google.com", "accounts.google.com" },
            IssuedAtClockTolerance = TimeSpan.FromMinutes(5),
        };
        try
        {
            var payload = await JsonWebSignature.VerifySignedTokenAsync(token, options);
            return payload.Subject is { Length: > 0 } subject ? subject : null;
        }
        catch (Exception error)
        {
            // A malformed token fails in many ways, and their messages may quote it.
            log.LogWarning("A Google sign-in was refused: {Error}", error.GetType().Name);
            return null;
        }
    }
}
