namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>
/// One level of the mine: its number, its star scores and what lies in its ground. The second and third star scores follow from
/// the first, at 1.5 and 1.75 times, rounded half to even; the game's target is the sum of all three.
/// </summary>
public sealed class MineLevel
{
    public required int LevelNumber { get; init; }

    public required int FirstStarScore { get; init; }

    public int SecondStarScore => (int)Math.Round(FirstStarScore * 1.5, MidpointRounding.ToEven);

    public int ThirdStarScore => (int)Math.Round(FirstStarScore * 1.75, MidpointRounding.ToEven);

    public int TargetScore => FirstStarScore + SecondStarScore + ThirdStarScore;

    /// <summary>How many of each kind lie in the ground.</summary>
    public required IReadOnlyList<(ItemKind Kind, int Count)> Items { get; init; }

    public int ExplosiveCount { get; init; }

    /// <summary>What all its items are worth together.</summary>
    public int Worth => Items.Sum(item => item.Kind.Score * item.Count);

    /// <summary>Where everything lies this time, drawn afresh for each play.</summary>
    public MineLayout Layout(Random random) => new(this, random);
}
