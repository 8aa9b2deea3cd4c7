namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>One prop of a scene to compare, placed in world units from the picture's middle, and perhaps coloured over.</summary>
public sealed record SceneProp(string Prop, Vector2 Position, float Width)
{
    public Color Tint { get; init; } = Color.White;

    public SpriteRenderer Show() => new() { Sprite = Sprites.Prop(Prop), Position = Position, Width = Width, Color = Tint };
}
