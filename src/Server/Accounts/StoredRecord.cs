using System.Security.Cryptography;
using System.Text;

namespace AyahExpress.Server.Accounts;

/// <summary>A record as it now stands, and the reply that carries it with its version as the entity tag.</summary>
internal sealed class StoredRecord(string json) : IResult
{
    public string Json => json;

    public string Version => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(json)));

    public Task ExecuteAsync(HttpContext httpContext)
    {
        httpContext.Response.Headers.ETag = $"\"{Version}\"";
        return Results.Text(json, "application/json", Encoding.UTF8).ExecuteAsync(httpContext);
    }
}
