namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>One kind of thing in the ground: what it looks like, how fast the rope drags it up, and what it is worth.</summary>
/// <param name="Name">What it is called in the logs and tests.</param>
/// <param name="Picture">Our art under content/art/mine, or an emoji prop.</param>
/// <param name="Width">In world units; its catch radius is a little less than half of it.</param>
/// <param name="RopeDragSpeed">World units a second while it is reeled in: heavy things come up slowly.</param>
/// <param name="Score">What it adds to the score.</param>
public sealed record ItemKind(string Name, Func<Sprite> Picture, float Width, float RopeDragSpeed, int Score)
{
    public static ItemKind SmallGold { get; } = new("small gold", () => Sprites.Art("mine/gold"), 0.6f, 5, 50);

    public static ItemKind BigGold { get; } = new("big gold", () => Sprites.Art("mine/gold"), 1.25f, 2.6f, 160);

    public static ItemKind Diamond { get; } = new("diamond", () => Sprites.Prop("gem-stone"), 0.55f, 6, 150);

    public static ItemKind SmallRock { get; } = new("small rock", () => Sprites.Prop("rock"), 0.65f, 3.5f, 15);

    public static ItemKind BigRock { get; } = new("big rock", () => Sprites.Prop("rock"), 1.2f, 2.2f, 30);

    public static ItemKind MoneyBag { get; } = new("money bag", () => Sprites.Prop("money-bag"), 0.8f, 4.5f, 100);

    /// <summary>Walks to and fro, and is quick to bring up.</summary>
    public static ItemKind Mouse { get; } = new("mouse", () => Sprites.Prop("mouse"), 0.8f, 5, 120);

    public float Radius => Width * 0.42f;

    public bool IsMouse => this == Mouse;
}
