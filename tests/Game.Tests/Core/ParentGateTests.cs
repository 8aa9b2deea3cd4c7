/*
 * Tests the quiz that stands between a child and the pages or links meant for parents. Most tests
 * load it through `CheckParentManager`, wait for its `CheckParentController`, and then tap or type
 * digits read from `quiz.Answer`. A full answer takes effect only after a delay, so the tests wait
 * between the last digit and the check, and some close or hide the quiz in between. One test
 * leaves the screen out and draws questions straight from `GateQuestion`.
 */
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class ParentGateTests
{
    [Theory]
    [InlineData("en", "43 45 53 54")]
    [InlineData("zh-Hans", "43 45 53 54")]
    [InlineData("fa", "12 15 16 20 25")]
    [InlineData("ur", "12 15 16 20 25")]
    public void Every_question_is_in_words_and_its_right_answer_opens_the_page(string language, string answers)
    {
        using var driver = new Driver(new DriverOptions { Language = language });
        // Repeats fall away and the rest stay in ordinal order, so after thirty rounds the joined
        // set must match the row's list exactly: one answer missing or one too many fails.
        var asked = new SortedSet<string>(StringComparer.Ordinal);
        for (var round = 0; round < 30; round++)
        {
            CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, PanelType.InternetConnectionFailed);
            var quiz = driver.WaitFor<CheckParentController>();
            asked.Add(quiz.Answer);
            Assert.DoesNotContain(quiz.Find<Label>()!.Text, char.IsDigit);

            driver.PassParentGate();

            Assert.True(driver.Pages.IsOpen(PanelType.InternetConnectionFailed));
            Assert.True(quiz.IsDestroyed);
            // Closes the page that the right answer opened; otherwise the next round would find it
            // open before its own quiz was passed.
            driver.Press(Key.Escape);
        }

        Assert.Equal(answers, string.Join(' ', asked));
    }

    // A child who taps two buttons at random must pass no more than about one time in forty.
    [Theory]
    [InlineData(typeof(OptionSelectionOperation))]
    [InlineData(typeof(MultiplyOperation))]
    public void Two_random_taps_seldom_pass_since_no_other_button_repeats_a_digit(Type kind)
    {
        // Seven buttons give 7 × 6 = 42 ordered pairs, of which one is right, so about 238 passes
        // are expected. The bounds below come to 166 and 250, and the fixed seed makes the count
        // the same on each run.
        const int Tries = 10_000;
        var validation = (IParentValidation)Activator.CreateInstance(kind)!;
        var random = new Random(25);
        var passes = 0;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var question = GateQuestion.Draw(validation, random);
            // If a digit stood on two buttons, more than one pair would spell the answer and
            // guessing would get easier.
            Assert.Equal(GateQuestion.ButtonCount, question.Digits.Distinct().Count());
            // The answer's two digits come first in `Digits`, and the other buttons follow.
            Assert.Equal(question.Answer, $"{question.Digits[0]}{question.Digits[1]}");

            var first = random.Next(GateQuestion.ButtonCount);
            // Steps one to six places on from the first and wraps round, so the same button is
            // never picked twice. With `first` 5 and a draw of 3 it is (5 + 1 + 3) % 7 = 2.
            var second = (first + 1 + random.Next(GateQuestion.ButtonCount - 1)) % GateQuestion.ButtonCount;
            passes += $"{question.Digits[first]}{question.Digits[second]}" == question.Answer ? 1 : 0;
        }

        Assert.InRange(passes, Tries / 60, Tries / 40);
    }

    [Fact]
    public void A_wrong_answer_shakes_ignores_further_taps_and_asks_anew()
    {
        using var driver = new Driver();
        var passed = false;
        CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, () => passed = true);
        var quiz = driver.WaitFor<CheckParentController>();
        // A wrong first digit makes the answer wrong whatever the second one is, so the next tap
        // can take any free button.
        driver.Tap<CardButton>(button => button.Name[0] != quiz.Answer[0]);
        driver.Tap<CardButton>(button => button.Interactable);
        driver.Tap<CardButton>(button => button.Interactable);
        // Two of the seven buttons are used up. The third tap went to a free one and changed
        // nothing, since the quiz takes no more once two digits are in.
        Assert.Equal(5, FreeButtons(quiz));

        // The shake shows as the quiz moving more than 5 from its place; after the wait below it
        // must be back at zero with all seven buttons free.
        driver.WaitUntil(() => quiz.Position.Length() > 5, seconds: 1.5f);
        driver.Wait(2.1f);

        Assert.False(passed);
        Assert.Equal((7, 0), (FreeButtons(quiz), MathF.Round(quiz.Position.Length(), 2)));
        // Read again here, because the quiz has asked a new question since the wrong taps.
        driver.Type(quiz.Answer);
        driver.WaitUntil(() => passed, seconds: 2.1f);
    }

    [Fact]
    public void Closing_destroys_the_quiz_and_calls_off_a_right_answer()
    {
        using var driver = new Driver();
        var passes = 0;
        CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, () => passes++);
        var quiz = driver.WaitFor<CheckParentController>();
        driver.Type(quiz.Answer);
        driver.Tap(nameof(Icon.Close));
        // Both quizzes count into `passes`, so a right answer left over from the closed one would
        // show, even if it reached the new quiz instead. Three seconds is longer than a right
        // answer needs to pass.
        CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, () => passes++);
        driver.Wait(3);

        Assert.True(quiz.IsDestroyed);
        Assert.Equal(0, passes);
    }

    [Fact]
    public void The_gate_is_no_way_round_a_page_that_cannot_be_closed()
    {
        using var driver = new Driver();
        CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, PanelType.Login);
        driver.Wait(0.5f);

        // This page opens over a waiting gate. Escape must then neither close it nor leave the
        // gate behind, where passing it would lead on to another page.
        driver.Pages.OpenPanel(PanelType.ForceUpdate);
        driver.Press(Key.Escape);

        Assert.Null(driver.Find<CheckParentManager>());
        Assert.True(driver.Pages.IsOpen(PanelType.ForceUpdate));
    }

    // Letters are for moving in the games; none of them is a shortcut that hides a page or asks a new question.
    [Fact]
    public void Letters_hide_no_page_and_leave_the_question_as_it_is()
    {
        using var driver = new Driver();
        driver.Pages.OpenPanel(PanelType.Settings);
        CheckParentManager.LoadQuiz(driver.Pages, driver.Sound, PanelType.Login);
        var quiz = driver.WaitFor<CheckParentController>();
        var question = (quiz.Answer, quiz.Find<Label>()!.Text);

        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
        {
            driver.Press(key);
        }

        driver.Wait(1);
        Assert.True(driver.Pages.IsOpen(PanelType.Settings));
        // Seven free buttons show that no letter was taken as a digit either.
        Assert.Equal((question, 7, false), ((quiz.Answer, quiz.Find<Label>()!.Text), FreeButtons(quiz), quiz.IsDestroyed));
    }

    /// <summary>
    /// With one digit before the hiding, that digit must be forgotten; with two, the answer was
    /// already complete and its delayed pass must be called off.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_quiz_that_is_hidden_and_shown_again_needs_two_fresh_digits(int digitsBefore)
    {
        using var driver = new Driver();
        var passes = 0;
        // Built without the manager, so the test can switch `Active` on the quiz itself and count
        // its passes directly.
        var quiz = driver.Host.Scenes.Current.Add(new Canvas()).Add(new CheckParentController(driver.Sound) { OnValidAnswer = () => passes++ });
        driver.Type(quiz.Answer[..digitsBefore]);
        quiz.Active = false;
        quiz.Active = true;

        driver.Type(quiz.Answer[..1]);
        driver.Wait(4);
        // Only the digit typed since the quiz came back is in use, 7 - 1 = 6, and four seconds
        // bring no pass.
        Assert.Equal((0, 6), (passes, FreeButtons(quiz)));

        driver.Type(quiz.Answer[1..]);
        driver.Wait(2.1f);
        Assert.Equal(1, passes);
    }

    private static int FreeButtons(CheckParentController quiz) => quiz.FindAll<CardButton>().Count(button => button.Interactable);
}
