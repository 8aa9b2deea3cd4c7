namespace AyahExpress.Playtest.Driving;

// Everything here goes through the same devices as the window's input. Points are on the stage.
public sealed partial class Driver
{
    /// <summary>How what the driver is told reaches the game.</summary>
    public Hands Hands { get; set; } = new();

    /// <summary>Lets the hands' reaction time pass between seeing and acting.</summary>
    public void React() => Wait(Hands.ReactionSeconds);

    public void MoveTo(Vector2 point)
    {
        Hands.MovePointer(Host.Input, point);
        Step();
    }

    public void PressAt(Vector2 point)
    {
        Hands.MovePointer(Host.Input, point);
        Hands.SetPointer(Host.Input, true);
        Step();
    }

    public void Release()
    {
        Hands.SetPointer(Host.Input, false);
        Step();
    }

    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Step(2);
        Release();
    }

    /// <summary>Presses and lets go in the same instant, as a tap on a trackpad does, and lets the frames that take it pass.</summary>
    public void Click(SceneObject target)
    {
        WaitUntil(() => Pointer.CanReach(target), what: $"{target} to be in reach");
        Hands.MovePointer(Host.Input, Pointer.MiddleOf(target));
        Hands.SetPointer(Host.Input, true);
        Hands.SetPointer(Host.Input, false);
        Step(3);
    }

    /// <summary>Waits until nothing covers the object, turning the wheel if it lies in a list, and taps its middle.</summary>
    public void Tap(SceneObject target, float seconds = 10)
    {
        WaitUntil(() => Pointer.CanReach(target) || ScrollTowards(target), seconds, $"{target} to be in reach");
        TapAt(Pointer.MiddleOf(target));
    }

    /// <summary>Waits for a <typeparamref name="T"/> that is in reach, or in a list that is, and taps it.</summary>
    public void Tap<T>(Predicate<T>? match = null, float seconds = 10)
        where T : SceneObject => Tap(WaitFor<T>(target => (match?.Invoke(target) ?? true) && IsInReach(target), seconds), seconds);

    public void Tap(string name, float seconds = 10)
    {
        bool IsThere() => Find<SceneObject>(target => target.Name == name && IsInReach(target)) is not null;
        WaitUntil(IsThere, seconds, $"\"{name}\" to be in reach");
        Tap<SceneObject>(target => target.Name == name, seconds);
    }

    /// <summary>Taps the button that shows exactly that text.</summary>
    public void TapText(string text) => Tap<Button>(button => button.FindAll<Label>().Exists(label => label.Text == text));

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void SlideTo(Vector2 point, float seconds = 0.4f)
    {
        var (from, frames) = (Hands.Aim ?? Pointer.Position, Math.Max(1, (int)(seconds / FrameSeconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
        }
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        PressAt(from);
        SlideTo(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel over a point; positive notches ask for what comes further on.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Hands.MovePointer(Host.Input, point);
        Hands.TurnWheel(Host.Input, new Vector2(0, -notches));
        Step();
    }

    public void Hold(Key key, bool down = true)
    {
        Hands.SetKey(Host.Input, key, down);
        Step();
    }

    /// <summary>Takes the hands off every key and the pointer, as a player's do between one game and the next.</summary>
    public void LetGo()
    {
        Hands.LetGo(Host.Input);
        Step();
    }

    public void Press(Key key)
    {
        Hold(key);
        Hold(key, down: false);
    }

    /// <summary>Enters text into the field in use or, with none, strikes the digit keys.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (Host.Input.TextArea is not null)
            {
                Hands.TypeText(Host.Input, character.ToString());
                Step();
            }
            else
            {
                Press(Key.Digit0 + (character.Value - '0'));
            }
        }
    }

    private static bool IsInReach(SceneObject target) =>
        Pointer.CanReach(target) || (target.Parent?.FindInParents<ScrollView>() is { } list && Pointer.CanReach(list));

    private bool ScrollTowards(SceneObject target)
    {
        if (target.Parent?.FindInParents<ScrollView>() is { } list && Pointer.CanReach(list))
        {
            var place = list.FromStage(target.StagePosition);
            var further = list.Horizontal ? place.X * (list.IsMirrored ? -1 : 1) : -place.Y;
            Wheel(list.StagePosition, Math.Sign(further));
            Wait(0.4f);
        }

        return Pointer.CanReach(target);
    }
}
