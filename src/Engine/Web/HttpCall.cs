namespace AyahExpress.Engine.Web;

/// <summary>One request to a web server.</summary>
public sealed record HttpCall(HttpMethod Method, string Address)
{
    public HttpContent? Content { get; init; }

    public string? BearerToken { get; init; }

    /// <summary>Further request headers, by name.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>The <see cref="HttpReply.Version"/> that the resource must still have for a change to be made.</summary>
    public string? IfVersion { get; init; }

    /// <summary>The real seconds for which the server may stay silent, before or during its reply.</summary>
    public float Timeout { get; init; } = 20;
}
