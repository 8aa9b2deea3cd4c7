namespace AyahExpress.Game.TrainWorld.Worlds;

/// <summary>What one world looks like. Its three bands of landscape are the pictures in content/art/worlds that bear its name.</summary>
public sealed record WorldLook(string Name, int SkyTop, int SkyBottom)
{
    public bool IsNight { get; init; }

    public bool HasRainbow { get; init; }

    /// <summary>Who stands in the middle band: the prop, where its feet are in that picture, and its size, all in pixels.</summary>
    public IReadOnlyList<(string Prop, float X, float Y, float Size)> Dwellers { get; init; } = [];

    /// <summary>The props beside the track.</summary>
    public IReadOnlyList<string> Wayside { get; init; } = [];

    /// <summary>What crosses the sky: a prop, or the path of one of our pictures.</summary>
    public IReadOnlyList<string> Fliers { get; init; } = [];

    /// <summary>The props that fall from the sky.</summary>
    public IReadOnlyList<string> Falling { get; init; } = [];

    public static WorldLook Meadow { get; } = new("meadow", 0x5DBDFF, 0xE8F8FF)
    {
        HasRainbow = true,
        Dwellers = [("sheep", 315, 196, 84), ("rabbit", 570, 156, 56), ("horse", 905, 198, 100)],
        Wayside = ["tulip", "blossom", "mushroom", "tulip", "lady-beetle", "herb"],
        Fliers = ["butterfly", "honeybee"],
    };

    public static WorldLook Oasis { get; } = new("oasis", 0xFFAE85, 0xFFF6CF)
    {
        Dwellers = [("dromedary-camel", 500, 176, 104), ("dromedary-camel", 590, 196, 68), ("cactus", 1210, 184, 76)],
        Wayside = ["cactus", "amphora", "turtle", "cactus"],
        Fliers = ["eagle"],
    };

    public static WorldLook Seaside { get; } = new("seaside", 0x4FC0FF, 0xFFFFFF)
    {
        Dwellers = [("sailboat", 140, 172, 124), ("dolphin", 520, 158, 84), ("spouting-whale", 800, 178, 110), ("sailboat", 1090, 166, 84)],
        Wayside = ["crab", "spiral-shell", "turtle", "spiral-shell"],
        Fliers = ["dove-of-peace", "kite"],
    };

    public static WorldLook Forest { get; } = new("forest", 0x8FE0D8, 0xFFFFD5)
    {
        Dwellers = [("deer", 375, 226, 110), ("owl", 1160, 118, 54), ("chipmunk", 720, 136, 52)],
        Wayside = ["mushroom", "hedgehog", "herb", "mushroom", "chipmunk"],
        Fliers = ["butterfly"],
        Falling = ["maple-leaf", "fallen-leaf"],
    };

    public static WorldLook Snow { get; } = new("snow", 0x7FB2F5, 0xF6F9FF)
    {
        Dwellers = [("snowman-without-snow", 515, 204, 90), ("deer", 940, 184, 84), ("penguin", 760, 160, 54)],
        Wayside = ["penguin", "snowflake", "rabbit", "snowflake"],
        Falling = ["snowflake"],
    };

    public static WorldLook Town { get; } = new("town", 0x9D86F0, 0xFFE9A0)
    {
        Dwellers = [("cat", 705, 160, 52), ("dove-of-peace", 50, 140, 40)],
        Wayside = ["amphora", "basket", "cat", "watermelon"],
        Fliers = ["worlds/balloon", "dove-of-peace"],
    };

    public static WorldLook Farm { get; } = new("farm", 0x6CCBFF, 0xFFFCD9)
    {
        Dwellers = [("cow", 610, 208, 96), ("tractor", 800, 200, 88), ("sheep", 1100, 198, 68), ("rooster", 160, 190, 56)],
        Wayside = ["sunflower", "front-facing-baby-chick", "carrot", "sunflower", "rooster"],
        Fliers = ["honeybee"],
    };

    public static WorldLook Night { get; } = new("night", 0x1B1650, 0x8A62D0)
    {
        IsNight = true,
        Dwellers = [("owl", 820, 54, 44), ("rabbit", 410, 200, 52)],
        Wayside = ["hedgehog", "mushroom", "sparkles", "mushroom"],
        Fliers = ["worlds/lantern", "worlds/lantern", "worlds/lantern"],
    };
}
