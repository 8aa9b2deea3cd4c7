using System.Text.Json.Serialization;

namespace AyahExpress.Game.Backend.Wire;

/// <summary>The answer to a request for a one-time code; "1" means that it was sent.</summary>
internal sealed record CodeReply(string Code = "");

/// <summary>The answer to a sign-in; "true" means that it was accepted.</summary>
internal sealed record LoginReply(string Success = "", LoginData? Data = null);

/// <summary>The credentials of a parent who signed in.</summary>
internal sealed record LoginData(
    [property: JsonPropertyName("user_id")] string UserId = "",
    [property: JsonPropertyName("access_token")] string AccessToken = "",
    [property: JsonPropertyName("token_type")] string TokenType = "");

/// <summary>The customer record that the back end keeps beside the user record.</summary>
internal sealed record CustomerReply(
    string Id = "",
    [property: JsonPropertyName("user_id")] string UserId = "",
    [property: JsonPropertyName("date_registered")] string DateRegistered = "",
    [property: JsonPropertyName("email_verification")] string EmailVerification = "",
    [property: JsonPropertyName("last_login")] string LastLogin = "",
    string Notes = "");

/// <summary>The remote configuration.</summary>
internal sealed record AppConfigReply(AppConfigFields? Acf);

/// <summary>The entries of the remote configuration.</summary>
internal sealed record AppConfigFields(List<ConfigType?>? ConfigType);

/// <summary>What the back end knows of the caller's address, of which only the country matters.</summary>
internal sealed record IPInformation([property: JsonPropertyName("country_code")] string CountryCode = "");
