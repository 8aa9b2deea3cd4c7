/*
 * Keeps a behaviour running only while its own switch is on and its owner runs, recomputing this
 * on attachment and on each switch.
 */
namespace AyahExpress.Engine.Scenes;

/// <summary>Something that a scene object does.</summary>
public abstract class Behaviour : Actor
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");

    public bool Enabled
    {
        get;
        set
        {
            // Stored first, because Refresh reads it back.
            field = value;
            Refresh();
        }
    } = true;

    internal override bool IsSwitchedOn => Enabled && _owner is { IsSwitchedOn: true };

    internal void AttachTo(SceneObject owner)
    {
        _owner = owner;
        Refresh();
    }

    /// <summary>
    /// Without an owner this gives false; SetRunning ignores an unchanged state, so repeated calls
    /// do no harm.
    /// </summary>
    internal void Refresh() => SetRunning(Enabled && _owner is { IsRunning: true });
}
