namespace AyahExpress.Game.Core.Scenery;

/// <summary>Carries a prop, such as a cloud, across the world and brings it round again.</summary>
public sealed class Drift(float speed) : Behaviour
{
    /// <summary>How far to either side it goes before it comes round.</summary>
    public float Reach { get; init; } = 11.5f;

    protected override void Update() => Owner.X = MathF.IEEERemainder(Owner.X + speed * Time.Delta, 2 * Reach);
}
