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

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The calendar time and time zone.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw repeatable.</summary>
    public int? Seed { get; init; }
}
