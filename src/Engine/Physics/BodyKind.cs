namespace AyahExpress.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Only its own velocity and the game.</summary>
    Kinematic,
}
