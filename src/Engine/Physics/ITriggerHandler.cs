namespace AyahExpress.Engine.Physics;

/// <summary>Told, after the physics step, of overlaps in which one collider or both are triggers.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also called when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
