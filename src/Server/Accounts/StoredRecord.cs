using System.Security.Cryptography;
using System.Text;

namespace AyahExpress.Server.Accounts;

/// <summary>A record as it now stands, and the reply that carries it with its version as the entity tag.</summary>
/// <remarks>
/// The version names the account's lineage, which a new account or an emptied database starts afresh, and counts the saves in it, so
/// that a device can tell a later version of the record it had from a record that does not follow from it, such as an older copy.
/// </remarks>
internal sealed class StoredRecord(string json, string lineage, long generation) : IResult
{
    public string Json => json;

    public string Version => FormattableString.Invariant($"{lineage}.{generation}.{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(json)))}");

    public Task ExecuteAsync(HttpContext httpContext)
    {
        httpContext.Response.Headers.ETag = $"\"{Version}\"";
        return Results.Text(json, "application/json", Encoding.UTF8).ExecuteAsync(httpContext);
    }
}
