/*
 * Checks that removing the middle of three kids renumbers stored keys correctly. Each case gives
 * one key as spelled for kids 0, 1 and 2; every key gets its own number, kid 1 is removed, and the
 * numbers show which values stayed, moved or vanished. Undeclared keys that resemble kid 2's must
 * come through untouched.
 */
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Backend;

public sealed class KidKeysTests
{
    /// <summary>Keys that look like kid keys but that nothing declares, all spelled as kid 2's.</summary>
    private static readonly string[] Lookalikes =
    [
        "MazeBestUser2", "2_user/unknown", "EndScoreUser2", "2Nowhere", "02Nas", "UserImage02", "CoinUser02", "Coin2",
        "PlayListUser2", "SoorehScoreUser2", "MatchPairScoreUser2x", "UnlockAnimalForMatchPairUser2", "2_user/memorizedSurahs",
    ];

    // The same key spelled for kids 0, 1 and 2, one of each declared form.
    [Theory]
    [InlineData("0_user/memorizedSurah", "1_user/memorizedSurah", "2_user/memorizedSurah")]
    [InlineData("0_user/queue/receipt", "1_user/queue/receipt", "2_user/queue/receipt")]
    [InlineData("Coin", "CoinUser1", "CoinUser2")]
    [InlineData("DefaultQari", "DefaultQariUser1", "DefaultQariUser2")]
    [InlineData("user/currentChildMedalStatus", "user/currentChildMedalStatusUser1", "user/currentChildMedalStatusUser2")]
    [InlineData("PlayList3", "PlayList3User1", "PlayList3User2")]
    [InlineData("UnLockSooreh12", "UnLockSooreh12User1", "UnLockSooreh12User2")]
    [InlineData("0Hamzah1", "1Hamzah1", "2Hamzah1")]
    [InlineData("SoorehScore40", "SoorehScore40User1", "SoorehScore40User2")]
    [InlineData("SqurePuzzleScore", "SqurePuzzleScoreUser1", "SqurePuzzleScoreUser2")]
    [InlineData("MatchPairScore", "MatchPairScoreUser1", "MatchPairScoreUser2")]
    [InlineData("UserImage0", "UserImage1", "UserImage2")]
    public void Deleting_a_kid_drops_its_declared_keys_moves_those_behind_it_down_and_leaves_lookalikes(string first, string second, string third)
    {
        using var driver = new Driver();
        // The order matters, because each value is the key's position plus 10: the three kids hold
        // 10, 11 and 12, and the lookalikes follow from 13.
        string[] keys = [first, second, third, .. Lookalikes];
        foreach (var (key, value) in keys.Select((key, value) => (key, value)))
        {
            Prefs.SetInt(key, value + 10);
        }

        KidKeys.Remove(1);

        // Kid 0 keeps 10, kid 1's 11 is gone and replaced by kid 2's 12, and kid 2's spelling no
        // longer exists.
        Assert.Equal((10, 12, false), (Prefs.GetInt(first), Prefs.GetInt(second), Prefs.HasKey(third)));
        // Positions restart at 0 in this list, so 13 is added to match the numbers stored above.
        Assert.All(Lookalikes.Select((key, value) => (key, value)), key => Assert.Equal(key.value + 13, Prefs.GetInt(key.key)));
    }
}
