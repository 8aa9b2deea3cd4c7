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

    /// <summary>Closes the parent gate, as a child does who meets it, if one has come up by itself (the rating's, say).</summary>
    public void CloseParentGateIfShown()
    {
        Wait(0.5f);
        if (Find<CheckParentManager>() is { } gate)
        {
            Tap(gate.CloseButton);
            WaitUntil(() => Find<CheckParentManager>() is null, what: "the parent gate to close");
        }
    }
}
