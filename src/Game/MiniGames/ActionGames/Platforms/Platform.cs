namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>One kind of platform: its look, how it swings (a speed of 0 keeps it still), whether it crumbles, and its spawn weights.</summary>
public sealed record Platform(
    string Sprite,
    float Speed = 0,
    float HorizontalMoveOffset = 0,
    float VerticalMoveOffset = 0,
    bool Disappearing = false,
    int MinSpawnChance = 10,
    int MaxSpawnChance = 10)
{
    /// <summary>Where it stands at a time, from where it started: a swing centred on x 0, an ellipse, or a bob.</summary>
    public Vector2 PositionAt(float time, float initialY) => Speed <= 0 ? new Vector2(0, initialY) : new Vector2(
        HorizontalMoveOffset > 0 ? HorizontalMoveOffset * MathF.Cos(time * Speed) : 0,
        VerticalMoveOffset > 0 ? initialY + VerticalMoveOffset * MathF.Sin(time * Speed) : initialY);

    public bool Moves => Speed > 0 && (HorizontalMoveOffset > 0 || VerticalMoveOffset > 0);
}
