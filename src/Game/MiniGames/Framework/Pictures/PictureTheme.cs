using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.Framework.Pictures;

/// <summary>A backdrop for puzzle pictures, with the props that belong in its sky, in its distance and in its foreground.</summary>
public sealed record PictureTheme(string Backdrop, IReadOnlyList<string> Sky, IReadOnlyList<string> Far, IReadOnlyList<string> Near)
{
    /// <summary>Every list has the five props that the widest picture needs. The first two of a foreground look good when large.</summary>
    public static IReadOnlyList<PictureTheme> All { get; } =
    [
        new(
            "farm",
            ["sun-with-face", "bird", "butterfly", "honeybee", "dove-of-peace"],
            ["house-with-garden", "deciduous-tree", "tractor", "sunflower", "ear-of-rice"],
            ["horse", "rooster", "cow", "sheep", "duck", "baby-chick"]),
        new(
            "reef",
            ["dolphin", "spouting-whale", "blowfish", "squid", "fish"],
            ["tropical-fish", "seal", "shark", "jellyfish", "shrimp"],
            ["octopus", "turtle", "crab", "coral", "spiral-shell"]),
        new(
            "town",
            ["helicopter", "airplane", "balloon", "sun-with-face", "kite"],
            ["school", "mosque", "office-building", "house-building", "deciduous-tree"],
            ["fire-engine", "bus", "automobile", "taxi", "bicycle"]),
        new(
            "savanna",
            ["sun-with-face", "eagle", "parrot", "cloud", "butterfly"],
            ["palm-tree", "deciduous-tree", "giraffe-face", "hut", "flamingo"],
            ["elephant", "zebra-face", "rhinoceros", "leopard", "hippopotamus", "monkey"]),
        new(
            "space",
            ["ringed-planet", "earth-globe-europe-africa", "comet", "crescent-moon", "glowing-star"],
            ["satellite", "flying-saucer", "sun-with-face", "star", "full-moon-symbol"],
            ["rocket", "recreational-vehicle", "telescope", "satellite-antenna", "gem-stone"]),
        new(
            "pond",
            ["butterfly", "honeybee", "lady-beetle", "bird", "sun-with-face"],
            ["sunflower", "tulip", "blossom", "rabbit", "peacock"],
            ["swan", "duck", "lotus", "turtle", "flamingo"]),
        new(
            "snow",
            ["snowflake", "cloud", "crescent-moon", "glowing-star", "helicopter"],
            ["evergreen-tree", "house-building", "deer", "snow-capped-mountain", "tent"],
            ["penguin", "snowman-without-snow", "seal", "sled", "rabbit"]),
        new(
            "beach",
            ["sun-with-face", "kite", "cloud", "airplane", "parrot"],
            ["sailboat", "speedboat", "desert-island", "dolphin", "spouting-whale"],
            ["crab", "turtle", "umbrella-on-ground", "bucket", "spiral-shell", "watermelon"]),
        new(
            "autumn",
            ["maple-leaf", "fallen-leaf", "bird", "kite", "butterfly"],
            ["evergreen-tree", "deciduous-tree", "deer", "tent", "owl"],
            ["hedgehog", "chipmunk", "rabbit", "mushroom", "snail"]),
        new(
            "desert",
            ["crescent-moon", "glowing-star", "comet", "eagle", "ringed-planet"],
            ["tent", "palm-tree", "cactus", "mosque", "bactrian-camel"],
            ["dromedary-camel", "horse", "goat", "amphora", "sheep"]),
        new(
            "fair",
            ["balloon", "kite", "sun-with-face", "airplane", "dove-of-peace"],
            ["ferris-wheel", "circus-tent", "carousel-horse", "roller-coaster", "european-castle"],
            ["steam-locomotive", "teddy-bear", "soft-ice-cream", "bicycle", "soccer-ball"]),
        new(
            "dinosaurs",
            ["sun-with-face", "cloud", "butterfly", "comet", "eagle"],
            ["volcano", "palm-tree", "evergreen-tree", "herb", "deciduous-tree"],
            ["sauropod", "t-rex", "turtle", "hatching-chick", "snail"]),
    ];

    /// <summary>How many earlier parts offer the game. Counting so, a child meets every theme before one comes again.</summary>
    public static int NumberOf(MiniGameNameEnum game, int surahId) =>
        SurahGameLists.All.Take(surahId).Count(part => part.MiniGames.Contains(game));
}
