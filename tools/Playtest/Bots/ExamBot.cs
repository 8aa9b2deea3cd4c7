using AyahExpress.Game.Quran.Exam;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Plays the parent in the exam, by pointer.</summary>
public static class ExamBot
{
    /// <summary>Goes from the intro to the win panel with full marks; the game then returns to the menu by itself.</summary>
    public static void Pass(Driver driver)
    {
        Begin(driver);
        ScoreAll(driver, correct: true);
    }

    /// <summary>Goes from the intro through the parent gate to the first thing to score.</summary>
    public static AyahExamController Begin(Driver driver)
    {
        driver.WaitForScene(ExamScene.Name);
        driver.Tap("Play");
        driver.PassParentGate();
        driver.Wait(0.5f);
        driver.Tap("Play");
        return driver.WaitFor<AyahExamController>(exam => exam.CanSelectButtons);
    }

    /// <summary>Scores what is on show, and waits for whatever comes next.</summary>
    public static void Score(Driver driver, bool correct)
    {
        var exam = driver.WaitFor<AyahExamController>(exam => exam.CanSelectButtons);
        driver.Tap(correct ? "Correct" : "Not_Yet");
        driver.WaitUntil(() => exam.CanSelectButtons || !exam.IsRunning);
    }

    public static void ScoreAll(Driver driver, bool correct)
    {
        while (driver.Find<AyahExamController>() is not null)
        {
            Score(driver, correct);
        }
    }
}
