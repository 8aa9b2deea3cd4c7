namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>The props that the cards can show. Each differs from the rest in shape and colouring, however it is tilted.</summary>
public static class TizbinData
{
    public static IReadOnlyList<string> Pictures { get; } =
    [
        "red-apple", "banana", "grapes", "watermelon", "carrot", "pineapple", "turtle", "butterfly", "honeybee", "spouting-whale",
        "crab", "elephant", "frog-face", "panda-face", "lion-face", "flamingo", "penguin", "automobile", "rocket", "sailboat",
        "steam-locomotive", "soccer-ball", "teddy-bear", "umbrella", "rainbow", "star", "sunflower", "cactus", "wrapped-present",
        "gem-stone",
    ];
}
