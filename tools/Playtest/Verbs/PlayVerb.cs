/*
 * Plays chosen mini games with bots and checks the stars that each play leaves behind. Run narrows
 * the registered games to the one named, if any, then either hands those that can be lost to
 * ChildTrials or pairs each game with its parts. The tally runs those pairs on several threads, so
 * each play builds a Driver of its own. Play brings one game to its end and compares the stars
 * shown and stored with those expected; a mismatch is thrown, which the tally counts as a failure.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Verbs;

/// <summary>
/// Has the bots win every game in every part that offers it ("--ends": the first and the last) with three stars, or lose
/// each game that can be lost ("--lose"), or has the child bot try the games that can be lost ("--child").
/// </summary>
public sealed class PlayVerb : IVerb
{
    public string Usage => "play [GAME] [--surah N] [--difficulty easy|normal|hard] [--ends] [--lose] [--child] [--tries N] [--tones] [--seed N]";

    public void Run(Arguments arguments, Tally tally)
    {
        var definitions = MiniGameRegistry.All.Where(definition => arguments.Subject is null || Is(definition.Name, arguments.Subject)).ToList();
        if (definitions.Count == 0)
        {
            throw new UsageException($"There is no game \"{arguments.Subject}\".");
        }

        var games = definitions.Select(definition => definition.Name).ToList();
        var losable = definitions.Where(definition => definition.CanBeLost).Select(definition => definition.Name).ToList();

        var lose = arguments.Has("--lose");
        var difficulty = DifficultyOf(arguments.Text("--difficulty") ?? "hard");
        var seed = arguments.Number("--seed") ?? 0;
        // The child bot's trials replace the ordinary plays, so --lose, --ends and --tones have no
        // effect here. Without --difficulty it tries both hard and easy, while the ordinary plays
        // use hard alone.
        if (arguments.Has("--child"))
        {
            new ChildTrials
            {
                Games = losable,
                Difficulties = arguments.Text("--difficulty") is null ? [SelectedDifficulty.Hard, SelectedDifficulty.Easy] : [difficulty],
                Surah = SurahOf(arguments),
                Seed = seed,
                Tries = arguments.Number("--tries") ?? ChildTrials.OfTries,
            }.Run(tally);
            return;
        }

        // One archive serves all the plays. It can be disposed when Run ends, because CheckEach
        // returns only after its threads have finished.
        using var tones = arguments.Has("--tones") ? new ToneArchive() : null;
        var plays = (lose ? losable : games)
            .SelectMany(game => PartsOf(game, arguments).Select(part => (Game: game, Part: (SurahPart)part)))
            .ToList();
        tally.CheckEach(plays, play => $"{play.Game,-12} {(int)play.Part,2} {play.Part,-10}", play =>
        {
            var options = GameSetup.For(play.Game, (int)play.Part, difficulty);
            // The seed moves in steps of LevelCount: --seed 0 keeps the seed from GameSetup, and
            // --seed 2 adds twice LevelCount to it.
            using var driver = new Driver(options with { Seed = options.Seed + seed * Constants.LevelCount, Recitations = tones?.Address });
            return Play(new GamePlayer(driver), lose);
        });
    }

    private static bool Is(Enum value, string name) => value.ToString().Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// None is turned away although it is a member of the enum, so "--difficulty none" ends in the
    /// usage error too.
    /// </summary>
    private static SelectedDifficulty DifficultyOf(string name) =>
        Array.Find(Enum.GetValues<SelectedDifficulty>(), difficulty => Is(difficulty, name)) is not SelectedDifficulty.None and var found
            ? found
            : throw new UsageException($"There is no difficulty \"{name}\".");

    /// <summary>
    /// --surah wins over --ends. With --ends the game must have at least one part, since the list
    /// is indexed from both ends.
    /// </summary>
    private static List<int> PartsOf(MiniGameNameEnum game, Arguments arguments)
    {
        var parts = GameSetup.PartsOf(game);
        return SurahOf(arguments) is { } surah ? [surah] : arguments.Has("--ends") ? [parts[0], parts[^1]] : parts;
    }

    /// <summary>
    /// A missing option gives null, which matches neither bound and is returned as it is. Numbers
    /// start at 0, and LevelCount itself is already out of range.
    /// </summary>
    private static int? SurahOf(Arguments arguments) => arguments.Number("--surah") is < 0 or >= Constants.LevelCount
        ? throw new UsageException($"--surah takes 0 to {Constants.LevelCount - 1}.")
        : arguments.Number("--surah");

    private static string Play(GamePlayer player, bool lose)
    {
        var game = player.Game;
        if (lose)
        {
            player.Lose();
        }
        else
        {
            player.PlayUntil(() => game.IsCompleted);
        }

        // Taken before Win runs the ending, so that the message can tell the time of the game from
        // the time with the ending.
        var playTime = Time.Elapsed;
        // A lost game has no count read from its ending: shown is simply 0, and the stored stars
        // decide the check.
        var shown = lose ? 0 : player.Win().TakenStarCount;
        var stored = UserMedalController.Instance.GetStars(game.SurahContent.Part, game.MiniGame);
        var expected = lose ? 0 : UserMedalController.MiniGameStarsCount;
        return shown == expected && stored == expected
            ? $"{(lose ? "lost" : $"{stored} stars")} in {playTime:0} s, {Time.Elapsed:0} s with the ending"
            : throw new PlaytestException($"{shown} stars were shown and {stored} stored, not {expected}.");
    }
}
