using System.Collections.Concurrent;
using System.Reflection;

namespace AyahExpress.Engine.Scenes;

/// <summary>The live objects of a game: the current scene, and those that outlive scenes.</summary>
public sealed class SceneTree
{
    private static readonly ConcurrentDictionary<Type, Phase[]> FramePhases = new();

    private readonly OrderedDictionary<string, Action<SceneObject>> _builders = [];
    private readonly List<Actor>[] _listeners = [[], [], []];
    private readonly Queue<Actor> _unstarted = [];
    private readonly Queue<SceneObject> _condemned = [];
    private SceneLoad? _load;
    private (SceneObject Scene, Func<bool> IsReady)? _incoming;

    internal SceneTree()
    {
        Persistent = Root.Add(new SceneObject { Name = nameof(Persistent) });
        Current = Root.Add(new SceneObject());
    }

    /// <summary>Raised with the scene's name when its objects have woken, before they start.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Raised when the old scene is gone, before the objects of the next one wake.</summary>
    public event Action? SceneUnloaded;

    /// <summary>Holds everything; look-ups across the whole game start here.</summary>
    public SceneObject Root { get; } = new() { IsRoot = true };

    /// <summary>The parent of objects that outlive scenes.</summary>
    public SceneObject Persistent { get; }

    /// <summary>The root of the current scene, which carries the scene's name.</summary>
    public SceneObject Current { get; private set; }

    public IReadOnlyList<string> Names => _builders.Keys;

    public bool IsLoading => _load is not null;

    /// <summary>Whether the scene is being replaced: a load is under way that will show its scene once ready, not held back.</summary>
    public bool IsChanging => _load is { AllowActivation: true };

    /// <summary>
    /// Given a scene that has been built but not shown, starts what it needs before it is shown, and answers with a test of
    /// whether it may be shown now. The old scene plays on until then.
    /// </summary>
    internal Func<SceneObject, Func<bool>>? Readying { get; set; }

    /// <summary>Names a builder, which fills the root that it is given. Nothing wakes until it has returned.</summary>
    public void Register(string name, Action<SceneObject> build) => _builders[name] = build;

    /// <summary>
    /// Replaces the current scene at the end of a later frame, and any load that was under way. If the scene is unknown or
    /// its builder throws, the error is logged and the current scene stays.
    /// </summary>
    public SceneLoad Load(string name, bool allowActivation = true)
    {
        _load?.Finish(succeeded: false);
        _incoming?.Scene.DestroyNow();
        _incoming = null;
        return _load = new SceneLoad(name) { AllowActivation = allowActivation };
    }

    internal void Open() => Root.Refresh();

    internal void Enlist(Actor actor)
    {
        if (!actor.HasStarted)
        {
            _unstarted.Enqueue(actor);
        }

        if (!actor.IsListed)
        {
            actor.IsListed = true;
            foreach (var phase in FramePhases.GetOrAdd(actor.GetType(), OverriddenPhases))
            {
                _listeners[(int)phase].Add(actor);
            }
        }
    }

    internal void Condemn(SceneObject target) => _condemned.Enqueue(target);

    internal void Run(Phase phase)
    {
        StartNewcomers();
        var listeners = _listeners[(int)phase];
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsRunning: true, HasStarted: true } actor)
            {
                actor.Call(phase);
            }
        }
    }

    internal void EndFrame()
    {
        DestroyCondemned();
        var shown = false;
        if (_load is { } load && load.TakeTurn())
        {
            // A held scene is built and its pictures are begun at once, so that it can be shown the moment it is let in. Its
            // objects wake and start only then.
            if (_incoming is null && Build(load.Name) is { } built)
            {
                _incoming = (built, Readying?.Invoke(built) ?? (static () => true));
            }

            if (_incoming is not { } incoming)
            {
                _load = null;
                load.Finish(succeeded: false);
            }
            else
            {
                load.IsReady = load.IsReady || incoming.IsReady();
                if (load is { IsReady: true, AllowActivation: true })
                {
                    (_load, _incoming, shown) = (null, null, true);
                    Show(incoming.Scene);
                    load.Finish(succeeded: true);
                    DestroyCondemned();
                }
            }
        }

        StartNewcomers();

        // What the new scene made as it woke and started is begun on workers too, while this thread makes the rest as it draws.
        if (shown)
        {
            Readying?.Invoke(Current);
        }
    }

    internal void DestroyAll()
    {
        _incoming?.Scene.DestroyNow();
        _incoming = null;
        Current.DestroyNow();
        Root.DestroyNow();
    }

    // Most objects never update, and are then never called.
    private static Phase[] OverriddenPhases(Type type) => Array.FindAll(
        [Phase.FixedUpdate, Phase.Update, Phase.LateUpdate],
        phase => type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Actor));

    // The builder runs while the old scene still lives, as the new one may be kept back for a while.
    private SceneObject? Build(string name)
    {
        var scene = new SceneObject { Name = name };
        try
        {
            var build = _builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException("No scene has that name.");
            build(scene);
            return scene;
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{name}\" could not be loaded.", exception);
            scene.DestroyNow();
            return null;
        }
    }

    private void Show(SceneObject scene)
    {
        Condemn(Current);
        DestroyCondemned();
        Log.Guard(SceneUnloaded);
        Current = scene;
        Root.Add(scene);
        Log.Guard(SceneLoaded, scene.Name);
    }

    private void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var actor))
        {
            if (actor is { IsRunning: true, HasStarted: false })
            {
                actor.HasStarted = true;
                actor.Call(Phase.Start);
            }
        }
    }

    private void DestroyCondemned()
    {
        if (_condemned.Count == 0)
        {
            return;
        }

        while (_condemned.TryDequeue(out var target))
        {
            target.DestroyNow();
        }

        foreach (var listeners in _listeners)
        {
            listeners.RemoveAll(static actor => actor.IsDestroyed);
        }
    }
}
