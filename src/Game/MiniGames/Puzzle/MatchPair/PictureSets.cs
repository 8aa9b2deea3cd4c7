namespace AyahExpress.Game.MiniGames.Puzzle.MatchPair;

/// <summary>The sets of props that the cards can show. Each has more than the twelve that the largest layout needs.</summary>
public static class PictureSets
{
    public static IReadOnlyList<IReadOnlyList<string>> All { get; } =
    [
        [
            "red-apple", "banana", "grapes", "watermelon", "strawberry", "cherries", "pineapple",
            "kiwifruit", "lemon", "tangerine", "pear", "carrot", "ear-of-maize", "coconut",
        ],
        [
            "cat-face", "lion-face", "panda-face", "frog-face", "rabbit-face", "fox-face", "elephant",
            "giraffe-face", "turtle", "butterfly", "honeybee", "tropical-fish", "owl", "penguin",
        ],
        [
            "automobile", "bus", "steam-locomotive", "airplane", "rocket", "sailboat", "helicopter",
            "bicycle", "tractor", "soccer-ball", "teddy-bear", "kite", "balloon", "wrapped-present",
        ],
    ];

    /// <summary>So many different pictures of a set, drawn at random.</summary>
    public static List<Sprite> Draw(IReadOnlyList<string> set, int count)
    {
        var names = set.ToArray();
        Rng.Source.Shuffle(names);
        return [.. names.Take(count).Select(Sprites.Prop)];
    }
}
