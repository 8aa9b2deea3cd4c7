/*
 * Sends each code as one JSON POST and gives true only for a 2xx reply. A missing address, a
 * failed connection and a timeout are logged and given back as false, upon which OneTimeCodes
 * takes the attempt out of the number's history, so that it lengthens nobody's wait.
 */
using System.Net.Http.Headers;
using System.Text.Json;

namespace AyahExpress.Server.SignIn;

/// <summary>Posts the code to the operator's SMS gateway.</summary>
internal sealed class SmsGateway(ServerSettings settings, ILogger<SmsGateway> log) : ICodeSender, IDisposable
{
    /// <summary>
    /// With redirects off, a 3xx reply comes back as it is and counts as not sent.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = TimeSpan.FromSeconds(8) };

    public async Task<bool> SendAsync(string phone, string code)
    {
        if (settings.SmsGatewayUrl is not { IsAbsoluteUri: true } url)
        {
            log.LogWarning("A code was not sent: SmsGatewayUrl is not set");
            return false;
        }

        var message = JsonSerializer.Serialize(new { to = phone, code, text = $"Ayah Express: {code}" });
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(message, null, "application/json") };
        if (settings.SmsGatewayKey is { Length: > 0 } key)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", key);
        }

        try
        {
            using var reply = await _http.SendAsync(request);
            if (!reply.IsSuccessStatusCode)
            {
                log.LogWarning("A code was not sent: the gateway answered {Status}", (int)reply.StatusCode);
            }

            return reply.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // HttpClient reports its own timeout as TaskCanceledException, so a gateway silent for
            // eight seconds ends here too.
            log.LogWarning("A code was not sent: {Reason}", error.Message);
            return false;
        }
    }

    public void Dispose() => _http.Dispose();
}
