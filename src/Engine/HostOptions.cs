using AyahExpress.Engine.Storage;
using AyahExpress.Engine.Web;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace AyahExpress.Engine;

/// <summary>What a game is given by the program that runs it.</summary>
public sealed record HostOptions
{
    /// <summary>The folder of bundled content.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The folder that the game may write to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The address of a static host with a <c>catalogue.json</c> and the packs that it lists.</summary>
    public string? ContentServer { get; init; }

    /// <summary>In memory unless the program opens one; handing the same store to a second game is a restart.</summary>
    public KeyValueStore Store { get; init; } = new();

    /// <summary>Off unless the program asks for it, so that tests and tools reach loopback only.</summary>
    public bool AllowInternet { get; init; }

    public Browser Browser { get; init; } = Browser.Unavailable;

    /// <summary>Wraps the way to servers on this computer, so that the program may answer some of their requests itself.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> Loopback { get; init; } = sockets => sockets;

    /// <summary>The program that decodes videos, looked for on the PATH.</summary>
    public string FfmpegProgram { get; init; } = "ffmpeg";

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Names nothing unless the program reads the system's, so that a game under test is the same on every machine.</summary>
    public SystemLocale SystemLocale { get; init; } = SystemLocale.None;

    /// <summary>The calendar time and time zone.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw repeatable.</summary>
    public int? Seed { get; init; }
}
