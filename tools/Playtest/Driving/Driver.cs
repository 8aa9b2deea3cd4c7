using System.Runtime.CompilerServices;
using AyahExpress.Desktop.Launch;
using AyahExpress.Engine.Storage;
using AyahExpress.Game;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Engagement.Links;
using SkiaSharp;

namespace AyahExpress.Playtest.Driving;

/// <summary>Runs the real game without a window, on a simulated clock and in a data folder of its own. Any logged error throws.</summary>
public sealed partial class Driver : IDisposable
{
    public const string EmptyScene = "Empty";
    public const float FrameSeconds = 1 / 60f;

    private readonly KeyValueStore _store;
    private readonly bool _keepsFolder;
    private EmbeddedServer? _server;

    public Driver(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        (_keepsFolder, DataFolder) = (options.DataFolder is not null, options.DataFolder ?? Directory.CreateTempSubdirectory("ayah-express-").FullName);
        _store = _keepsFolder ? KeyValueStore.Open(DataFolder, Log) : new();
        Clock = new SimulatedClock { Zone = options.Zone };
        // The hand of the very first start would stand in every picture of the menu; the screens that want it say so.
        if (_store.Keys().Length == 0)
        {
            _store.SetInt(ShowPopupOnce.ShownKey, 1);
        }

        options.Prepare?.Invoke(_store);
        Host = Launch(options);
        WaitForFirstScene();
    }

    /// <summary>Raised before every frame, once the background work that it waits for is done.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public GameHost Host { get; private set; }

    /// <summary>The sound, the page router and the profiles that the game made at its start.</summary>
    public SoundManager Sound => Host.Get<SoundManager>();

    /// <inheritdoc cref="Sound"/>
    public UserController Pages => Host.Get<UserController>();

    /// <inheritdoc cref="Sound"/>
    public UserProfileContainer Profiles => Host.Get<UserProfileContainer>();

    public RecordedLog Log { get; } = new();

    public SimulatedClock Clock { get; }

    public string DataFolder { get; }

    public string SceneName => Host.Scenes.Current.Name;

    /// <summary>Lets errors collect in the log, for tests of what happens after one.</summary>
    public bool AllowErrors { get; set; }

    /// <summary>How long the clock stands still for a load or a request. Lower it to play on while a server is slow.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>Quits the game and starts it again with what it has saved.</summary>
    public void Restart(DriverOptions options)
    {
        Host.Dispose();
        Host = Launch(options);
        WaitForFirstScene();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Scheduler.WaitForBackgroundWork(Patience);
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Hands.Tick();
            Stepping?.Invoke();
            Host.Step(FrameSeconds);
            Stepped?.Invoke();
            if (!AllowErrors && Log.Errors.Count > 0)
            {
                throw new PlaytestException($"The game logged an error in {SceneName}: {Log.Errors[0]}");
            }
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
            {
                throw new PlaytestException($"Waited {seconds} s in {SceneName} for {what}.");
            }

            Step();
        }
    }

    public void WaitForScene(string name, float seconds = 30) =>
        WaitUntil(() => SceneName == name && !Host.Scenes.IsLoading, seconds, $"the scene {name}");

    /// <summary>Waits until an active <typeparamref name="T"/> is there.</summary>
    public T WaitFor<T>(Predicate<T>? match = null, float seconds = 30)
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = Find(match)) is not null, seconds, "a " + typeof(T).Name);
        return found!;
    }

    /// <summary>Runs frames until a piece of the game's timed work is done.</summary>
    public void Await(Func<Task> work, float seconds = 60)
    {
        Host.MakeCurrent();
        var task = work();
        WaitUntil(() => task.IsCompleted, seconds, "a task");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Func{Task}, float)"/>
    public T Await<T>(Func<Task<T>> work, float seconds = 60)
    {
        T result = default!;
        Await(async () => { result = await work(); }, seconds);
        return result;
    }

    public T? Find<T>(Predicate<T>? match = null)
        where T : class => match is null ? Host.Scenes.Root.Find<T>() : FindAll<T>().Find(match);

    public List<T> FindAll<T>()
        where T : class => Host.Scenes.Root.FindAll<T>();

    /// <summary>Whether an active label shows that text, or more.</summary>
    public bool Shows(string text) => Find<Label>(label => label.Text.Contains(text, StringComparison.Ordinal)) is not null;

    public void Screenshot(string path)
    {
        Host.MakeCurrent();
        using var image = Host.Renderer.Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
        File.WriteAllBytes(path, png!.AsSpan());
    }

    public void Dispose()
    {
        Host.Dispose();
        _server?.Dispose();
        if (_keepsFolder)
        {
            _store.Dispose();
        }
        else
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private GameHost Launch(DriverOptions options)
    {
        var server = options.OwnServer ? _server ??= new EmbeddedServer(new() { DataFolder = DataFolder }, Log) : null;
        var host = new GameHost(options.Host(new HostOptions
        {
            DataFolder = DataFolder,
            Store = _store,
            Logger = Log,
            WallClock = Clock,
            Seed = options.Seed,
            Loopback = server is null ? sockets => sockets : server.Answer,
        }));
        host.Scenes.Register(EmptyScene, _ => { });
        var settings = new GameSettings
        {
            Scene = options.Scene,
            Language = options.Language,
            Surah = options.Surah,
            Recitations = options.Recitations,
        };
        if (server is not null)
        {
            if (options.RemoteConfig is { } configuration)
            {
                File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), configuration);
            }

            server.Start();
            settings = server.Serve(settings);
        }

        AyahExpressGame.Start(host, options.Settings(settings));
        return host;
    }

    private void WaitForFirstScene() => WaitUntil(() => SceneName.Length > 0, what: "the first scene");
}
