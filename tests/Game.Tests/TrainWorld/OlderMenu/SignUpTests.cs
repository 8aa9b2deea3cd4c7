/*
 * Checks the phone number field, the request that carries a number to the server, and the two
 * rewards that signing up and following a link bring. No network is used: the tests pass in
 * functions that stand for sending a request and for opening a page, and count how often they are
 * called. The rewards go to the purse of the active user, and each is paid once.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld.OlderMenu;

public sealed class SignUpTests
{
    private const string Address = "https://example.com/signup";

    /// <summary>
    /// Characters other than the digits 0 to 9 are dropped wherever they stand, so 09a1-2 becomes
    /// 0912, and 13 digits are cut to the first 11. A first digit of 8 leaves nothing.
    /// </summary>
    [Theory]
    [InlineData("8", "")]
    [InlineData("0", "0")]
    [InlineData("9", "9")]
    [InlineData("0912345678901", "09123456789")]
    [InlineData("09a1-2", "0912")]
    [InlineData("0912٣", "0912")]
    public void The_phone_field_keeps_eleven_digits_that_start_with_0_or_9(string typed, string kept) =>
        Assert.Equal(kept, PhoneNumberInput.Validate(typed));

    [Fact]
    public void The_number_is_sent_by_get_with_its_record_as_json_in_the_query()
    {
        // The name holds an ampersand on purpose, because that is the character that separates
        // parameters in a query.
        var call = MemberSignUp.Request(Address, "09120000000", "Ali & Sara");
        Assert.Equal(HttpMethod.Get, call.Method);
        var query = new Uri(call.Address).Query;
        Assert.StartsWith("?player=", query, StringComparison.Ordinal);
        Assert.Equal("""{"phone_number":"09120000000","player_name":"Ali \u0026 Sara"}""", Uri.UnescapeDataString(query["?player=".Length..]));
        // A bare ampersand would end the player parameter early and cut the record in two.
        Assert.DoesNotContain('&', query);
        // Without a name the record has no player_name at all, not an empty one. The 8 is the
        // length of "?player=".
        Assert.Equal("""{"phone_number":"0912"}""", Uri.UnescapeDataString(new Uri(MemberSignUp.Request(Address, "0912").Address).Query[8..]));
    }

    [Fact]
    public void A_phone_that_did_not_arrive_keeps_its_reward_for_another_try()
    {
        using var driver = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                store.SetInt(PrefsKey.ActiveUser, 2);
                store.SetInt("CoinUser2", 10);
            }
        });
        var sent = new List<HttpCall>();
        var answer = new HttpReply(0, [], "The server did not answer in time.");
        // Send reads the variable answer at the time of the call, so assigning a new reply further
        // down changes what the next request gets.
        Task<HttpReply> Send(HttpCall call)
        {
            sent.Add(call);
            return Task.FromResult(answer);
        }

        // An empty number and one of nine digits are turned down before anything is sent, which
        // the empty list confirms.
        Assert.Equal(PhoneOutcome.Empty, driver.Await(() => MemberSignUp.SendPhoneToDatabase(Address, "", Send)));
        Assert.Equal(PhoneOutcome.TooShort, driver.Await(() => MemberSignUp.SendPhoneToDatabase(Address, "091234567", Send)));
        Assert.Empty(sent);

        // Status 0 with an error text counts as a failure: no coins are paid and the reward stays
        // open for the next try.
        Assert.Equal(PhoneOutcome.Failed, driver.Await(() => MemberSignUp.SendPhoneToDatabase(Address, "09123456789", Send)));
        Assert.Equal((10, false), (Prefs.GetInt("CoinUser2"), MemberSignUp.IsPhoneRewardTaken));

        answer = new HttpReply(200, [], null);
        Assert.Equal(PhoneOutcome.Rewarded, driver.Await(() => MemberSignUp.SendPhoneToDatabase(Address, "09123456789", Send)));
        // The repeated call reports the reward again but neither sends nor pays. That leaves two
        // requests, the failed one and the first good one, and 10 + 500 = 510 coins.
        Assert.Equal(PhoneOutcome.Rewarded, driver.Await(() => MemberSignUp.SendPhoneToDatabase(Address, "09123456789", Send)));
        Assert.Equal((510, true, 2), (Prefs.GetInt("CoinUser2"), MemberSignUp.IsPhoneRewardTaken, sent.Count));
        Assert.Equal(0, Prefs.GetInt("Coin"));
    }

    [Fact]
    public void Both_rewards_pay_a_thousand_once_and_end_the_offer()
    {
        using var driver = new Driver(new DriverOptions { Prepare = store => store.SetInt("Coin", 0) });
        var opened = 0;

        // A page that did not open must not use up the reward.
        Assert.False(MemberSignUp.GotoOrlumet(() => false));
        Assert.True(MemberSignUp.IsOffered);
        Assert.True(MemberSignUp.GotoOrlumet(() => ++opened > 0));
        // The second visit is refused before the function runs, so opened stays at 1.
        Assert.False(MemberSignUp.GotoOrlumet(() => ++opened > 0));
        driver.Await(() => MemberSignUp.SendPhoneToDatabase(Address, "09123456789", _ => Task.FromResult(new HttpReply(200, [], null))));

        // 500 for the phone and 500 for the visit make 1000. The offer ends only when both are
        // taken.
        Assert.Equal((1000, 1, false), (CoinPurse.Balance, opened, MemberSignUp.IsOffered));
    }
}
