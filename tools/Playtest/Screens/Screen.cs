using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Verbs;

namespace AyahExpress.Playtest.Screens;

/// <summary>Something a player can see, and the way there from a fresh game.</summary>
public sealed record Screen(string Name, Action<Driver> Open)
{
    public static IEnumerable<Screen> All => Discovery.All<IScreenSet>().SelectMany(set => set.Screens);

    public DriverOptions Options { get; init; } = new();

    /// <summary>Seconds to let its entrance play out.</summary>
    public float Settle { get; init; } = 1;

    /// <summary>What the player keeps doing while the screen is timed, such as scrolling; called once a frame.</summary>
    public Action<Driver, int>? While { get; init; }

    /// <summary>A piece of each warning that belongs to this screen. Any other warning means that something is missing.</summary>
    public IReadOnlyList<string> ExpectedWarnings { get; init; } = [];

    public bool Expects(string warning) => ExpectedWarnings.Any(piece => warning.Contains(piece, StringComparison.Ordinal));
}
