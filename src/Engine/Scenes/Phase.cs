namespace AyahExpress.Engine.Scenes;

/// <summary>The moments at which the engine calls an actor; each is named after its method.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}
