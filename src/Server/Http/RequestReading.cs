namespace AyahExpress.Server.Http;

/// <summary>Reads what the endpoints need from a request that nobody has vouched for.</summary>
internal static class RequestReading
{
    /// <summary>The URL-encoded form, or an empty one when the body is anything else.</summary>
    public static async Task<IFormCollection> ReadFieldsAsync(this HttpRequest request)
    {
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
        {
            return FormCollection.Empty;
        }

        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or NotSupportedException)
        {
            return FormCollection.Empty;
        }
    }

    /// <summary>The caller's IP address. Of a proxy's list only the last entry counts, since the caller can write the others.</summary>
    public static string CallerAddress(this HttpRequest request, ServerSettings settings)
    {
        var forwarded = settings.AddressHeader is { Length: > 0 } header ? request.Headers[header].ToString().Split(',')[^1].Trim() : "";
        return forwarded.Length > 0 ? forwarded : request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";
    }
}
