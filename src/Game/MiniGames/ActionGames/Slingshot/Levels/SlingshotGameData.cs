namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>The levels, and the one that was last chosen. It outlives the scene.</summary>
public sealed class SlingshotGameData(IReadOnlyList<LevelData> levels)
{
    private const int MostExtraIdols = 2;

    public SlingshotGameData()
        : this(LevelBuilder.BuildAll())
    {
    }

    public static SlingshotGameData Instance => GameHost.Current.GetOrCreate<SlingshotGameData>();

    public LevelData SelectedLevelData { get; private set; } = levels[0];

    /// <summary>Draws one of the levels that have so many idols, or up to two more.</summary>
    public void SetLevelDataByAmountIdols(int idols)
    {
        var fitting = levels.Where(level => level.IdolsAmount >= idols && level.IdolsAmount <= idols + MostExtraIdols).ToList();
        SelectedLevelData = fitting.Count > 0 ? Rng.Pick(fitting) : throw new InvalidOperationException($"No level has {idols} idols.");
    }
}
