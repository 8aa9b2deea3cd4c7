namespace AyahExpress.Engine.Scenes;

/// <summary>A scene on its way in; awaiting it waits until it has succeeded or failed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>While false, the scene is held back once it is ready.</summary>
    public bool AllowActivation { get; set; }

    public bool IsReady { get; private set; }

    public bool IsDone { get; private set; }

    public bool Succeeded { get; private set; }

    public Waiting GetAwaiter() => Wait.Until(() => IsDone);

    /// <summary>Whether to activate now. The frame that asked never does, so a loading panel is seen first.</summary>
    internal bool TakeTurn()
    {
        var wasReady = IsReady;
        IsReady = true;
        return wasReady && AllowActivation;
    }

    internal void Finish(bool succeeded) => (IsDone, Succeeded) = (true, succeeded);
}
