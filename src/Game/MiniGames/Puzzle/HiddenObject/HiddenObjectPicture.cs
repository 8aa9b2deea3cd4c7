namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>One picture to search: its backdrop and the props that may be hidden in it.</summary>
/// <param name="Backdrop">The art under content/art/hidden-object/ that lies behind the props.</param>
/// <param name="Props">
/// The props that may take part. No two look alike even as a dark shape: each has its own outline, so that the child can tell them
/// apart in the dark and on a silhouette button.
/// </param>
/// <param name="MaxActiveObject">The most props that take part, reached in the last surah part.</param>
public sealed record HiddenObjectPicture(string Backdrop, IReadOnlyList<string> Props, int MaxActiveObject)
{
    /// <summary>The fewest props of a picture, in the first surah part; more than the longest part has ayahs.</summary>
    public const int FewestActiveObjects = 20;

    public static IReadOnlyList<HiddenObjectPicture> All { get; } =
    [
        new("room",
        [
            "teddy-bear", "kite", "balloon", "umbrella", "key", "black-scissors", "hammer", "spoon", "athletic-shoe", "chair",
            "telescope", "socks", "eyeglasses", "alarm-clock", "open-book", "electric-light-bulb", "wrapped-present", "rocket",
            "airplane", "sailboat", "bicycle", "steam-locomotive", "duck", "banana", "grapes", "carrot", "cherries",
            "pineapple", "potted-plant", "broom", "basket", "amphora", "headphone", "crescent-moon",
        ], 30),
        new("garden",
        [
            "butterfly", "honeybee", "snail", "lady-beetle", "rabbit", "duck", "owl", "turtle", "hedgehog", "mushroom", "tulip",
            "sunflower", "cactus", "maple-leaf", "seedling", "carrot", "ear-of-maize", "pear", "strawberry", "watermelon",
            "bucket", "kite", "umbrella", "basket", "broom", "bicycle", "tractor", "rooster", "sheep", "tent",
            "spiral-shell", "soccer-ball", "hammer", "lollipop",
        ], 30),
        new("seaside",
        [
            "crab", "octopus", "spouting-whale", "lemon", "fish", "blowfish", "seal", "spiral-shell", "shrimp", "squid",
            "jellyfish", "penguin", "flamingo", "sailboat", "speedboat", "anchor", "umbrella-on-ground", "bucket", "kite",
            "soft-ice-cream", "palm-tree", "coconut", "banana", "watermelon", "cherries", "athletic-shoe", "eyeglasses",
            "balloon", "helicopter", "airplane", "snail", "turtle", "duck", "key",
        ], 30),
    ];
}
