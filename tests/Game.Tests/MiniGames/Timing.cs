namespace AyahExpress.Game.Tests.MiniGames;

/// <summary>
/// Tests that time what a frame costs run on their own, after the others, so that no other test shares the processor. They
/// carry the trait of that name too, so that a run can leave them to a process of their own: there the code that they time is
/// compiled for them alone, as it is in a game that has just opened, rather than for whatever the tests before them ran.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Timing
{
    public const string Name = "Timing";

    /// <summary>The trait's key, for a test filter such as "Category=Timing".</summary>
    public const string Category = "Category";
}
