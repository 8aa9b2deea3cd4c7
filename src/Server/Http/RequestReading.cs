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
}
