using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The player, the quiz, the exam and the play list, each also with the longest ayah.</summary>
public sealed class QuranScreens : IScreenSet
{
    private const SoreType Longest = SoreType.Bayenah3;

    public IEnumerable<Screen> Screens =>
    [
        new("quran-quiz", driver => QuizBot.Show(driver, SoreType.Tohid)),
        new("quran-quiz-longest", PeekAtLongestAyah),
    ];

    private static void PeekAtLongestAyah(Driver driver)
    {
        var quiz = QuizBot.Show(driver, Longest);
        if (quiz.OpenQuestion!.HiddenQuestion.Ayah != 8)
        {
            QuizBot.AnswerOne(driver, quiz);
        }

        driver.Wait(1);
        driver.Tap(driver.WaitFor<QuestionWagonController>(wagon => wagon.IsSelfTurn).Find("Eye")!);
    }
}
