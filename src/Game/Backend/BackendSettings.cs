namespace AyahExpress.Game.Backend;

/// <summary>Where the back end is, and how patient the game is with it.</summary>
public sealed record BackendSettings
{
    /// <summary>
    /// Gives the base address, ending in a slash. It is a task because the game's own server takes a moment to start, and requests
    /// wait for it. Without one, or when it fails, the game is offline.
    /// </summary>
    public Task<Uri>? ServerAddress { get; init; }

    /// <summary>Tells, once the game's own server has started, whether its database had to be set aside.</summary>
    public Task<ServerRepair>? Repair { get; init; }

    /// <summary>Replaces the address once the device turns out to be outside Iran.</summary>
    public Uri? ForeignServerAddress { get; init; }

    /// <summary>Seconds between two sends of the kids' progress.</summary>
    public float SyncInterval { get; init; } = 15;

    /// <summary>Seconds of silence after which a request has failed.</summary>
    public float RequestTimeout { get; init; } = 8;
}
