namespace AyahExpress.Game.MiniGames.Puzzle.Shadow;

/// <summary>The sets of props to choose from: each has more than the sixteen of the fullest turn, and no two outlines alike.</summary>
public static class ShadowSets
{
    public static IReadOnlyList<IReadOnlyList<string>> All { get; } =
    [
        [
            "giraffe-face", "dromedary-camel", "turtle", "butterfly", "horse", "deer", "parrot", "flamingo", "crocodile",
            "kangaroo", "monkey", "honeybee", "rooster", "sauropod", "crab", "dolphin", "seal", "lizard",
        ],
        [
            "banana", "grapes", "watermelon", "cherries", "pineapple", "broccoli", "mushroom", "hot-pepper", "croissant",
            "pretzel", "lollipop", "tulip", "cactus", "palm-tree", "maple-leaf", "evergreen-tree", "spoon", "ear-of-rice",
        ],
        [
            "airplane", "sailboat", "helicopter", "bicycle", "scooter", "kite", "balloon", "umbrella", "key",
            "black-scissors", "athletic-shoe", "chair", "hammer", "anchor", "telescope", "trophy", "socks", "eyeglasses",
        ],
    ];
}
