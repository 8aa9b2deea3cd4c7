using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Engagement.Feedback;

namespace AyahExpress.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>Waits for the parent gate's quiz, taps the right answer and waits until it lets the parent through.</summary>
    public void PassParentGate()
    {
        var quiz = WaitFor<CheckParentController>();
        foreach (var digit in quiz.Answer)
        {
            Tap<Button>(button => button.IsWithin(quiz) && button.Interactable && button.Name == digit.ToString());
            Wait(0.5f);
        }

        Wait(1.6f);
    }

    /// <summary>Closes the rating's page, as a child does who meets it, if it has come up by itself on the way back.</summary>
    public void CloseRatingIfShown()
    {
        Wait(0.5f);
        if (Find<FeedbackController>() is { } rating)
        {
            Tap(rating.CloseButton);
            WaitUntil(() => Find<FeedbackController>() is null, what: "the rating's page to close");
        }
    }
}
