namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>A fruit that comes up from a hole. Tapped, it is picked: it hops out of the hole, spinning, and fades.</summary>
public sealed class Fruit() : PopUp(Sprites.Prop(Rng.Pick(Pictures)), 1.2f, 1.3f)
{
    public static IReadOnlyList<string> Pictures { get; } = ["red-apple", "pear", "tangerine", "strawberry", "lemon", "watermelon"];

    protected override void OnTapped()
    {
        IsActive = false;
        Controller.OnTapOnFruit(WorldPosition);
        FlingAway(this, new Vector2(Rng.Range(-2.5f, 2.5f), Rng.Range(-1, 2f)));
    }
}
