/*
 * Acts as one player of the scoreboard over HTTP and keeps its own count of what the server
 * confirmed. SignInAsync must come first: it asks for a code, takes it from the gateway and trades
 * it for the token that later requests carry. SubmitAllAsync then sends submissions one after
 * another, repeating each until it is answered or the run is cancelled. TotalAsync fetches the
 * server's figure to set against Acknowledged.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace AyahExpress.ScoreLoad;

/// <summary>One signed-in parent whose game submits stars, and sends a submission again under its name until it is answered.</summary>
internal sealed class Parent(HttpClient http, string token, int index)
{
    private const string Site = "api/scoreboard/wp-json/user-scoring/v1/";

    public int Acknowledged { get; private set; }

    public int Answered { get; private set; }

    public int Retries { get; private set; }

    public static async Task<Parent> SignInAsync(ServerProcess server, CodeGateway gateway, int index)
    {
        // The index is padded to seven digits, so each parent has a phone of its own: index 7
        // gives 9120000007.
        var number = $"912{index:0000000}";
        // The short timeout turns a request that hangs on a killed server into a
        // TaskCanceledException, which the submitting and total loops treat as a reason to try
        // again.
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address, Timeout = TimeSpan.FromSeconds(5) };
        using var ask = await http.PostAsync("api/otp/send", Form(("countrycode", "+98"), ("mobileNo", number), ("type", "login"))).ConfigureAwait(false);
        var code = await gateway.CodeFor("+98" + number).ConfigureAwait(false);
        using var login = await http.PostAsync("api/login/phone", Form(("countrycode", "+98"), ("mobileNo", number), ("otp", code))).ConfigureAwait(false);
        var reply = JsonNode.Parse(await login.Content.ReadAsStringAsync().ConfigureAwait(false))!;
        return new Parent(http, (string)reply["data"]!["access_token"]!, index);
    }

    public async Task SubmitAllAsync(int submissions, CancellationToken cancellation)
    {
        for (var i = 0; i < submissions && !cancellation.IsCancellationRequested; i++)
        {
            // Stars run from 1 to 3 in turn. Parent 4 sends 2, 3, 1 and so on, with the keys 4-0,
            // 4-1 and 4-2.
            var stars = 1 + ((i + index) % 3);
            // Stars and key stay the same for each resend. The server may have stored a submission
            // whose answer was lost, and the key is what lets it recognise the repeat.
            while (!cancellation.IsCancellationRequested && !await TrySubmitAsync(stars, $"{index}-{i}").ConfigureAwait(false))
            {
                Retries++;
                // The delay ignores the cancellation, so that a deadline ends the loops through
                // their conditions and not with an exception.
                await Task.Delay(20, CancellationToken.None).ConfigureAwait(false);
            }
        }
    }

    /// <summary>The total that the board holds for this parent, asked until the server answers.</summary>
    public async Task<int> TotalAsync()
    {
        while (true)
        {
            try
            {
                using var request = new HttpRequestMessage(HttpMethod.Get, Site + "leaderboard/me");
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
                using var response = await http.SendAsync(request).ConfigureAwait(false);
                var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync().ConfigureAwait(false))!;
                return (int)reply["data"]!["total_score"]!;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                // There is no limit on the tries, so the server must be running or about to be.
                // Failures other than a lost connection or a timeout are passed on.
                await Task.Delay(100).ConfigureAwait(false);
            }
        }
    }

    private async Task<bool> TrySubmitAsync(int stars, string key)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Site + "submit")
        {
            Content = new StringContent($$"""{"score_type":"activity","score_value":{{stars}}}""", Encoding.UTF8, "application/json"),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        request.Headers.Add("Idempotency-Key", key);
        try
        {
            using var response = await http.SendAsync(request).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                return false;
            }
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }

        // Counted only after a 200. Plain additions are enough, because a parent has one
        // submission under way at a time.
        Acknowledged += stars;
        Answered++;
        return true;
    }

    private static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
}
