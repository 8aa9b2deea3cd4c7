/*
 * Gathers the settings from their three sources, checks them and hands back one record. Read binds
 * the same top-level keys twice, once to GameSettings and once to this record, and joins the two.
 * Whatever is wrong ends in a StartupException, so a caller that gets a record has one that passed
 * FindMistake.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Recordings;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace AyahExpress.Desktop.Launch;

/// <summary>All that is set from outside: appsettings.json, then the environment, then the command line.</summary>
public sealed record LaunchSettings
{
    public const string EnvironmentPrefix = "AYAH_";

    public static string LanguageCodes => string.Join(", ", Locale.All.Select(locale => locale.Code));

    /// <summary>
    /// This counts on the parts being numbered from 0 without gaps: five of them would give 4.
    /// </summary>
    public static int LastSurah => Enum.GetValues<SurahPart>().Length - 1;

    /// <summary>The data folder.</summary>
    public string? Data { get; init; }

    /// <inheritdoc cref="HostOptions.ContentServer"/>
    public string? ContentServer { get; init; }

    public LogLevel LogLevel { get; init; } = LogLevel.Warning;

    /// <summary>The game's own settings, which stand at the top level beside these.</summary>
    public GameSettings Game { get; init; } = new();

    public static LaunchSettings Read(string[] commandLine)
    {
        try
        {
            // A later source overrides an earlier one key by key, regardless of case, so the order
            // of these calls sets the precedence. The prefix is cut from the environment's names:
            // AYAH_SURAH=3 sets Surah.
            var configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .AddInMemoryCollection(CommandLine.Parse(commandLine))
                .Build();
            var game = configuration.Get<GameSettings>() ?? new();
            var settings = (configuration.Get<LaunchSettings>() ?? new()) with
            {
                Game = game with { Recitations = game.Recitations ?? RecordingLibrary.PublicArchive },
            };
            return settings.FindMistake() is { } mistake ? throw new StartupException(mistake) : settings;
        }
        catch (Exception error) when (error is InvalidOperationException or InvalidDataException)
        {
            // Malformed JSON and values that do not convert, such as a word for the surah, arrive
            // here. The StartupExceptions of Parse and FindMistake pass by unchanged.
            throw new StartupException($"A setting cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// An address that is null or empty counts as not given, which is no mistake.
    /// </summary>
    private static bool IsBadAddress(string? address) => !string.IsNullOrEmpty(address) && !WebAddress.TryParse(address, out _);

    /// <summary>
    /// Gives the first mistake only, or null if there is none. A missing language passes, and scene
    /// names must match in case.
    /// </summary>
    private string? FindMistake() =>
        Game.Language is { } code && Locale.Find(code) is null ? $"There is no language {code}. Choose from {LanguageCodes}."
        : !CommandLine.SceneNames.Contains(Game.Scene) ? $"There is no scene {Game.Scene}. Try --help."
        : Game.Surah < 0 || Game.Surah > LastSurah ? $"The surah must be a number from 0 to {LastSurah}."
        : IsBadAddress(Game.Server) ? "The server must be an http or https address."
        : IsBadAddress(ContentServer) ? "The content server must be an http or https address."
        : null;
}
