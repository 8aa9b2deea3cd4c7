using AyahExpress.Game.Core.Gate;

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
}
