/*
 * Checks the quiz in which a child picks the ayah that follows the one shown. The first test calls
 * QuestionMakerService alone; the others open a quiz through QuizBot.Show, act on it and count its
 * Completed or GotGlance events. Handlers are attached right after Show and before the first
 * answer, or an event could be missed.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class QuizTests
{
    [Fact]
    public void Every_question_has_one_right_choice_and_no_two_that_read_the_same()
    {
        foreach (var ayahs in DatabaseManager.Instance.DatabaseItems.Select(item => item.SurahContent.Clips(0)))
        {
            for (var seed = 0; seed < 20; seed++)
            {
                var questions = QuestionMakerService.MakeQuestions(ayahs, new Random(seed));
                // The last ayah has no successor, so n ayahs give at most n - 1 questions: 2 ayahs
                // give 1, 3 give 2, and from 4 on it stays at 3.
                Assert.Equal(Math.Min(3, ayahs.Count - 1), questions.DistinctBy(question => question.HiddenQuestion).Count());
                Assert.All(questions, question =>
                {
                    // An ayah can recur with the same words and different successors, so the text
                    // after any of its occurrences is right. Just one choice may carry such a
                    // text.
                    var rightTexts = ayahs.Zip(ayahs.Skip(1)).Where(pair => pair.First.Text == question.FirstQuestion.Text);
                    var right = Assert.Single(question.Choices, choice => rightTexts.Any(pair => pair.Second.Text == choice.Text));
                    Assert.Same(question.HiddenQuestion, right);
                    Assert.Equal(question.FirstQuestion.Ayah + 1, right.Ayah);
                    Assert.Equal(Math.Min(3, ayahs.Count), question.Choices.DistinctBy(choice => choice.Text).Count());
                });
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_part_can_be_completed_and_its_ayahs_stay_legible(bool withSound)
    {
        using var archive = new ToneArchive();
        using var driver = new Driver(new DriverOptions { Recitations = withSound ? archive.Address : null });
        foreach (var part in Enum.GetValues<SurahPart>())
        {
            var quiz = QuizBot.Show(driver, part);
            var completions = 0;
            quiz.Completed += () => completions++;
            // Inactive labels are included, so ayahs not yet on show are measured too.
            Assert.All(quiz.FindAll<AyahLabel>(includeInactive: true), label => Assert.InRange(label.FittedFontSize, 24, 48));

            QuizBot.Answer(driver);

            Assert.Equal(1, completions);
            // Takes the finished quiz away, so that the next part's quiz does not share the stage
            // with its widgets.
            quiz.Parent!.Destroy();
        }

        Assert.Equal(withSound, archive.Requests.Count > 0);
    }

    [Fact]
    public void A_wrong_answer_keeps_the_question_open_and_a_peek_counts_once()
    {
        using var game = new Listener();
        var driver = game.Driver;
        // Set before the quiz opens, as the first ayah is recited on opening and its folder is
        // checked below.
        KidSettings.SetQari(driver.Profiles, driver.Pages, 3);
        var quiz = QuizBot.Show(driver, SurahPart.Tohid);
        var (question, peeks) = (quiz.OpenQuestion!, 0);
        quiz.GotGlance += () => peeks++;
        game.WaitForClips(1);

        var wrong = driver.Find<QuestionButtonController>(button => button.Choice != question.HiddenQuestion)!;
        driver.Tap(wrong.Find("Sound")!);
        var plain = wrong.Face.Sprite!.Name;
        driver.Tap(wrong);

        // A wrong choice blushes and shakes its head, wide enough for a small child to see, and is soon as it was, to be chosen again.
        var (blushed, widest) = (wrong.Face.Sprite!.Name, 0f);
        // Follows the shake frame by frame, as its widest point can fall in any of these 45.
        for (var frame = 0; frame < 45; frame++, driver.Step())
        {
            widest = Math.Max(widest, MathF.Abs(wrong.Face.X));
        }

        Assert.NotEqual(plain, blushed);
        Assert.InRange(widest, 24, 40);
        driver.Wait(1);
        Assert.Equal(plain, wrong.Face.Sprite!.Name);
        Assert.All(driver.FindAll<QuestionButtonController>(), button => Assert.True(button.Interactable));
        var peek = driver.Find<QuestionWagonController>()!.Find("Eye")!;
        driver.Tap(peek);
        // Taps the same place without looking for the button, as a quick second finger would.
        driver.TapAt(peek.StagePosition);
        driver.Wait(3);

        Assert.Same(question, quiz.OpenQuestion);
        Assert.Equal(1, peeks);
        // Two clips only: the ayah of the question as it opened and the one behind the Sound
        // button. Neither the wrong answer nor the peek recites.
        Assert.Equal([question.FirstQuestion.Key, wrong.Choice.Key], game.Heard);
        Assert.StartsWith("Parhizgar", game.Heard[0]);

        // A double tap on the right answer must not skip a wagon.
        var right = driver.Find<QuestionButtonController>(button => button.Choice == question.HiddenQuestion)!;
        driver.Tap(right);
        driver.TapAt(right.StagePosition);
        driver.Wait(4);
        Assert.Equal(1, quiz.CurrentWagonIndex);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void Giving_up_asks_first_and_then_counts_the_open_questions_as_peeks(bool justAnswered, int expectedPeeks)
    {
        using var driver = new Driver();
        var quiz = QuizBot.Show(driver, SurahPart.Tohid);
        var (peeks, completions) = (0, 0);
        quiz.GotGlance += () => peeks++;
        quiz.Completed += () => completions++;
        driver.Wait(1);
        if (justAnswered)
        {
            driver.Tap<QuestionButtonController>(button => button.Choice == quiz.OpenQuestion!.HiddenQuestion);
        }

        // Escape asks and Escape again stays, and a quick second tap on the close button only asks.
        driver.Press(Key.Escape);
        driver.Wait(1);
        driver.Press(Key.Escape);
        var close = quiz.FindAll<Button>().Find(button => button.Name == "Close")!;
        driver.Tap(close);
        driver.TapAt(Pointer.MiddleOf(close));
        driver.Wait(3);
        Assert.Equal((0, 0, true), (peeks, completions, quiz.OpenQuestion is not null));
        Assert.True(driver.Find<QuizGiveUpPanel>() is not null);

        driver.Tap("GiveUp");
        driver.Wait(6);

        // Tohid has four ayahs and so three questions: 3 peeks when none is answered, 2 after one
        // right answer. Giving up still raises Completed, once.
        Assert.Equal((expectedPeeks, 1), (peeks, completions));
        Assert.False(Recitation.Instance.IsReciting);
    }
}
