using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

namespace AyahExpress.Desktop.Launch;

/// <summary>The program's options, each of which overrides the setting of the same name.</summary>
public static class CommandLine
{
    private static readonly string[] Options = ["--data", "--language", "--scene", "--surah", "--server"];

    public static string Help => $"""
        Ayah Express teaches young children the short surahs.

        Usage: AyahExpress [OPTION]...
          --data DIR       keep progress and downloads in DIR instead of {DataFolder.Default}
          --language CODE  one of {LaunchSettings.LanguageCodes}
          --scene NAME     start in that scene instead of the splash, such as
                             MainMenu     the train world
                             OlderMenu    the older menu, with coins, local users and medals
                             {PictureMatchingScenes.Menu}, {PictureMatchingScenes.TimeTrial}, {PictureMatchingScenes.Match}, {PictureMatchingScenes.Educate}
                                          the classic picture-matching game's menu, time trial, match and picture book
          --surah INDEX    start with that surah part, from 0 to {LaunchSettings.LastSurah}
          --server URL     use that back end instead of the built-in one
          --help           show this text

        F11 switches full screen on and off. Further settings are in appsettings.json beside the program,
        and each can be given in the environment as {LaunchSettings.EnvironmentPrefix}<name>.
        """;

    public static bool AsksForHelp(string[] words) => words.Any(word => word is "--help" or "-h");

    public static Dictionary<string, string?> Parse(string[] words)
    {
        var settings = new Dictionary<string, string?>();
        foreach (var pair in words.Chunk(2))
        {
            settings[pair[0].TrimStart('-')] = pair switch
            {
                [var option, ..] when !Options.Contains(option) => throw new StartupException($"There is no option {option}. Try --help."),
                [_, { Length: > 0 } value] when !Options.Contains(value) => value,
                _ => throw new StartupException($"{pair[0]} needs a value. Try --help."),
            };
        }

        return settings;
    }
}
