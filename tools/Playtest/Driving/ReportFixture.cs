using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;

namespace AyahExpress.Playtest.Driving;

/// <summary>Plays as a kid on earlier days, as a family would have, by moving the game's clock back for a moment.</summary>
public static class ReportFixture
{
    /// <summary>Adds a kid to the signed-in account and returns its place.</summary>
    public static int AddKid(this Driver driver, string name, Gender sex, string born)
    {
        driver.Await(() => AccountEditor.Instance.AddKid(name, sex, born));
        return driver.Profiles.Kids.Count - 1;
    }

    /// <summary>
    /// What a kid did on one day some days ago: mini games started in a surah part, ayahs heard and minutes played, and
    /// perhaps the part's key won.
    /// </summary>
    public static void PlayedOn(
        this Driver driver, int kid, int daysAgo, SurahPart part, int games = 1, int ayahs = 0, float minutes = 0, bool key = false)
    {
        var profile = driver.Profiles;
        if (profile.CurrentKidIndex != kid)
        {
            profile.SwitchKid(kid);
            driver.Step();
        }

        var shift = TimeSpan.FromDays(daysAgo);
        driver.Clock.Now -= shift;
        try
        {
            SurahActivityManager.Instance.SetData(kid, new SurahActivityData(Time.Now, part, games));
            for (var heard = 0; heard < ayahs; heard++)
            {
                MemorizingDataManager.Instance.RecordListenedAyah();
            }

            if (minutes > 0)
            {
                PlayTimeManager.Instance.SavePlayTime(minutes * 60, kid);
            }

            if (key)
            {
                Prefs.SetInt(PrefsKey.SurahId, (int)part);
                Win(part, Medal.Key);
            }
        }
        finally
        {
            driver.Clock.Now += shift;
        }
    }

    /// <summary>Gives the kid who plays every surah part's cup, as a kid who took every exam has.</summary>
    public static void WinEveryCup(this Driver driver)
    {
        foreach (var part in Enum.GetValues<SurahPart>())
        {
            Win(part, Medal.Cup);
        }

        driver.Step();
    }

    private static void Win(SurahPart part, Medal medal)
    {
        var medals = UserMedalController.Instance;
        medals.KeepBestStars(UserMedalController.MiniGameStarsCount, part, MiniGameNameEnum.MatchPair);
        medals.SetSurahMedal(part, medal);
    }
}
