using AyahExpress.Game.Core.Collections;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>How many boxes a surah part gets, and how often, how fast and in which pairs they are swapped.</summary>
public sealed class ShuffleRules
{
    private const int MinMoveCount = 3;
    private const int MaxMoveCount = 10;

    private readonly Random _random;
    private readonly float _chanceOfMovingBall;

    public ShuffleRules(int level, ShufflePace pace, int? boxCount, Random random)
    {
        var progress = (float)level / Constants.LevelCount;
        var extraMoves = progress * (MaxMoveCount - MinMoveCount) + float.Lerp(-2, 2, random.NextSingle());
        _random = random;
        _chanceOfMovingBall = 0.5f + 0.3f * progress;
        BoxCount = boxCount ?? (HasFourBoxes(level) ? 4 : 3);
        MoveCount = MinMoveCount + Math.Max(0, (int)extraMoves);
        MoveDuration = float.Lerp(pace.SlowDuration, pace.FastDuration, progress);
        WaitBetweenMoves = pace.WaitBetweenMoves;
    }

    public int BoxCount { get; }

    public int MoveCount { get; }

    public float MoveDuration { get; }

    public float WaitBetweenMoves { get; }

    /// <summary>Where the boxes stand, from left to right.</summary>
    public IReadOnlyList<Vector2> BoxPositions => BoxCount == 3
        ? [new(-5, -0.75f), new(-0.2f, -1.2f), new(5, -0.75f)]
        : [new(-6.5f, -0.75f), new(-2.3f, -1.55f), new(2.3f, -1.55f), new(6.5f, -0.75f)];

    /// <summary>The indices of the next two boxes to change places: one passes in front, the other behind.</summary>
    public (int Front, int Back) NextSwap(int ballBox)
    {
        var others = Enumerable.Range(0, BoxCount).Where(box => box != ballBox).Shuffled(_random);
        var first = _random.NextSingle() < _chanceOfMovingBall ? ballBox : others[1];
        return _random.NextSingle() > 0.5f ? (first, others[0]) : (others[0], first);
    }

    private static bool HasFourBoxes(int level) => level switch
    {
        < 15 => level % 4 == 3,
        < 30 => level % 3 == 2,
        < 45 => level % 2 == 1,
        < 60 => level % 3 != 0,
        _ => level % 4 != 0,
    };
}
