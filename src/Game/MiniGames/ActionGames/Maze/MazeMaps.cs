/*
 * Keeps a fixed list of maze places, built once when the class is first used, and picks one by
 * level number. Each entry passes through Of, which joins its colours and prop names to an art
 * prefix made from the map type.
 */
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>The maze's places, one for each <see cref="MapType"/>, with their pictures in content/art/maze.</summary>
public static class MazeMaps
{
    public static IReadOnlyList<Map> All { get; } =
    [
        Of(MapType.Hedge, (0x6CCBFF, 0xD9F3FF), (0x8FD878, 0x54BB58), (0xFFF3D1, 0xFBE7B8), ("deciduous-tree", "butterfly", "tulip")),
        Of(MapType.Lava, (0xFF9E7A, 0xFFE0A3), (0xB9766A, 0x8A5060), (0xFFE9CF, 0xFADAB8), ("volcano", "turtle", "cactus")),
        Of(MapType.Log, (0x8FDDE0, 0xEAFBE0), (0x6DBF73, 0x3E9A5C), (0xE6F6C4, 0xD8EEAE), ("evergreen-tree", "hedgehog", "mushroom")),
        Of(MapType.Road, (0x7CC4FF, 0xE6F5FF), (0x9ADB8A, 0x62C06A), (0xD5DAEA, 0xCBD1E4),
            ("house-with-garden", "bus", "vertical-traffic-light")),
        Of(MapType.Snow, (0x8FB4F5, 0xE8EEFF), (0xEAF5FF, 0xB9D8F7), (0xFBFDFF, 0xEDF5FD),
            ("snowman-without-snow", "seal", "evergreen-tree")),
        Of(MapType.Swamp, (0x9FDCD0, 0xF3FAD6), (0x6CCBC8, 0x3AA3B5), (0xE0F8EC, 0xCBF0E0), ("flamingo", "duck", "lotus")),
        Of(MapType.Board, (0xC9B6FF, 0xF6E6FF), (0xF7B9C8, 0xE88FAE), (0xFFF8E7, 0xFAEACB), ("teddy-bear", "steam-locomotive", "balloon")),
        Of(MapType.Ladder, (0xFFD98E, 0xFFF6D9), (0xB9DC6E, 0x84BE4E), (0xFFF9DC, 0xF7EDBC), ("deciduous-tree", "sheep", "blossom")),
    ];

    /// <summary>
    /// The remainder wraps round the eight maps, so level 0 and level 8 both give Hedge and level
    /// 11 gives Road. The index must not be negative, since a negative remainder would fall outside
    /// the list.
    /// </summary>
    public static Map For(int levelIndex) => All[levelIndex % All.Count];

    /// <summary>
    /// The prefix is the enum member's name in lower case, so Hedge gives "maze/hedge"; renaming a
    /// member changes it too.
    /// </summary>
    private static Map Of(
        MapType type,
        (int Top, int Bottom) sky,
        (int Top, int Bottom) ground,
        (int Light, int Dark) floor,
        (string Tall, string Guest, string Small) props) =>
        new(sky, ground, floor, props) { ArtPrefix = $"maze/{type.ToString().ToLowerInvariant()}" };
}
