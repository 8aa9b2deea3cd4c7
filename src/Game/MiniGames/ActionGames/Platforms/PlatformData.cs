namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>
/// The kinds of platform, from the gentlest to the trickiest. The first is the one the character starts on. Easy kinds are likeliest
/// in the first parts and trickier ones in the last; every swing is slow enough
/// that a tap a moment late still lands, and the widest swing far enough that a tap at the wrong moment misses.
/// </summary>
public static class PlatformData
{
    public static IReadOnlyList<Platform> Platforms { get; } =
    [
        new("platforms/grass", MinSpawnChance: 15, MaxSpawnChance: 30),
        new("platforms/wood", MinSpawnChance: 12, MaxSpawnChance: 20),
        new("platforms/cloud", Speed: 0.7f, HorizontalMoveOffset: 2.2f, MinSpawnChance: 15, MaxSpawnChance: 20),
        new("platforms/leaf", Speed: 1.1f, VerticalMoveOffset: 0.35f, MinSpawnChance: 12, MaxSpawnChance: 10),
        new("platforms/sand", Disappearing: true, MinSpawnChance: 12, MaxSpawnChance: 6),
        new("platforms/ice", Speed: 0.8f, HorizontalMoveOffset: 2.4f, MinSpawnChance: 12, MaxSpawnChance: 4),
        new("platforms/balloon", Speed: 0.7f, HorizontalMoveOffset: 2, VerticalMoveOffset: 0.3f, MinSpawnChance: 10, MaxSpawnChance: 3),
        new("platforms/biscuit", Speed: 0.6f, HorizontalMoveOffset: 1.8f, Disappearing: true, MinSpawnChance: 8, MaxSpawnChance: 2),
    ];
}
