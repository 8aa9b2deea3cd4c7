using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Trains;

/// <summary>
/// The arrows that bring the previous or the next train into view. The train last shown comes back after a game, and a new
/// start of the program shows the first. Later trains lie where later wagons do, to the left where the language reads from
/// right to left.
/// </summary>
public sealed class TrainNavigation : Widget
{
    private readonly RoundButton _previousArrow;
    private readonly RoundButton _nextArrow;
    private readonly int _lastTrainIndex;
    private bool _isMoving;

    public TrainNavigation(int trainCount)
    {
        (Anchor, _lastTrainIndex) = (Anchor.Fill, trainCount);
        var readsRightToLeft = World.HeadsRight;
        _previousArrow = Add(Arrow("Previous train", readsRightToLeft, () => Move(-1)));
        _nextArrow = Add(Arrow("Next train", !readsRightToLeft, () => Move(1)));
    }

    /// <summary>Raised with the index of the train now in view, and whether it should come without moving.</summary>
    public Action<int, bool>? ChangeActiveTrainEvent { get; set; }

    /// <summary>How long a switch takes.</summary>
    public float Duration { get; init; } = 0.6f;

    public int ActiveTrainIndex { get; private set; }

    /// <summary>The train that was last in view in this run of the program, or -1: it is forgotten when the program ends.</summary>
    public static int LastSelectedTrainIndex
    {
        get => GameHost.Current.GetOrCreate<LastTrain>().Index;
        set => GameHost.Current.GetOrCreate<LastTrain>().Index = value;
    }

    /// <summary>Whether a switch is under way; the world takes no touches meanwhile.</summary>
    public bool IsMoving => _isMoving;

    /// <summary>Brings another train into view, by so many trains to the right or left; beyond either end it does nothing.</summary>
    public void Move(int direction)
    {
        if (_isMoving || (direction > 0 && _lastTrainIndex - 1 <= ActiveTrainIndex) || (direction < 0 && ActiveTrainIndex == 0))
        {
            return;
        }

        Log.Debug($"Last Index ======> {LastSelectedTrainIndex}");
        (_isMoving, ActiveTrainIndex) = (true, Math.Clamp(ActiveTrainIndex + direction, 0, _lastTrainIndex - 1));
        TouchBlocking.Instance.IgnoreRayCastToggle(true);
        ChangeActiveTrainEvent?.Invoke(ActiveTrainIndex, false);
        LastSelectedTrainIndex = ActiveTrainIndex;
        UpdateArrows();
        Run(async () =>
        {
            await Wait.Seconds(Duration);
            _isMoving = false;
            await Wait.Seconds(0.1f);
            TouchBlocking.Instance.IgnoreRayCastToggle(false);
        });
    }

    protected override void Start()
    {
        if (LastSelectedTrainIndex is var last and > 0 && last < _lastTrainIndex)
        {
            ActiveTrainIndex = last;
        }

        ChangeActiveTrainEvent?.Invoke(ActiveTrainIndex, true);
        UpdateArrows();
    }

    private static RoundButton Arrow(string name, bool onTheRight, Action onClick) =>
        new(onTheRight ? Icon.Rightward : Icon.Leftward, Palette.Action, onClick, 88)
        {
            Name = name,
            Anchor = onTheRight ? Anchor.Right : Anchor.Left,
            Margin = new Insets(18, 0),
            Y = 150,
        };

    private void UpdateArrows() => (_nextArrow.Active, _previousArrow.Active) = (_lastTrainIndex - 1 > ActiveTrainIndex, ActiveTrainIndex > 0);

    private sealed class LastTrain
    {
        public int Index { get; set; } = -1;
    }
}
