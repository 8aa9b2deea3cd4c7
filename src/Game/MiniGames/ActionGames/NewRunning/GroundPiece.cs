namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>One length of the runner's ground, from <see cref="X"/> on, with the water of its gap, if it has one.</summary>
public sealed record GroundPiece(float X, float Length, IReadOnlyList<TrackItem> Items, (float From, float To)? Gap = null)
{
    public float End => X + Length;

    public bool IsSolidAt(float x) => x >= X && x <= End && (Gap is not { } gap || x < gap.From || x > gap.To);
}
