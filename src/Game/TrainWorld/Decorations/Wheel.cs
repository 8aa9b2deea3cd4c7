namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>Keeps its owner turning: a wheel, a galaxy, rays of light.</summary>
public sealed class Wheel : Behaviour
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; init; } = 200;

    protected override void Update() => Owner.Rotation = (Owner.Rotation + Speed * Time.Delta) % 360;
}
