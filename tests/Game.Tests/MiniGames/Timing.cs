namespace AyahExpress.Game.Tests.MiniGames;

/// <summary>Tests that time what a frame costs run on their own, after the others, so that no other test shares the processor.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Timing
{
    public const string Name = "Timing";
}
