namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>The look of one place around a walled grid.</summary>
/// <param name="Sky">From the top to the horizon.</param>
/// <param name="Ground">From the horizon to the front.</param>
/// <param name="Floor">The two colours of the grid's squares.</param>
/// <param name="Props">What stands around the grid: something tall, an inhabitant and something small.</param>
public sealed record Map(
    (int Top, int Bottom) Sky,
    (int Top, int Bottom) Ground,
    (int Light, int Dark) Floor,
    (string Tall, string Guest, string Small) Props)
{
    /// <summary>Where its pictures are, and how their names begin.</summary>
    public required string ArtPrefix { get; init; }

    /// <summary>Its skyline on the horizon: its own "far" picture, unless it shares one that other games draw too.</summary>
    public string Skyline
    {
        get => field ?? $"{ArtPrefix}-far";
        init;
    }

    /// <summary>Its "wall" or its "post".</summary>
    public Sprite Art(string piece) => Sprites.Art($"{ArtPrefix}-{piece}");
}
