/*
 * Checks how a kid's history is recorded, merged and read back: memorised parts, activity,
 * listened ayahs and play time. Some tests parse and write the stored JSON directly, while others
 * move the game's clock or step the game and then ask the managers for a period. Days are local
 * calendar days, so several tests fix the time zone or the culture.
 */
using System.Globalization;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Progress;

public sealed class ProgressTests
{
    /// <summary>
    /// A custom zone has a fixed offset and no daylight saving, and does not depend on the zones
    /// that the machine knows.
    /// </summary>
    private static readonly DriverOptions Tehran = new()
    {
        Zone = TimeZoneInfo.CreateCustomTimeZone("Tehran", TimeSpan.FromHours(3.5), null, null),
    };

    [Fact]
    public void Blocks_merge_by_local_day_and_keep_their_spelling()
    {
        using var game = new Driver(Tehran);
        // 22:00 UTC on 1 March is 01:30 on 2 March in this zone, so these three ayahs belong to
        // the day of the four queued below and make 7.
        var remote = UserMetaData.Parse("""
            {"informationMetaData":{
            "memorizedSurahData":[{"memorizedTime":"2000-01-01T00:00:00","surahType":4},{"memorizedTime":"2026-01-01","surahType":4}],
            "surahActivityData":[{"time":"2026-03-01T00:00:00+0330","surahType":2,"value":"3"}],
            "listenedAheyData":[{"time":"20260301T220000Z","listenedAyehCount":3}],
            "playTimeData":{"playTimes":{"2026-03-01":"01:00:00"},"totalPlayTimes":3600.0,"childIndex":1}}}
            """, Time.Zone)!;
        var queued = new InformationMetaData
        {
            MemorizedSurahData = [new(new DateTime(2026, 3, 3), SurahPart.Hamd), new(new DateTime(2026, 3, 3, 8, 0, 0, 500), SurahPart.Asr)],
            SurahActivityData = [new(new DateTime(2026, 3, 1, 9, 0, 0), SurahPart.Asr, 1)],
            ListenedAyahData = [new(new DateTime(2026, 3, 2, 9, 0, 0), 4)],
            PlayTimeData = new() { PlayTimes = { ["2026-03-01"] = TimeSpan.FromSeconds(125) }, TotalPlayTimes = 125 },
        };

        // Hamd keeps its earliest date and Asr is added as new. Activity of the same day and part
        // sums to 4, still written as a string, and an hour plus 125 seconds gives 01:02:05. The
        // time of 2000 is written without an offset, unlike the others.
        const string Merged = """
            {"informationMetaData":{
            "memorizedSurahData":[{"memorizedTime":"2000-01-01T00:00:00","surahType":4},
            {"memorizedTime":"2026-03-03T08:00:00.5+03:30","surahType":2}],
            "surahActivityData":[{"time":"2026-03-01T00:00:00+03:30","surahType":2,"value":"4"}],
            "listenedAheyData":[{"time":"2026-03-02T00:00:00+03:30","listenedAyehCount":7}],
            "playTimeData":{"playTimes":{"2026-03-01":"01:02:05"},"totalPlayTimes":3725.0,"childIndex":1}}}
            """;
        Assert.Equal(Merged.ReplaceLineEndings(""), UserMetaData.Write(remote.Plus(queued), Time.Zone));
    }

    /// <summary>
    /// A missing block, a null block, null lists and a null entry in a list all have to come out as
    /// the same empty block, with zero totals.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"informationMetaData":null}""")]
    [InlineData("""{"informationMetaData":{"memorizedSurahData":null,"listenedAheyData":[null],"playTimeData":{"playTimes":null}}}""")]
    public void Whatever_a_block_lacks_is_empty(string text) => Assert.Equal(
        """{"informationMetaData":{"memorizedSurahData":[],"surahActivityData":[],"listenedAheyData":[],"playTimeData":"""
        + """{"playTimes":{},"totalPlayTimes":0.0,"childIndex":0}}}""",
        UserMetaData.Write(UserMetaData.Parse(text, TimeZoneInfo.Utc)!, TimeZoneInfo.Utc));

