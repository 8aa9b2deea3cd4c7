/*
 * Plays the exam through ExamBot and checks which marks win the cup, that a lost exam can be taken
 * again, and that the exit panel does not disturb it. Open first gives the part its stars and key,
 * then starts the exam; a lost exam is expected to leave that key, a won one to raise it to the
 * cup.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class ExamTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_every_part_all_zeros_lose_and_the_retry_with_full_marks_gives_the_cup(bool withSound)
    {
        using var driver = new Driver(new DriverOptions { Prepare = store => store.SetInt(PrefsKey.SoundState, withSound ? 1 : 0) });
        // One game runs through all the parts in turn, so an exam also has to open properly from
        // where the one before it ended.
        foreach (var part in Enum.GetValues<SurahPart>())
        {
            Open(driver, part);
            ExamBot.Begin(driver);
            ExamBot.ScoreAll(driver, correct: false);
            Assert.True(driver.Shows("Good try"));
            Assert.Equal(Medal.Key, UserMedalController.Instance.GetSurahMedal(part));

            driver.Tap("Replay");
            var exam = ExamBot.Begin(driver);
            // Each screen's text is checked before it is marked, because marking moves the exam
            // on. The text has to fit its label at a size from 40 to 68.
            while (exam.IsRunning)
            {
                var label = exam.Find<AyahLabel>()!;
                Assert.False(label.Overflows);
                Assert.InRange(label.FittedFontSize, 40, 68);
                ExamBot.Score(driver, correct: true);
            }

            Assert.Equal(Medal.Cup, UserMedalController.Instance.GetSurahMedal(part));
        }

        driver.WaitForScene(MainMenuScene.Name, 4);
    }

    // The first mark of a part with a bismillah screen is the bismillah's; Hamd opens with its first ayah.
    [Theory]
    [InlineData(SurahPart.Tohid, "11111", true)]
    [InlineData(SurahPart.Tohid, "01111", true)]
    [InlineData(SurahPart.Tohid, "10111", false)]
    [InlineData(SurahPart.Tohid, "11110", false)]
    [InlineData(SurahPart.Tohid, "00111", false)]
    [InlineData(SurahPart.Tohid, "00000", false)]
    [InlineData(SurahPart.Hamd, "1111111", true)]
    [InlineData(SurahPart.Hamd, "0111111", false)]
    [InlineData(SurahPart.Hamd, "1111110", false)]
    public void The_cup_needs_every_ayah_right_and_the_bismillah_screen_counts_for_nothing(SurahPart part, string marks, bool passes)
    {
        using var driver = new Driver();
        Open(driver, part);
        ExamBot.Begin(driver);

        // Tohid takes five marks, the bismillah and four ayahs, so 01111 still wins while 10111
        // misses the first ayah. Hamd's seven marks are all ayahs, so there a first 0 loses.
        foreach (var mark in marks)
        {
            ExamBot.Score(driver, mark == '1');
        }

        // The key that Open gave is what remains after a loss.
        Assert.Equal(passes ? Medal.Cup : Medal.Key, UserMedalController.Instance.GetSurahMedal(part));
        Assert.True(driver.Shows(passes ? "Masha Allah" : "Good try"));
    }

    [Fact]
    public void All_zeros_lose_and_the_retry_can_win()
    {
        using var driver = new Driver();
        Open(driver, SurahPart.Maoon2);
        ExamBot.Begin(driver);
        ExamBot.ScoreAll(driver, correct: false);
        Assert.Equal(Medal.Key, UserMedalController.Instance.GetSurahMedal(SurahPart.Maoon2));

        driver.Tap("Replay");
        ExamBot.Pass(driver);

        Assert.Equal(Medal.Cup, UserMedalController.Instance.GetSurahMedal(SurahPart.Maoon2));
    }

    [Fact]
    public void The_exam_resumes_after_the_exit_panel_whenever_and_however_often_it_was_closed()
    {
        using var driver = new Driver();
        Open(driver, SurahPart.Kothar);
        var exam = ExamBot.Begin(driver);

        // Index -1 is the bismillah screen, and 0 to 2 are the three ayahs of this surah.
        for (var index = -1; index < 3; index++)
        {
            driver.WaitUntil(() => exam.CanSelectButtons);
            Assert.Equal(index, exam.CurrentIndex);
            var correct = exam.Find("Correct")!;
            driver.Tap(correct);
            // A second tap on the same spot must not mark the next ayah too; the index checked at
            // the start of the next round would then be one too high.
            driver.TapAt(correct.StagePosition);
            driver.Press(Key.Escape);
            driver.Wait(0.5f);
            driver.Press(Key.Escape);
            driver.Wait(0.5f);
            driver.Tap("Stay");
        }

        // Nothing is tapped after the last ayah: the won exam returns to the menu by itself.
        driver.WaitForScene(MainMenuScene.Name, 5);
        Assert.Equal(Medal.Cup, UserMedalController.Instance.GetSurahMedal(SurahPart.Kothar));
    }

    /// <summary>
    /// The stars come first because a medal for a part without any stars is not stored.
    /// </summary>
    private static void Open(Driver driver, SurahPart part)
    {
        UserMedalController.Instance.KeepBestStars(3, part, MiniGameNameEnum.MatchPair);
        UserMedalController.Instance.SetSurahMedal(part, Medal.Key);
        ExamScene.Open(driver.Pages, part);
    }
}
