namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>One prop of a scene to compare, placed in world units from the picture's middle, and perhaps coloured over.</summary>
public sealed record SceneProp(string Prop, Vector2 Position, float Width)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>The prop, washed over with its tint where it has one.</summary>
    public SpriteRenderer Show()
    {
        var prop = new SpriteRenderer { Sprite = Sprites.Prop(Prop), Position = Position, Width = Width };
        if (Tint != Color.White)
        {
            prop.Add(new SpriteRenderer { Sprite = prop.Sprite, Width = Width, Silhouette = true, Color = Tint.WithAlpha(0.75f) });
        }

        return prop;
    }
}
