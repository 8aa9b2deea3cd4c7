/*
 * Checks which stars and medals are stored, when a part earns its key, and that kids do not share
 * results. The tests start a Driver, or a Household where a server and a second kid are needed,
 * and then work on the controller's current instance through the Medals property.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Tests.Backend;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Progress;

public sealed class MedalTests
{
    private static UserMedalController Medals => UserMedalController.Instance;

    [Fact]
    public void Only_a_first_or_better_result_is_stored_and_nothing_is_taken_back()
    {
        using var game = new Driver(new DriverOptions { Prepare = store => store.SetString(PrefsKey.UserCurrentChildMedal, "[damaged") });

        // Select is lazy: the five results are stored, in order, only when ToArray runs in the
        // next line. Four stars are refused, the first 0 counts as a first result, the second 0 is
        // no better, 3 is, and 2 is not.
        var stored = new[] { 4, 0, 0, 3, 2 }.Select(stars => Medals.KeepBestStars(stars, SurahPart.Hamd, MiniGameNameEnum.Truck));
        Assert.Equal([false, true, false, true, false], stored.ToArray());
        Medals.SetSurahMedal(SurahPart.Hamd, Medal.Key);
        Medals.SetSurahMedal(SurahPart.Hamd, Medal.None);
        Medals.SetSurahMedal(SurahPart.Nas, Medal.Cup);

        // Hamd keeps its key although None was set after it, and the cup for Nas leaves no entry,
        // as Nas has no stars stored.
        Assert.Equal(
            """[{"suraName":4,"medalLevel":1,"suraGames":[{"suraName":4,"miniGameID":"Truck","starCount":3}]}]""",
            Prefs.GetString("user/currentChildMedalStatus"));
    }

    [Fact]
    public void The_key_takes_all_stars_but_two()
    {
        using var game = new Driver();
        var games = SurahMiniGamesManager.GetCurrentMiniGameSurahData((int)SurahPart.Asr).MiniGames;
        foreach (var other in games.Skip(1))
        {
            Medals.KeepBestStars(3, SurahPart.Asr, other);
        }

        // Stars for the same game in another part must not count towards this part's key.
        Medals.KeepBestStars(3, SurahPart.Nas, games[0]);
        Assert.False(Medals.CheckSurahKeyStatus(SurahPart.Asr));

        // One star here makes the part two short of full marks, which is just enough.
        Medals.KeepBestStars(1, SurahPart.Asr, games[0]);
        Assert.True(Medals.CheckSurahKeyStatus(SurahPart.Asr));
    }

    [Fact]
    public void Each_kid_keeps_their_own_stars_even_when_both_lists_look_alike()
    {
        using var home = new Household();
        home.SignIn();
        home.AddKid("Maryam");
        Assert.True(Medals.KeepBestStars(3, SurahPart.Tohid, MiniGameNameEnum.MatchPair));

        // The second kid's empty list must not be taken for the first kid's, nor block a lower first result.
        Household.Profile.SwitchKid(1);
        Assert.Equal(0, Medals.GetStars(SurahPart.Tohid, MiniGameNameEnum.MatchPair));
        Assert.True(Medals.KeepBestStars(1, SurahPart.Tohid, MiniGameNameEnum.MatchPair));
        home.Sync();

        Household.Profile.SwitchKid(0);
        Assert.Equal((3, 3), (Medals.GetStars(SurahPart.Tohid, MiniGameNameEnum.MatchPair), Medals.AllStarCount));
        Assert.Equal([3, 1], home.OnServer().Kids.Select(kid => MedalList.Parse(kid.MedalLevel).StarCount));
    }
}
