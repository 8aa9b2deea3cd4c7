/*
 * Lists the states of the Quran player, quiz, exam and play list that the playtest can open.
 * Player, Exam and PlayList fix the scene and name prefix, while the quiz entries leave the scene
 * to QuizBot.Show. The delegates drive the game through taps, waits and bots, and stop at the
 * moment to be seen. Several entries repeat the steps of an earlier one and go further, so a
 * change in a flow such as the parent gate touches them all.
 */
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Quran.PlayList;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The player, the quiz, the exam and the play list, each also with the longest ayah.</summary>
public sealed class QuranScreens : IScreenSet
{
    /// <summary>
    /// The quiz, player and exam entries share this part. The ayah numbers used with it, 2 in the
    /// player and exam and 8 in the quiz, belong to this part and must be checked again if it
    /// changes.
    /// </summary>
    private const SurahPart Longest = SurahPart.Bayenah3;

    public IEnumerable<Screen> Screens =>
    [
        new("quran-quiz", driver => QuizBot.Show(driver, SurahPart.Tohid)),
        new("quran-quiz-longest", PeekAtLongestAyah),
        Player("", driver => driver.Tap("Play")),
        Player("-longest", driver => Recite(driver, Longest, 2)),
        Player("-fullest", driver => Recite(driver, SurahPart.Abas2, 3)),
        Player("-scrolling", driver => Recite(driver, SurahPart.Nazeat3, 1)),
        Player("-scrolled", driver =>
        {
            Recite(driver, SurahPart.Naba5, 0);
            driver.Tap("Play");
            // The wheel turns at the page's own stage position, so that the page under the pointer
            // is what scrolls.
            driver.Wheel(driver.Find<AyahPage>()!.StagePosition, 3);
        }),
        Player("-list", driver => driver.Tap("List")),
        Player("-settings", OpenSettings),
        Player("-reciters", driver =>
        {
            OpenSettings(driver);
            driver.Tap("Reciter");
        }),
        Exam("-intro", driver => driver.Wait(1)),
        Exam("-gate", driver => driver.Tap("Play")),
        Exam("-ready", driver =>
        {
            driver.Tap("Play");
            // The gate stands between Play and the exam; "-gate" is the same path stopped before
            // this call.
            driver.PassParentGate();
        }),
        Exam("-bismillah", driver => ExamBot.Begin(driver)),
        Exam("-first-ayah", driver =>
        {
            ExamBot.Begin(driver);
            ExamBot.Score(driver, correct: true);
        }),
        Exam("-longest", driver =>
        {
            var exam = ExamBot.Begin(driver);
            // The loop watches the exam's index instead of counting scores, so it stops at index 2
            // wherever Begin left off. Right scores are what carry it forward.
            while (exam.CurrentIndex < 2)
            {
                ExamBot.Score(driver, correct: true);
            }
        }),
        Exam("-exit", driver =>
        {
            ExamBot.Begin(driver);
            driver.Press(Key.Escape);
        }),
        Exam("-win", ExamBot.Pass),
        Exam("-lose", driver =>
        {
            ExamBot.Begin(driver);
            ExamBot.ScoreAll(driver, correct: false);
        }),
        PlayList("", driver =>
        {
            driver.Tap("Play");
            driver.Tap("Next ayah");
        }),
        PlayList("-editor", driver =>
        {
            driver.Tap("Edit");
            // nameof yields "Asr", the name of the button to tap, and follows a rename of the enum
            // member.
            driver.Tap(nameof(SurahPart.Asr));
        }),
    ];

    private static Screen Player(string suffix, Action<Driver> open) =>
        new("quran-player" + suffix, open) { Options = new() { Scene = PlayerQuranController.SceneName } };

    /// <summary>
    /// Every exam screen runs on the longest part, including the win and the loss.
    /// </summary>
    private static Screen Exam(string suffix, Action<Driver> open) =>
        new("quran-exam" + suffix, open) { Options = new() { Scene = ExamScene.Name, Surah = (int)Longest } };

    private static Screen PlayList(string suffix, Action<Driver> open) =>
        new("quran-play-list" + suffix, open) { Options = new() { Scene = PlayListScreen.SceneName } };

    /// <summary>
    /// Selects a part in the column, then the ayah whose Index equals section: Recite(driver,
    /// Longest, 2) taps the button with Index 2. Column buttons are found by the enum member's
    /// name, so a missing column or button ends in an exception here.
    /// </summary>
    private static void Recite(Driver driver, SurahPart part, int section)
    {
        var button = driver.Find<SurahColumn>()!.Find(part.ToString())!;
        // The jump puts the button in place at once, so the tap that follows does not chase a
        // moving column.
        driver.Find<SurahColumn>()!.ScrollTo(button, jump: true);
        driver.Tap(button);
        driver.Tap<AyeTextButton>(ayah => ayah.Index == section);
    }

    private static void OpenSettings(Driver driver)
    {
        driver.Tap("Settings");
        driver.PassParentGate();
    }

    private static void PeekAtLongestAyah(Driver driver)
    {
        var quiz = QuizBot.Show(driver, Longest);
        // The quiz may open on another ayah of the part. If 8 is hidden already, nothing is
        // answered; otherwise one answer moves the quiz on to the next question.
        if (quiz.OpenQuestion!.HiddenQuestion.Ayah != 8)
        {
            QuizBot.AnswerOne(driver, quiz);
        }

        driver.Wait(1);
        // The Eye is looked up inside the wagon whose turn it is, as other wagons may be on stage
        // too.
        driver.Tap(driver.WaitFor<QuestionWagonController>(wagon => wagon.IsSelfTurn).Find("Eye")!);
    }
}
