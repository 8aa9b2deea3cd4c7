/*
 * Checks that a token stops working on the server when its parent signs out or another signs in
 * over it, and that the device forgets it even offline.
 */
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Tests.Backend;

public sealed class SignOutTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Signing_out_ends_the_token_on_the_server_and_the_device_signs_out_whatever_the_answer(bool isDown)
    {
        using var home = new Household();
        home.SignIn();
        var token = Prefs.GetString(PrefsKey.UserToken);
        home.Network.IsDown = isDown;

        home.SignOut();

        // The logout is attempted in both cases, but with the network down it cannot arrive, so
        // the server still accepts the token.
        home.WaitInRealTime(() => home.Network.Requests.Contains("POST /api/logout") && home.Accepts(token) == isDown);
        Assert.False(Household.Profile.IsSignedIn);
        Assert.False(Prefs.HasKey(PrefsKey.UserToken));
    }

    [Fact]
    public void Signing_in_as_another_parent_over_a_stored_token_ends_that_token()
    {
        using var home = new Household();
        home.SignIn();
        // Read now, because the second sign-in replaces it.
        var first = Prefs.GetString(PrefsKey.UserToken);

        home.SignIn("9120000002");

        home.WaitInRealTime(() => !home.Accepts(first));
        Assert.True(home.Accepts(Prefs.GetString(PrefsKey.UserToken)));
    }
}
