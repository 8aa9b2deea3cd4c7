namespace AyahExpress.Engine.Physics;

/// <summary>Told, after the physics step, when its object's collider or body has hit something solid.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision);
}
