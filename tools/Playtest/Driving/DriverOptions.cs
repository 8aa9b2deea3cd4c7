using AyahExpress.Engine.Storage;
using AyahExpress.Game;

namespace AyahExpress.Playtest.Driving;

/// <summary>How a driven game starts.</summary>
public sealed record DriverOptions
{
    /// <summary>The first scene; by default an empty one, in which only the services run.</summary>
    public string Scene { get; init; } = Driver.EmptyScene;

    /// <summary>Null leaves the choice to the game.</summary>
    public string? Language { get; init; } = "en";

    public int? Surah { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Runs the game's own back end, as the window does; without it the game is offline.</summary>
    public bool OwnServer { get; init; }

    /// <summary>
    /// The address or folder of the recitations, such as a <see cref="ToneArchive"/>'s; without one, ayahs pass in silence.
    /// </summary>
    public string? Recitations { get; init; }

    /// <summary>A folder that keeps the store and the server's database on disk across runs, as the window's game does.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The game's own server's <c>remote-config.json</c>, written before it starts.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Fills the store before the first start.</summary>
    public Action<KeyValueStore>? Prepare { get; init; }

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public Func<GameSettings, GameSettings> Settings { get; init; } = settings => settings;

    public Func<HostOptions, HostOptions> Host { get; init; } = options => options;
}
