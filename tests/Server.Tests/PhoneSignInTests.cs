/*
 * Checks signing in by phone: how long a code lasts, how numbers are recognised, and how requests
 * for codes are limited per number and per address. Tests ask for a code, read it from what the
 * fixture recorded as sent, and log in with it. Time is the fixture's clock, which tests move by
 * hand, so waits of minutes or weeks take no real time. Limits are therefore measured on that
 * clock and not in seconds of the test run.
 */
using System.Globalization;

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
        // Eight logins at once with the same code: exactly one may win, so checking a code and
        // using it up must be a single step.
        var attempts = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.Client.LoginAsync(Number, code)));

        var login = Assert.Single(attempts, reply => reply.Text("success") == "true");
        var customer = await server.Client.GetAsync("api/customer", login.Token);
        Assert.Equal((string?)login.Json["data"]!["user_id"], customer.Text("user_id"));
        // The date is fixed because the server takes the time from the fixture's clock.
        Assert.Equal("2026-01-01 00:00:00", customer.Text("date_registered"));
        // Finding the number shows that the stored text can really be searched, which gives the
        // missing token below its meaning.
        Assert.Contains(Number, server.StoredText());
        Assert.DoesNotContain(login.Token, server.StoredText());
    }

    /// <summary>
    /// Two wrong tries leave the code usable and a third ends it. At 4.9 minutes it still works,
    /// and at exactly 5 it does not.
    /// </summary>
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
            // Picks a guess that is certain to be wrong, even when the real code happens to be
            // 0000.
            Assert.Equal("false", (await server.Client.LoginAsync(Number, code == "0000" ? "1111" : "0000")).Text("success"));
        }

        server.Clock.Now += TimeSpan.FromMinutes(minutes);

        Assert.Equal(status, (await server.Client.LoginAsync(Number, code)).Status);
    }

    /// <summary>
    /// The rows vary the leading zero, Persian and Arabic digits, the form of the dial code, spaces
    /// and punctuation.
    /// </summary>
    [Theory]
    [InlineData("+98", "09120000001")]
    [InlineData("+98", "۰۹۱۲۰۰۰۰۰۰۱")]
    [InlineData("+۹۸", "٩١٢٠٠٠٠٠٠١")]
    [InlineData("0098", "0912 000 0001")]
    [InlineData("98", "(912) 000-0001")]
    public async Task A_number_is_one_number_and_one_account_however_it_is_written(string dialCode, string written)
    {
        await using var server = await ServerFixture.StartAsync();
        var owner = await server.Client.LoginAsync(Number, await server.RequestCodeAsync(Number));

        // Comes straight after a successful sign-in, with no step of the clock between, and must
        // be accepted.
        Assert.Equal("1", (await server.Client.SendCodeAsync(written, dialCode: dialCode)).Text("code"));
        // Looked up under the plain form of the number, so the second code is found only if the
        // server reduced the written form to it.
        var codes = server.CodesSentTo(ApiClient.DialCode + Number);
        var again = await server.Client.LoginAsync(written, codes[^1], dialCode);

        Assert.Equal(2, codes.Length);
        Assert.Equal(owner.UserId, again.UserId);
    }

    [Fact]
    public async Task Codes_for_one_number_come_after_short_waits_that_grow_and_each_address_has_its_own_limit()
    {
        // Each round below asks twice from the same address, once granted and once refused, so
        // four rounds use up all eight requests.
        await using var server = await ServerFixture.StartAsync(new ServerSettings { CodesPerAddress = 8 });
        var waits = new List<TimeSpan>();
        for (var code = 0; code < 4; code++)
        {
            await server.RequestCodeAsync(Number);
            // Three wrong tries use up the code, so the owner would need a new one and meets the
            // wait.
            for (var wrong = 0; wrong < 3; wrong++)
            {
                await server.Client.LoginAsync(Number, "xxxx");
            }

            var refused = await server.Client.SendCodeAsync(Number);
            Assert.Equal(429, refused.Status);
            waits.Add(TimeSpan.FromSeconds(int.Parse(refused.RetryAfter!, CultureInfo.InvariantCulture)));
            // Moves on by exactly the time the server named, after which the next request must be
            // granted.
            server.Clock.Now += waits[^1];
        }

        Assert.Equal([30, 60, 120, 240], waits.Select(wait => wait.TotalSeconds));
        // A number that has not been used before is refused too, so this limit belongs to the
        // address. An hour later the address may ask again.
        Assert.Equal(429, (await server.Client.SendCodeAsync("9120000002")).Status);
        server.Clock.Now += TimeSpan.FromHours(1);
        await server.RequestCodeAsync("9120000002");
    }

    [Fact]
    public async Task A_stranger_who_keeps_asking_for_codes_neither_keeps_the_owner_out_nor_floods_the_phone()
    {
        var settings = new ServerSettings { TrustedProxies = "127.0.0.1", AddressHeader = "X-Forwarded-For" };
        await using var server = await ServerFixture.StartAsync(settings);
        using var owner = server.ClientFrom("203.0.113.9");
        // Each stranger asks for 150 seconds, 30 times in all, and 24 of them fill the hour. That
        // keeps every one below the limit for a single address.
        var strangers = Enumerable.Range(1, 24).Select(host => server.ClientFrom($"198.51.100.{host}")).ToArray();
        var start = server.Clock.Now;
        var (asked, signedIn) = (0, 0);
        // The clock is set from the start time and not added to, so it stays in step with the
        // loop.
        for (var second = 0; second < 3600; second += 5, server.Clock.Now = start.AddSeconds(second))
        {
            Assert.Equal("1", (await strangers[second / 150].SendCodeAsync(Number)).Text("code"));
            // True at 450, 1350, 2250 and 3150 seconds, which gives the four sign-ins expected
            // below.
            if (second % 900 == 450)
            {
                var code = await server.RequestCodeAsync(Number, owner);
                signedIn += (await owner.LoginAsync(Number, code)).Text("success") == "true" ? 1 : 0;
            }

            asked++;
        }

        Assert.Equal(4, signedIn);
        // The 720 requests were all answered as accepted, yet few messages may go out: the answer
        // does not reveal whether one was sent.
        Assert.InRange(server.CodesSentTo(ApiClient.DialCode + Number).Length, 4, 30);
        using var alone = server.ClientFrom("192.0.2.1");
        var fromOneAddress = new List<int>();
        for (var i = 0; i < 61; i++)
        {
            // A different number each time, so the limit per number plays no part and the 61st
            // request meets the limit per address.
            fromOneAddress.Add((await alone.SendCodeAsync($"91200001{i:00}")).Status);
        }

        Assert.Equal(720, asked);
        Assert.Equal([.. Enumerable.Repeat(200, 60), 429], fromOneAddress);
        foreach (var stranger in strangers)
        {
            stranger.Dispose();
        }
    }

    [Fact]
    public async Task Guessing_across_fresh_codes_would_take_years_while_the_owner_still_gets_in()
    {
        // The guesser has addresses enough, asks every ten minutes and spends each code on three wrong guesses.
        await using var server = await ServerFixture.StartAsync(new ServerSettings { CodesPerAddress = int.MaxValue });
        var (start, days, guesses) = (server.Clock.Now, 30, 0);
        TimeSpan? ownerWaited = null;
        while (server.Clock.Now < start.AddDays(days))
        {
            // Halfway through, after 15 days of guessing, the owner signs in once, and the time
            // this takes is kept for the last assertion.
            if (ownerWaited is null && server.Clock.Now >= start.AddDays(days / 2))
            {
                ownerWaited = await SignInAsOwner(server);
            }

            var asked = await server.Client.SendCodeAsync(Number);
            if (asked.Text("code") == "1")
            {
                var code = server.CodesSentTo(ApiClient.DialCode + Number)[^1];
                // There are four candidates so that three wrong ones remain even if one of them is
                // the real code.
                foreach (var guess in new[] { "0000", "1111", "2222", "3333" }.Where(guess => guess != code).Take(3))
                {
                    Assert.Equal(401, (await server.Client.LoginAsync(Number, guess)).Status);
                    guesses++;
                }
            }

            server.Clock.Now += TimeSpan.FromMinutes(10);
        }

        // Scales the guesses made in 30 days up to the 10,000 possible four-digit codes. More than
        // two years means at most 410 guesses in that time.
        var yearsForOneInTenThousand = 10_000.0 / guesses * days / 365;
        Assert.True(yearsForOneInTenThousand > 2, $"{guesses} guesses in {days} days");
        Assert.InRange(ownerWaited!.Value, TimeSpan.Zero, TimeSpan.FromDays(1));
    }

    /// <summary>
    /// Asks until a code is granted, moving the clock by the wait the server names, or by 60
    /// seconds if it names none. The result is the time that passed on that clock, and the caller's
    /// loop goes on from the later time.
    /// </summary>
    private static async Task<TimeSpan> SignInAsOwner(ServerFixture server)
    {
        var asked = server.Clock.Now;
        while (await server.Client.SendCodeAsync(Number) is { Status: 429 } refused)
        {
            server.Clock.Now += TimeSpan.FromSeconds(double.Parse(refused.RetryAfter ?? "60", CultureInfo.InvariantCulture));
        }

        var code = server.CodesSentTo(ApiClient.DialCode + Number)[^1];
        Assert.Equal("true", (await server.Client.LoginAsync(Number, code)).Text("success"));
        return server.Clock.Now - asked;
    }

    [Fact]
    public async Task Malformed_requests_are_refused()
    {
        await using var server = await ServerFixture.StartAsync();
        // Empty, too short, too long, ending in a line break, holding other characters, and very
        // long. All must be refused as bad requests before a code is sent.
        foreach (var number in new[] { "", "12345", "123456789012345", "9120000001\n", "1' OR '1'='1", new string('9', 50_000) })
        {
            Assert.Equal(400, (await server.Client.SendCodeAsync(number)).Status);
        }

        foreach (var path in new[] { "api/otp/send", "api/login/phone", "api/login/google", "api/comments" })
        {
            // These paths expect form fields, so a body of another type must give 400 and not a
            // server error.
            Assert.Equal(400, (await server.Client.SendAsync(HttpMethod.Post, path, null, new StringContent("{}"))).Status);
        }
    }
}