    [Fact]
    public void Periods_are_calendar_days_that_end_today()
    {
        using var game = new Driver(Tehran);
        // One ayah on the first day, one on the next, then two a week after the first. Seven days
        // that end today reach back to the second day and give 1 and 2; the eighth day adds the
        // first 1. A period of 0 days holds nothing, not even today.
        foreach (var daysLater in new[] { 0, 1, 6, 0 })
        {
            game.Clock.Now += TimeSpan.FromDays(daysLater);
            MemorizingDataManager.Instance.RecordListenedAyah();
        }

        Period[] periods = [new(0), new(1), new(7), new(8), Period.WholeHistory];
        var answers = periods.Select(period => MemorizingDataManager.Instance.GetListenedAyahs(0, period));
        Assert.Equal([[], [2], [1, 2], [1, 1, 2], [1, 1, 2]], answers.Select(days => days.Select(day => day.ListenedAyahCount).ToArray()));
    }

    [Fact]
    public void Play_time_counts_a_pause_in_a_game_but_neither_sleep_nor_a_minimised_window()
    {
        using var game = new Driver();
        game.Wait(4);
        Time.Scale = 0;
        game.Wait(3.5f);
        // A single step of an hour is what waking from sleep looks like. It must not count, nor
        // must the minute while paused by the host. That leaves 4, 3.5 at time scale 0, and 1, of
        // which the total shows 8 whole seconds.
        game.Host.Step(3600);
        game.Host.SetPaused(true);
        game.Wait(60);
        game.Host.SetPaused(false);
        game.Wait(1);
        game.Restart(new DriverOptions());

        Assert.Equal(TimeSpan.FromSeconds(8), PlayTimeManager.Instance.GetPlayTime(0, Period.WholeHistory));
    }

    [Theory]
    [InlineData(4.7f)]
    [InlineData(8.5f)]
    public void A_killed_game_loses_less_than_a_second_of_play_time(float seconds)
    {
        using var killed = new Driver();
        killed.Wait(seconds);
        var (played, noted) = (PrefsKey.ForKid(0, PrefsKey.UserPlayTimes), PrefsKey.QueueSessionTime);

        // The first game is still open and was never told to close. Only its play times and its
        // noted session time are carried over, which is what a killed process leaves behind; the
        // next game has to add them up.
        using var next = new Driver(new DriverOptions
        {
            Prepare = store =>
            {
                store.SetString(played, Prefs.GetString(played));
                store.SetFloat(noted, Prefs.GetFloat(noted));
            },
        });

        Assert.InRange(PlayTimeManager.Instance.LoadPlayTimeData(0).TotalPlayTimes, seconds - 1, seconds + 0.1f);
    }

    [Fact]
    public void Play_time_keeps_thirty_Gregorian_days_and_the_whole_total()
    {
        // This culture's own calendar is the Persian one, so a day key formatted without care
        // would not be Gregorian.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        using var game = new Driver();
        for (var day = 0; day < 32; day++)
        {
            game.Clock.Now += TimeSpan.FromDays(1);
            PlayTimeManager.Instance.SavePlayTime(60, kid: 2);
        }

        var played = PlayTimeManager.Instance.LoadPlayTimeData(2);
        // Of 32 days the first two are dropped, which makes the third, 2026-03-17, the oldest key,
        // while the total still holds all 32 minutes.
        Assert.Equal((30, "2026-03-17", 32 * 60f), (played.PlayTimes.Count, played.PlayTimes.Keys.First(), played.TotalPlayTimes));
        Assert.Equal(TimeSpan.FromMinutes(7), PlayTimeManager.Instance.GetPlayTime(2, new Period(7)));
    }

    [Fact]
    public void A_part_is_memorised_from_its_first_medal_and_an_older_medal_has_no_date()
    {
        using var game = new Driver(new DriverOptions
        {
            Prepare = store => store.SetString(PrefsKey.UserCurrentChildMedal, """[{"suraName":0,"medalLevel":2}]"""),
        });
        Prefs.SetInt(PrefsKey.SurahId, (int)SurahPart.Asr);
        UserMedalController.Instance.KeepBestStars(3, SurahPart.Asr, MiniGameNameEnum.Truck);
        UserMedalController.Instance.SetSurahMedal(SurahPart.Asr, Medal.Key);
        var keyTime = Time.Now;
        game.Clock.Now += TimeSpan.FromDays(2);
        UserMedalController.Instance.SetSurahMedal(SurahPart.Asr, Medal.Cup);

        // The cup came two days after the key, yet Asr keeps the key's time. Tohid's medal was in
        // the store before the game opened, so its date is the unknown one.
        Assert.Equal(
            [new(MemorizedSurahData.UnknownTime, SurahPart.Tohid), new(keyTime, SurahPart.Asr)],
            MemorizingDataManager.Instance.GetMemorizedSurahs(0, Period.WholeHistory));
    }
}
