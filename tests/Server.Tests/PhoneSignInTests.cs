namespace AyahExpress.Server.Tests;

public sealed class PhoneSignInTests
{
    private const string Number = "9120000001";

    [Fact]
    public async Task A_code_signs_its_own_number_in_once_and_the_token_is_not_stored()
    {
        await using var server = await ServerFixture.StartAsync();
        var code = await server.RequestCodeAsync(Number);

        Assert.Equal(401, (await server.Client.LoginAsync("9120000002", code)).Status);
        var attempts = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.Client.LoginAsync(Number, code)));

        var login = Assert.Single(attempts, reply => reply.Text("success") == "true");
        var customer = await server.Client.GetAsync("api/customer", login.Token);
        Assert.Equal((string?)login.Json["data"]!["user_id"], customer.Text("user_id"));
        Assert.Equal("2026-01-01 00:00:00", customer.Text("date_registered"));
        Assert.Contains(Number, server.StoredText());
        Assert.DoesNotContain(login.Token, server.StoredText());
    }

    [Theory]
    [InlineData(2, 4.9, 200)]
    [InlineData(3, 0, 401)]
    [InlineData(0, 5, 401)]
    public async Task A_code_lasts_for_three_tries_and_five_minutes(int wrongTries, double minutes, int status)
    {
        await using var server = await ServerFixture.StartAsync();
        var code = await server.RequestCodeAsync(Number);
        for (var i = 0; i < wrongTries; i++)
        {
            Assert.Equal("false", (await server.Client.LoginAsync(Number, code == "0000" ? "1111" : "0000")).Text("success"));
        }

        server.Clock.Now += TimeSpan.FromMinutes(minutes);

        Assert.Equal(status, (await server.Client.LoginAsync(Number, code)).Status);
    }

    [Fact]
    public async Task Codes_are_limited_per_number_and_per_address_until_the_window_has_passed()
    {
        await using var server = await ServerFixture.StartAsync(new ServerSettings { CodesPerNumber = 2, CodesPerAddress = 4 });
        await server.RequestCodeAsync(Number);
        Assert.Equal("1", (await server.Client.SendCodeAsync(Number, "api/otp/resend")).Text("code"));
        Assert.Equal(429, (await server.Client.SendCodeAsync(Number, "api/otp/resend")).Status);

        await server.RequestCodeAsync("9120000002");
        server.Client.Http.DefaultRequestHeaders.Add("X-Forwarded-For", "203.0.113.9");
        Assert.Equal(429, (await server.Client.SendCodeAsync("9120000003")).Status);

        server.Clock.Now += TimeSpan.FromHours(1);
        await server.RequestCodeAsync(Number);
    }

    [Fact]
    public async Task Malformed_requests_are_refused()
    {
        await using var server = await ServerFixture.StartAsync();
        foreach (var number in new[] { "", "12345", "123456789012345", "9120000001\n", "1' OR '1'='1", new string('9', 50_000) })
        {
            Assert.Equal(400, (await server.Client.SendCodeAsync(number)).Status);
        }

        foreach (var path in new[] { "api/otp/send", "api/login/phone", "api/login/google", "api/comments" })
        {
            Assert.Equal(400, (await server.Client.SendAsync(HttpMethod.Post, path, null, new StringContent("{}"))).Status);
        }
    }
}
