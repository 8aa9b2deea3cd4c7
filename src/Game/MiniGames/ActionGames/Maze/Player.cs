namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>An animal that walks the maze and the treat that it looks for, by the names of their props.</summary>
public sealed record Player(string Animal, string Treat)
{
    public static IReadOnlyList<Player> All { get; } =
    [
        new("honeybee", "sunflower"),
        new("cat-face", "tropical-fish"),
        new("deer", "red-apple"),
        new("sauropod", "watermelon"),
        new("penguin", "fish"),
        new("monkey-face", "banana"),
        new("mouse-face", "cheese-wedge"),
        new("rabbit-face", "carrot"),
    ];

    public static Player For(int levelIndex) => All[levelIndex % All.Count];
}
