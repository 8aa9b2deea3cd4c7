using AyahExpress.Desktop.Devices;
using AyahExpress.Desktop.Launch;
using AyahExpress.Engine.Web;
using AyahExpress.Game;
using AyahExpress.Game.TrainWorld.StartUp;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Desktop;

/// <summary>Gives the game its data folder, its window and the system's browser, and runs it.</summary>
public static class DesktopGame
{
    public static void Run(LaunchSettings settings)
    {
        NativeHeap.Configure();
        var logger = new ConsoleLogger(settings.LogLevel);
        using var folder = new DataFolder(settings.Data);
        using var store = folder.OpenStore(logger);
        using var server = string.IsNullOrEmpty(settings.Game.Server)
            ? new EmbeddedServer(new() { DataFolder = folder.Path, GoogleClientId = settings.Game.SignIn.GoogleClientId }, logger)
            : null;
        var options = new HostOptions
        {
            DataFolder = folder.Path,
            Store = store,
            Logger = logger,
            AllowInternet = true,
            SystemLocale = SystemLocale.Current,
            ContentServer = settings.ContentServer,
            Browser = new Browser(address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri)),
        };
        if (server is not null)
        {
            options = options with { Loopback = server.Answer };
        }

        var game = server?.Serve(settings.Game) ?? WithRemoteServer(settings.Game);

        // Opening the window and building the first scene take about as long as each other, so they go side by side.
        var starting = Task.Factory.StartNew(() => Start(options, game), TaskCreationOptions.LongRunning);
        using var window = new GameWindow();
        var isSplashFirst = settings.Game.Scene == SplashScene.Name;
        if (isSplashFirst)
        {
            // The splash's backdrop shows the moment the window opens, and the splash comes in over it once it is made.
            window.Show(SplashScene.DrawBackdrop);
            logger.Log(LogLevel.Information, default, GameLoop.FirstFrameNotice, null, static (text, _) => text);
        }

        using var host = starting.GetAwaiter().GetResult();
        var loop = new GameLoop(host, window) { HasShownFirstFrame = isSplashFirst };
        if (server is not null)
        {
            // Opening the server's database would compete with the first frame, which needs none of it: the game's requests wait
            // for it meanwhile.
            loop.FrameShown += StartServer;
            void StartServer()
            {
                loop.FrameShown -= StartServer;
                server.Start();
            }
        }

        loop.Run();
    }

    private static GameSettings WithRemoteServer(GameSettings game) =>
        game with { Backend = game.Backend with { ServerAddress = Task.FromResult(new Uri(game.Server!)) } };

    private static GameHost Start(HostOptions options, GameSettings settings)
    {
        var host = new GameHost(options);
        host.Scenes.SceneLoaded += name => Log.Info($"The scene {name} is open.");
        AyahExpressGame.Start(host, settings);
        if (!host.Scenes.Names.Contains(settings.Scene))
        {
            throw new StartupException($"There is no scene {settings.Scene}. Choose from {string.Join(", ", host.Scenes.Names)}.");
        }

        while (host.Scenes.IsLoading)
        {
            host.Step(0);
        }

        return host;
    }
}
