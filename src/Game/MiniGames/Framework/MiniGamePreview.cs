namespace AyahExpress.Game.MiniGames.Framework;

/// <summary>A game's little picture for its wagon window and its buttons: a few of its things on a sky of two colours.</summary>
/// <param name="Top">The sky's upper colour.</param>
/// <param name="Bottom">The sky's lower colour.</param>
/// <param name="Things">Makes what the picture shows, placed in pixels from its middle; see <see cref="Thing"/>.</param>
public sealed record MiniGamePreview(Color Top, Color Bottom, Func<IEnumerable<Widget>> Things)
{
    private const float CornerRadius = 20;

    public static Vector2 Size => new(300, 200);

    public static Image Thing(Sprite sprite, float x, float y, float width, float rotation = 0) =>
        new() { Sprite = sprite, Position = new Vector2(x, y), Width = width, Rotation = rotation };

    public Sprite Compose() => Sprites.Compose(Size, new Widget
    {
        Children =
        {
            new Mask
            {
                Size = Size,
                CornerRadius = CornerRadius,
                Children = { new Box { Anchor = Anchor.Fill, Color = Top, BottomColor = Bottom }, Things() },
            },
        },
    });
}
