/*
 * Checks what UserMedalController keeps of a child's results: which star counts are accepted, what
 * the stored text looks like and when a part has earned its key. Both tests open a driver for its
 * storage alone, with no game in it, and call the controller directly.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class MedalTests
{
    private static UserMedalController Medals => UserMedalController.Instance;

    [Fact]
    public void Only_a_first_or_better_result_is_stored_and_nothing_is_taken_back()
    {
        // The store starts with text that is not valid JSON, so reading it must lead to an empty
        // record and not to an error.
        using var game = new Driver(new DriverOptions { Prepare = store => store.SetString(PrefsKey.UserCurrentChildMedal, "[damaged") });

        // Four stars are refused as out of range, a first 0 is stored, a second 0 is no better, 3
        // is better and 2 is worse. Select is lazy: the calls are made by the ToArray below, and
        // thus before the medals are set.
        var stored = new[] { 4, 0, 0, 3, 2 }.Select(stars => Medals.IncrementSuraStarCount(stars, SoreType.Hamd, MiniGameNameEnum.Truck));
        Assert.Equal([false, true, false, true, false], stored.ToArray());
        Medals.SetSuraMedal(SoreType.Hamd, Medal.Key);
        // Setting None does not take the key back, and the cup for a part without stored games
        // leaves no entry, so the text below holds a single part.
        Medals.SetSuraMedal(SoreType.Hamd, Medal.None);
        Medals.SetSuraMedal(SoreType.Nas, Medal.Cup);

        Assert.Equal(
            """[{"suraName":4,"medalLevel":1,"suraGames":[{"suraName":4,"miniGameID":"Truck","starCount":3}]}]""",
            Prefs.GetString("user/currentChildMedalStatus"));
    }

    [Fact]
    public void The_key_takes_all_stars_but_two()
    {
        using var game = new Driver();
        var games = SurahMiniGamesManager.GetCurrentMiniGameSurahData((int)SoreType.Asr).MiniGames;
        foreach (var other in games.Skip(1))
        {
            Medals.IncrementSuraStarCount(3, SoreType.Asr, other);
        }

        // The missing game gets its stars in another part, which must not count towards this one's
        // key.
        Medals.IncrementSuraStarCount(3, SoreType.Nas, games[0]);
        Assert.False(Medals.CheckSurahKeyStatus(SoreType.Asr));

        // One star on the last game is enough when the rest have three: with four games that makes
        // 10 of 12, two short of all.
        Medals.IncrementSuraStarCount(1, SoreType.Asr, games[0]);
        Assert.True(Medals.CheckSurahKeyStatus(SoreType.Asr));
    }
}
