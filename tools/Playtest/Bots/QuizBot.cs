using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Answers the quiz that follows a won game, by pointer.</summary>
public static class QuizBot
{
    /// <summary>Shows the quiz by itself, with no game before it.</summary>
    public static MiniGameQuestionManager Show(Driver driver, SurahPart part)
    {
        Prefs.SetInt(PrefsKey.SurahId, (int)part);
        var quiz = driver.Host.Scenes.Current.Add(new Canvas()).Add(new MiniGameQuestionManager(driver.Sound, driver.Profiles));
        quiz.DisplayPanel(true);
        return quiz;
    }

    /// <summary>Waits for the quiz, answers every question rightly without a peek, and waits until the train has left.</summary>
    public static void Answer(Driver driver)
    {
        var quiz = driver.WaitFor<MiniGameQuestionManager>();
        while (!quiz.IsCompleted)
        {
            AnswerOne(driver, quiz);
        }
    }

    public static void AnswerOne(Driver driver, MiniGameQuestionManager quiz)
    {
        var question = quiz.OpenQuestion ?? throw new PlaytestException("The quiz asks nothing.");
        driver.Tap<QuestionButtonController>(button => button.Scale == Vector2.One && button.Choice.Text == question.HiddenQuestion.Text);
        driver.WaitUntil(() => quiz.IsCompleted || (quiz.OpenQuestion is { } next && next != question), 10);
    }
}
