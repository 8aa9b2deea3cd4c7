/*
 * Turns the command line into settings and prints the help for it. Parse yields a dictionary keyed
 * by the bare option names, which LaunchSettings.Read lays over the file and the environment.
 * Scenes feeds both the help text and SceneNames, against which LaunchSettings checks the chosen
 * scene, so a scene added there is listed and accepted at once.
 */
using AyahExpress.Game.Backend.Maintenance;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Quran.PlayList;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Game.TrainWorld.StartUp;

namespace AyahExpress.Desktop.Launch;

/// <summary>The program's options, each of which overrides the setting of the same name.</summary>
public static class CommandLine
{
    private static readonly string[] Options = ["--data", "--language", "--scene", "--surah", "--server"];

    /// <summary>The scenes that one can start in, with what each is, in the order in which the help lists them.</summary>
    public static IReadOnlyList<(string Names, string What)> Scenes { get; } =
    [
        (SplashScene.Name, "the splash, where the game starts"),
        (MainMenuScene.Name, "the train world"),
        (OlderMenuScene.Name, "the older menu, with coins, local users and medals"),
        ($"{PictureMatchingScenes.Menu}, {PictureMatchingScenes.TimeTrial}, {PictureMatchingScenes.Match}, {PictureMatchingScenes.Educate}",
            "the classic picture-matching game's menu, time trial, match and picture book"),
        (PlayerQuranController.SceneName, "the Quran player"),
        (PlayListScreen.SceneName, "the older play list of the Quran"),
        (ExamScene.Name, "the exam of the surah part"),
        (BackendConsole.SceneName, "the back end's addresses, for developers"),
        (string.Join(", ", MiniGameRegistry.All.Select(game => game.SceneName)), "the mini games, in the surah part"),
    ];

    /// <summary>
    /// An entry may hold several names, so they must be joined by exactly a comma and one space to
    /// come apart here.
    /// </summary>
    public static IEnumerable<string> SceneNames => Scenes.SelectMany(scene => scene.Names.Split(", "));

    /// <summary>
    /// The raw string strips the indentation of its own lines only, not that of inserted text, so
    /// Describe indents each of its lines itself.
    /// </summary>
    public static string Help => $"""
        Ayah Express teaches young children the short surahs.

        Usage: AyahExpress [OPTION]...
          --data DIR       keep progress and downloads in DIR instead of {DataFolder.Default}
          --language CODE  one of {LaunchSettings.LanguageCodes}
          --scene NAME     start in that scene instead of the splash:
        {string.Join("\n", Scenes.Select(scene => Describe(scene.Names, scene.What)))}
          --surah INDEX    start with that surah part, from 0 to {LaunchSettings.LastSurah}: the menu opens on its wagon of games
          --server URL     use that back end instead of the built-in one
          --help           show this text

        F11 switches full screen on and off. Further settings are in appsettings.json beside the program,
        and each can be given in the environment as {LaunchSettings.EnvironmentPrefix}<name>.
        """;

    /// <summary>
    /// Program asks this before Parse, which knows no help option and would refuse it. The word
    /// counts anywhere, even where a value is expected.
    /// </summary>
    public static bool AsksForHelp(string[] words) => words.Any(word => word is "--help" or "-h");

    public static Dictionary<string, string?> Parse(string[] words)
    {
        var settings = new Dictionary<string, string?>();
        // Words are taken in twos, an option and its value; an odd last word forms a pair of one,
        // which never matches the value case below.
        foreach (var pair in words.Chunk(2))
        {
            // The cases are tried in order: an unknown option fails first, then a non-empty value
            // that is not itself an option is taken. So "--scene --surah 3" fails because --scene
            // has no value, rather than starting in a scene called --surah. An option given twice
            // keeps its last value.
            settings[pair[0].TrimStart('-')] = pair switch
            {
                [var option, ..] when !Options.Contains(option) => throw new StartupException($"There is no option {option}. Try --help."),
                [_, { Length: > 0 } value] when !Options.Contains(value) => value,
                _ => throw new StartupException($"{pair[0]} needs a value. Try --help."),
            };
        }

        return settings;
    }

    // A name and its meaning on one line where they fit, and otherwise the names wrapped and the meaning under them.
    private static string Describe(string names, string what)
    {
        const string Indent = "                     ";
        // Padding to 14 leaves at least one space only after names of up to 13 characters.
        if (names.Length < 14)
        {
            return $"{Indent}{names.PadRight(14)}{what}";
        }

        var lines = new List<string> { "" };
        foreach (var name in names.Split(' '))
        {
            // The joining space is not counted: 70 characters and a name of 8 still share a line,
            // which becomes 79 long before its indent.
            if (lines[^1].Length + name.Length > 78)
            {
                lines.Add("");
            }

            lines[^1] += (lines[^1].Length > 0 ? " " : "") + name;
        }

        return string.Join("\n", [.. lines.Select(line => Indent + line), $"{Indent}{new string(' ', 14)}{what}"]);
    }
}
