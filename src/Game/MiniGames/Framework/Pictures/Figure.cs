namespace AyahExpress.Game.MiniGames.Framework.Pictures;

/// <summary>One prop in a puzzle picture, placed in world units from the picture's middle.</summary>
public sealed record Figure(string Prop, Vector2 Position, float Width)
{
    /// <summary>Whether it is only a small thing on the horizon, which fills no cell of the picture.</summary>
    public bool IsDistant { get; init; }

    public SpriteRenderer Show() => new() { Sprite = Sprites.Prop(Prop), Position = Position, Width = Width };
}
