using AyahExpress.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace AyahExpress.Engine.Physics;

/// <summary>
/// Keeps the body of its object at the distance from another body that they had when both first stood in the world: as a spring
/// that swings at its frequency, or, at frequency 0, as a rod.
/// </summary>
public sealed class SpringJoint : Behaviour
{
    private DistanceJoint? _joint;

    public required Rigidbody Connected { get; init; }

    /// <summary>Swings a second; 0 holds the distance fast.</summary>
    public float Frequency { get; init; }

    /// <summary>0 swings on, 1 comes to rest without swinging past.</summary>
    public float DampingRatio { get; init; }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    // Joints join once both bodies are in the world, and the library drops a joint with either of its bodies.
    internal void Connect(World world)
    {
        if (_joint?.World is not null || Owner.FindInParents<Rigidbody>() is not { IsRunning: true } own
            || own.Body.World is null || Connected.Body.World is null)
        {
            return;
        }

        _joint = new DistanceJoint(own.Body, Connected.Body, own.Body.Position, Connected.Body.Position, useWorldCoordinates: true)
        {
            Frequency = Frequency,
            DampingRatio = DampingRatio,
        };
        world.Add(_joint);
    }

    internal void Disconnect(World world)
    {
        if (_joint?.World is not null)
        {
            world.Remove(_joint);
        }

        _joint = null;
    }
}
