using AyahExpress.Engine.Scenes;
using AyahExpress.Engine.Tweening;

namespace AyahExpress.Engine.Rendering;

/// <summary>Named animation states, one at a time; each is timed work on the owner.</summary>
public sealed class Animator : Behaviour
{
    private Routine? _playing;

    public Dictionary<string, Func<SceneObject, Task>> States { get; } = [];

    public string? State { get; private set; }

    /// <summary>Ends the running state with the owner's tweens, and starts the named one.</summary>
    public Routine Play(string state)
    {
        _playing?.Stop();
        Owner.KillTweens();
        State = state;
        return _playing = Run(() => States[state](Owner));
    }
}
