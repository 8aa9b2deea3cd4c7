namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>A kind of scoop or of topping. The scoops differ in pattern as well as in colour.</summary>
public sealed record Ingredient(string Name, bool IsTopping = false)
{
    public static IReadOnlyList<Ingredient> Scoops { get; } =
        [new("strawberry"), new("pistachio"), new("chocolate"), new("lemon"), new("blueberry"), new("vanilla")];

    public static IReadOnlyList<Ingredient> Toppings { get; } =
        [new("cherries", IsTopping: true), new("star", IsTopping: true), new("cookie", IsTopping: true)];

    public SpriteRenderer Show() =>
        IsTopping ? new() { Sprite = Sprites.Prop(Name), Width = 0.95f } : new() { Sprite = Sprites.Art("ice-cream/scoop-" + Name) };
}
