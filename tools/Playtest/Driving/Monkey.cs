/*
 * Drives the game with seeded random input, in stretches of up to 180 seconds of fooling about,
 * each followed by a search for a way out of the scene. Play passes the steps of both phases to
 * Act, which runs one, counts it, records the scene and waits a random moment. Targets are looked
 * up anew for each step, as the last one may have changed the scene. Both phases share the tap
 * counts, which steer towards buttons tapped less. A scene that cannot be left in time ends the
 * run with a PlaytestException.
 */
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Playtest.Driving;

/// <summary>Plays as a toddler does, and now and then as one who wants to leave.</summary>
public sealed class Monkey(Driver driver, int seed)
{
    private const string Home = "MainMenu";
    private const float SecondsBetweenLeaving = 180;
    private const float SecondsToLeave = 240;

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly string[] Words = ["Sara", "زهرا", "小明", "9123456789", " ", "'\"<\\{0}"];

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _taps = [];

    public int Actions { get; private set; }

    public SortedSet<string> Scenes { get; } = [];

    private double Now => driver.Host.Clock.RealElapsed;

    public void Play(float seconds)
    {
        // The end is fixed once, but the last stretch is followed by Leave too, so a play can run
        // past the seconds asked for.
        for (var end = Now + seconds; Now < end;)
        {
            for (var until = Math.Min(end, Now + SecondsBetweenLeaving); Now < until;)
            {
                Act(FoolAround);
            }

            Leave();
        }
    }

    private static SceneObject OwnerOf(IPointerHandler handler) => handler as SceneObject ?? ((Behaviour)handler).Owner;

    private bool IsPageOpen() => Enum.GetValues<PanelType>().Any(driver.Pages.IsOpen);

    /// <summary>From any other scene there must be a way to another; at home, to a menu with no page over it.</summary>
    private void Leave()
    {
        var (scene, deadline) = (driver.SceneName, Now + SecondsToLeave);
        _taps.Clear();
        while (driver.SceneName == scene && (scene != Home || IsPageOpen() || ButtonsInReach().Count == 0))
        {
            if (Now > deadline)
            {
                throw new PlaytestException($"No way out of {scene}; in reach: {string.Join(", ", ButtonsInReach())}.");
            }

            // With no button in reach TapButton does nothing, yet Act still waits, so the deadline
            // is reached all the same.
            Act(_random.Next(4) == 0 ? () => driver.Press(Key.Escape) : TapButton);
        }
    }

    private void Act(Action action)
    {
        action();
        Actions++;
        Scenes.Add(driver.SceneName);

        // Mostly in a hurry, which is what finds the faults in transitions.
        driver.Wait(_random.Next(10) == 0 ? _random.NextSingle() * 3 : _random.NextSingle() * 0.4f);
    }

    private void FoolAround()
    {
        // One draw from 0 to 99 falls to the first case above it, so the gaps between bounds are
        // percentages: 63 is not below 60 but is below 65, a double tap, which has 5 in 100.
        switch (_random.Next(100))
        {
            case < 25:
                TapButton();
                break;
            case < 45:
                driver.TapAt(AnyTarget());
                break;
            case < 60:
                driver.TapAt(AnyPoint());
                break;
            case < 65:
                driver.TapAt(Pointer.Position);
                driver.TapAt(Pointer.Position);
                break;
            case < 70:
                HoldOn();
                break;
            case < 82:
                // The end point is stretched by a tenth, so a drag can finish past the edge of the
                // stage, at up to 0.55 of its size from the middle.
                driver.Drag(AnyPoint(), AnyPoint() * 1.1f, _random.NextSingle());
                break;
            case < 87:
                driver.Wheel(AnyPoint(), _random.Next(-5, 6));
                break;
            case < 99:
                UseKeyboard();
                break;
            default:
                driver.Host.SetPaused(true);
                driver.Host.SetPaused(false);
                break;
        }
    }

    // Of two buttons the one tapped less often, which takes it further than chance alone would.
    private void TapButton()
    {
        var buttons = ButtonsInReach();
        // GetItems throws on an empty list, hence the count first. It may draw the same button
        // twice, so a much-tapped one can still be chosen.
        if (buttons.Count > 0 && _random.GetItems([.. buttons], 2).MinBy(button => _taps.GetValueOrDefault(PlaceOf(button))) is { } chosen)
        {
            // Counted before the tap, since the tap may change the scene and with it the button's
            // place.
            _taps[PlaceOf(chosen)] = _taps.GetValueOrDefault(PlaceOf(chosen)) + 1;
            driver.TapAt(Pointer.MiddleOf(chosen));
        }
    }

    // Pages open and scenes change under a finger that stays down.
    private void HoldOn()
    {
        driver.PressAt(AnyTarget());
        driver.SlideTo(_random.Next(2) == 0 ? AnyPoint() : Pointer.Position, 0.2f);
        driver.Press(Key.Escape);
        driver.Wait(_random.NextSingle() * 2);
        driver.Release();
    }

    private void UseKeyboard()
    {
        if (driver.Host.Input.TextArea is not null)
        {
            driver.Host.Input.TypeText(Words[_random.Next(Words.Length)]);
        }

        var key = Keys[_random.Next(Keys.Length)];
        driver.Hold(key);
        driver.Wait(_random.NextSingle() * 0.5f);
        driver.Hold(key, down: false);
    }

    private List<SceneObject> ButtonsInReach() => [.. driver.FindAll<ITappable>().Select(OwnerOf).Where(Pointer.CanReach)];

    /// <summary>
    /// Positions are rounded to cells of 40 units, so a button that drifts a little keeps its
    /// count: x of 110 and of 130 both give 3.
    /// </summary>
    private string PlaceOf(SceneObject button) => $"{driver.SceneName} {button} {Vector2.Round(button.StagePosition / 40)}";

    private Vector2 AnyTarget()
    {
        var targets = driver.FindAll<IPointerHandler>().Select(OwnerOf).Where(Pointer.CanReach).ToList();
        return targets.Count == 0 ? AnyPoint() : Pointer.MiddleOf(targets[_random.Next(targets.Count)]);
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * Stage.Size;
}
