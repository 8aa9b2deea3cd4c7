namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The picture sets that the menus offer, each of 12 to 100 pictures.</summary>
public static class PictureSets
{
    public const int Largest = 100;

    private static readonly PictureSet Food = new("Set_Food",
    [
        "red-apple", "banana", "grapes", "watermelon", "strawberry", "cherries", "pineapple", "kiwifruit", "lemon", "tangerine",
        "pear", "carrot", "ear-of-maize", "coconut", "broccoli", "hot-pepper", "croissant", "cheese-wedge", "bread",
        "cookie", "mushroom", "soft-ice-cream",
    ]);

    private static readonly PictureSet Animals = new("Set_Animals",
    [
        "cat-face", "lion-face", "panda-face", "frog-face", "monkey-face", "fox-face", "elephant", "giraffe-face", "turtle",
        "butterfly", "honeybee", "owl", "penguin", "rabbit-face", "koala", "bear-face", "cow-face", "mouse-face", "zebra-face",
        "horse", "sheep", "rooster", "flamingo", "snail", "hedgehog", "lady-beetle", "parrot", "duck",
    ]);

    private static readonly PictureSet Toys = new("Set_Toys",
    [
        "automobile", "bus", "steam-locomotive", "airplane", "rocket", "sailboat", "helicopter", "bicycle", "tractor",
        "soccer-ball", "teddy-bear", "kite", "balloon", "wrapped-present", "scooter", "flying-saucer", "umbrella", "ferris-wheel",
        "carousel-horse", "athletic-shoe", "billed-cap", "eyeglasses", "socks", "telescope", "alarm-clock",
    ]);

    private static readonly PictureSet SeaAndSky = new("Set_SeaAndSky",
    [
        "spouting-whale", "dolphin", "crab", "spiral-shell", "octopus", "blowfish", "coral", "jellyfish", "shrimp", "seal",
        "tropical-fish", "anchor", "sun-with-face", "crescent-moon", "rainbow", "star", "snowflake", "cloud", "comet",
        "ringed-planet", "volcano", "cactus", "sunflower", "tulip", "palm-tree",
    ]);

    // Our own soft shapes, each in a colour of its own.
    private static readonly PictureSet Shapes = new("Set_Shapes",
    [
        .. new[]
        {
            "heart", "star", "triangle", "clover", "drop", "moon", "flower", "ring", "square", "cloud", "hexagon", "crown", "bolt", "plus",
        }.Select(shape => PictureSet.ArtFolder + shape),
    ]);

    /// <summary>The sets in the order of the menus; the last holds all the others' pictures, with the rainbow first to stand for them.</summary>
    public static IReadOnlyList<PictureSet> All { get; } =
    [
        Food, Animals, Toys, SeaAndSky, Shapes, new("Set_Everything", [.. new[] { Food, Animals, Toys, SeaAndSky }.SelectMany(set => set.Pictures).OrderBy(picture => picture != "rainbow")]),
    ];

    /// <summary>The set of a stored index; an index that no set has, from a damaged store, takes the first.</summary>
    public static PictureSet Get(int index) => All[Known(index)];

    public static int Known(int index) => index >= 0 && index < All.Count ? index : 0;
}
