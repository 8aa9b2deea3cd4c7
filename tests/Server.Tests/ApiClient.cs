/*
 * Sends HTTP requests to a server under test and turns each response into a plain value that tests
 * can compare. The helpers for codes, sign-in, records and forms all end in SendAsync, which adds
 * the bearer token, reads the whole body and returns a Reply. Error statuses come back as ordinary
 * replies and do not throw, so tests can assert on them.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace AyahExpress.Server.Tests;

/// <summary>A reply's status and body.</summary>
internal sealed record Reply(int Status, string Body)
{
    /// <summary>
    /// Seconds to wait, or null when the header is missing or holds a date. As a property of the
    /// record it also takes part in equality between replies.
    /// </summary>
    public string? RetryAfter { get; init; }

    /// <summary>
    /// Parsed anew at each use. An empty body or one that is not JSON throws, so check the status
    /// first where a reply may have no body.
    /// </summary>
    public JsonNode Json => JsonNode.Parse(Body)!;

    public string Token => (string)Json["data"]!["access_token"]!;

    public string UserId => (string)Json["data"]!["user_id"]!;

    /// <summary>
    /// Null when the object has no such property. The value must be a JSON string, as the cast
    /// throws on a number or a boolean.
    /// </summary>
    public string? Text(string name) => (string?)Json[name];
}

/// <summary>Makes the game's requests.</summary>
internal sealed class ApiClient(Uri address) : IDisposable
{
    public const string DialCode = "+98";

    /// <summary>
    /// Without a proxy the requests go straight to the given address, whatever the machine's
    /// settings are.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

    /// <summary>
    /// Three braces mark an inserted value, so the JSON's own braces stay literal. The name goes in
    /// unescaped and must not contain quotes or backslashes.
    /// </summary>
    public static string Record(string kidName, int id = 0) => $$$"""
        {"id":{{{id}}},"name":"Sara","url":"","description":"","link":"","slug":"","acf":{"relation":"مادر","language":"","child":[
        {"name":"{{{kidName}}}","sex":"زن","dateofbirth":"20200101","level":"","period":"","medal_level":"[{\"suraName\":0}]",
        "meta_data":"","unlockedsurahcount":"3","selectedqari":"1","selecteddifficulty":2}]}}
        """;

    public Task<Reply> SendCodeAsync(string number, string path = "api/otp/send", string dialCode = DialCode) =>
        PostAsync(path, ("countrycode", dialCode), ("mobileNo", number), ("type", "login"));

    public Task<Reply> LoginAsync(string number, string code, string dialCode = DialCode) =>
        PostAsync("api/login/phone", ("mobileNo", number), ("countrycode", dialCode), ("otp", code));

    public Task<Reply> PostAsync(string path, params (string Name, string Value)[] fields) => SendAsync(
        HttpMethod.Post, path, null, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public Task<Reply> GetAsync(string path, string? token = null) => SendAsync(HttpMethod.Get, path, token);

    public Task<Reply> PutRecordAsync(string? token, string body) =>
        SendAsync(HttpMethod.Put, "api/user", token, new StringContent(body, null, "application/json"));

    public async Task<Reply> SendAsync(HttpMethod method, string path, string? token, HttpContent? body = null)
    {
        using var request = new HttpRequestMessage(method, path) { Content = body };
        // A null token leaves the header out altogether, which makes the request anonymous.
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = await Http.SendAsync(request);
        // The body is read here, before the response is disposed, so a Reply can outlive its
        // connection.
        return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync())
        {
            RetryAfter = response.Headers.RetryAfter?.Delta?.TotalSeconds.ToString(CultureInfo.InvariantCulture),
        };
    }

    public void Dispose() => Http.Dispose();
}
