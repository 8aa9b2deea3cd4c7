namespace AyahExpress.Engine.Physics;

/// <summary>Two solid colliders met.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="RelativeSpeed">How fast they moved against each other before they were pushed apart.</param>
public readonly record struct Collision(Collider Other, Vector2 Point, float RelativeSpeed);
