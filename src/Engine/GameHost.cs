using AyahExpress.Engine.Audio;
using AyahExpress.Engine.Content;
using AyahExpress.Engine.Input;
using AyahExpress.Engine.Physics;
using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;
using AyahExpress.Engine.Storage;
using AyahExpress.Engine.Tweening;
using AyahExpress.Engine.Web;

namespace AyahExpress.Engine;

/// <summary>One running game: it owns all state, and whoever holds it decides when a frame passes.</summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Dictionary<Type, object> _services = [];
    private bool _disposed;

    public GameHost(HostOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Web = new HttpGateway(loopbackOnly: !options.AllowInternet, options.Loopback);
        Content = new ContentLibrary(options, Web, Scheduler);
        MakeCurrent();
        Router = new InputRouter(Input);
        Provide(Renderer = new Renderer(Scenes, Input, Clock));
        Scenes.SceneUnloaded += Mixer.ReleaseIdleStreams;
        Scenes.SceneUnloaded += ForgetEmptyPhysics;
        Scenes.Open();
    }

    /// <summary>Raised when the window is minimised (true) and restored (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once before the game shuts down, while every scene object still lives.</summary>
    public event Action? Quitting;

    /// <summary>
    /// Raised when a control of the interface has been clicked, before it acts, with the effect that it asks for: whatever plays the
    /// game's sounds answers it, and the control itself needs to know nothing of them.
    /// </summary>
    public event Action<string>? Clicked;

    /// <summary>The game that runs on this thread.</summary>
    public static GameHost Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    internal static GameHost? CurrentOrNone => _current;

    public HostOptions Options { get; }

    public Random Random { get; }

    public FrameClock Clock { get; } = new();

    public SceneTree Scenes { get; } = new();

    public Scheduler Scheduler { get; } = new();

    public InputDevices Input { get; } = new();

    public Renderer Renderer { get; }

    public KeyValueStore Store => Options.Store;

    public Mixer Mixer { get; } = new();

    public HttpGateway Web { get; }

    public Browser Browser => Options.Browser;

    public ContentLibrary Content { get; }

    /// <summary>The language of texts and narrations, as a locale code.</summary>
    public string TextLanguage { get; set; } = "en";

    /// <summary>Whether the reading direction, which mirrored widgets follow, is right to left.</summary>
    public bool RightToLeft { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Holds off the screen saver, as while a child only listens.</summary>
    public bool KeepsScreenAwake { get; set; }

    /// <summary>Keeps the game going while its window is minimised.</summary>
    public bool RunsInBackground { get; set; }

    internal TweenPlayer Tweens { get; } = new();

    internal InputRouter Router { get; }

    /// <summary>Makes this the game of the calling thread. Only needed where two games take turns on one thread.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler.Root.Context);
    }

    /// <summary>
    /// Runs work on another thread as this game's, as a worker that draws one of its pictures does, and then gives the thread
    /// back to whichever game it had.
    /// </summary>
    internal T Lend<T>(Func<T> work)
    {
        var before = _current;
        _current = this;
        try
        {
            return work();
        }
        finally
        {
            _current = before;
        }
    }

    /// <summary>Registers the one object of its type for this game. It is disposed with the game.</summary>
    /// <summary>Reports a click of a control that answers with <paramref name="effect"/>; see <see cref="Clicked"/>.</summary>
    public void Click(string effect) => Clicked?.Invoke(effect);

    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T? GetOrNull<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => GetOrNull<T>() ?? throw new InvalidOperationException($"The game has no {typeof(T).Name}.");

    /// <summary>The one object of its type for this game, made on first use.</summary>
    public T GetOrCreate<T>()
        where T : class, new()
    {
        if (GetOrNull<T>() is not { } service)
        {
            Provide(service = new T());
        }

        return service;
    }

    /// <summary>Runs one frame that lasted the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Mixer.Advance(Clock.RealDelta);
        Input.BeginFrame();
        Log.Guard(static router => router.Route(), Router);
        while (Clock.TakeFixedStep())
        {
            Scenes.Run(Phase.FixedUpdate);
            Log.Guard(static physics => physics?.Step(), GetOrNull<PhysicsWorld>());
        }

        GetOrNull<PhysicsWorld>()?.Interpolate(Clock.FixedFraction);
        Scenes.Run(Phase.Update);
        Tweens.Advance(Clock);
        Scheduler.Resume(Clock);
        Scenes.Run(Phase.LateUpdate);
        Scenes.EndFrame();
    }

    /// <summary>Asks whoever runs the frames to end the game, as closing its window does.</summary>
    public void Quit() => IsQuitRequested = true;

    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = Mixer.Paused = paused;
            Log.Guard(PauseChanged, paused);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        MakeCurrent();
        Log.Guard(Quitting);
        Scenes.DestroyAll();
        Scheduler.Root.Stop();
        foreach (var service in _services.Values.OfType<IDisposable>().ToList())
        {
            service.Dispose();
        }

        Web.Dispose();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    // The physics library's tree keeps the fixtures of bodies that have left it in its free nodes, and through them the scene
    // objects that had them: a world that a scene has emptied would keep that scene alive. The next scene with bodies makes its own.
    private void ForgetEmptyPhysics()
    {
        if (GetOrNull<PhysicsWorld>() is { IsEmpty: true })
        {
            _services.Remove(typeof(PhysicsWorld));
        }
    }
}
