namespace AyahExpress.Engine.Scenes;

/// <summary>A scene on its way in; awaiting it waits until it has succeeded or failed.</summary>
public sealed class SceneLoad
{
    private bool _hasWaited;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>While false, the scene is held back once it is ready.</summary>
    public bool AllowActivation { get; set; }

    /// <summary>Whether the scene is built and its pictures made, so that it can be shown in the frame that it is let in.</summary>
    public bool IsReady { get; internal set; }

    public bool IsDone { get; private set; }

    public bool Succeeded { get; private set; }

    public Waiting GetAwaiter() => Wait.Until(() => IsDone);

    /// <summary>Whether the scene may be built now. The frame that asked never builds, so a loading panel is seen first.</summary>
    internal bool TakeTurn()
    {
        var hasWaited = _hasWaited;
        _hasWaited = true;
        return hasWaited;
    }

    internal void Finish(bool succeeded) => (IsDone, Succeeded) = (true, succeeded);
}
