namespace AyahExpress.Game.Core.Scenery;

/// <summary>Turns its object round and round, as stars circle a dizzy head.</summary>
public sealed class Spin : Behaviour
{
    public required float DegreesPerSecond { get; init; }

    protected override void Update() => Owner.Rotation += DegreesPerSecond * Time.Delta;
}
