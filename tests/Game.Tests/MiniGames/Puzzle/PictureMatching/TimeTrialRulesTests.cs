/*
 * Checks the time trial's clock and score as plain objects, with ticks made by hand instead of
 * real time. The score holds the clock and shortens its full time whenever a level is gained, so
 * the tests read both after the same picks. Ten ticks make one second.
 */
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle.PictureMatching;

public sealed class TimeTrialRulesTests
{
    [Theory]
    [InlineData("", 0, 1, 0, 10, false)]
    [InlineData("RRRR", 4, 1, 4, 10, false)]
    [InlineData("RRRRR", 5, 2, 0, 9, false)]
    [InlineData("RRRRRRRRRR", 10, 3, 0, 8, false)]
    [InlineData("RRRRWR", 4, 1, 4, 10, false)]
    [InlineData("WWW", -3, 1, -3, 10, false)]
    [InlineData("WWRRRRRRR", 5, 2, 0, 9, false)]
    public void Right_picks_score_and_lift_the_level_which_shortens_the_clock(string picks, int score, int level, int inLevel, float allTime, bool record)
    {
        var clock = new TrialClock(10);
        // A best of 20 is out of reach for these picks, which keeps the record false throughout.
        var trial = new TimeTrialScore(clock, bestScore: 20) { LevelChangeNum = 5, ReduceTime = 1 };
        foreach (var pick in picks)
        {
            if (pick == 'R')
            {
                trial.Right();
            }
            else
            {
                trial.Wrong();
            }
        }

        Assert.Equal((score, level, inLevel, allTime, record), (trial.MyScore, trial.Level, trial.InLevel, clock.AllTime, trial.IsRecord));
    }

    [Fact]
    public void A_record_is_kept_only_when_the_score_passes_the_best_and_a_run_that_matches_a_best_counts_as_one()
    {
        var trial = new TimeTrialScore(new TrialClock(10), bestScore: 2);
        trial.Wrong();
        // The score starts at -1 and goes 0, 1, 2, 3; only 3 passes the best of 2. The query is
        // lazy, so the picks happen while the assertion walks through it.
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => trial.Right()));
        Assert.Equal((3, 3, true), (trial.MyScore, trial.BestScore, trial.IsRecord));

        var matching = new TimeTrialScore(new TrialClock(10), bestScore: 1);
        matching.Right();
        Assert.True(matching.IsRecord);
        // An untouched score of 0 equals a best of 0 but must not count as a record.
        Assert.False(new TimeTrialScore(new TrialClock(10), bestScore: 0).IsRecord);
    }

    [Fact]
    public void The_clock_runs_out_after_its_full_time_in_ticks_and_a_right_pick_fills_it_but_not_the_running_second()
    {
        var clock = new TrialClock(3);
        var fills = new List<float> { clock.Fill };
        for (var tick = 0; tick < 15; tick++)
        {
            clock.Tick();
            fills.Add(clock.Fill);
        }

        // Fifteen ticks take one whole second and half of the next. Refill restores the seconds
        // but leaves those five ticks spent, so 3 × 10 - 5 = 25 remain.
        Assert.Equal((2, 5), (clock.TimeLeft, clock.ITen));
        Assert.True(fills.SkipLast(1).Zip(fills.Skip(1)).All(pair => pair.First >= pair.Second));
        clock.Refill();
        Assert.Equal((3, 5), (clock.TimeLeft, clock.ITen));

        var ticks = 0;
        for (; !clock.IsOut; ticks++)
        {
            clock.Tick();
        }

        Assert.Equal((25, 0f), (ticks, clock.Fill));
    }

    [Fact]
    public void A_clock_that_the_levels_bring_to_nothing_is_out_at_once()
    {
        var clock = new TrialClock(2);
        var trial = new TimeTrialScore(clock, 0) { LevelChangeNum = 1, ReduceTime = 1 };
        trial.Right();
        Assert.False(clock.IsOut);
        trial.Right();
        // The full time went 2, 1, 0 without a tick. Fill must be 0 even though there is no full
        // time left to divide by.
        Assert.Equal((true, 0f), (clock.IsOut, clock.Fill));
    }
}
