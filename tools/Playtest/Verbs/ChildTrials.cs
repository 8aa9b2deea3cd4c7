/*
 * Measures whether a clumsy, late-handed bot can win the games often enough. Run lays out every
 * play, has Try play each in its own driver, prints a table of wins and then reports one check for
 * each game and difficulty. Try turns a play into a win, a loss or a fault, and Verdict weighs the
 * trials of one pair. Results meet in _trials, which must be filled before the table and the
 * checks read it.
 */
using System.Collections.Concurrent;
using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Verbs;

/// <summary>
/// Has the child bot try each game that can be lost, on hard in the parts that offer it and on easy in any part, and
/// passes where it wins often enough. The tries spread evenly over the parts, from the first to the last, one seed each.
/// </summary>
public sealed class ChildTrials
{
    /// <summary>
    /// Together with OfTries this is a ratio, not a count: with 5 tries, 4 wins are enough.
    /// </summary>
    public const int WinsNeeded = 8;
    public const int OfTries = 10;

    /// <summary>
    /// The concurrent types let plays add results from several threads. A pair that no part offers
    /// gets no entry, so it shows "-" and has no check.
    /// </summary>
    private readonly ConcurrentDictionary<(MiniGameNameEnum, SelectedDifficulty), ConcurrentBag<Trial>> _trials = [];

    public required List<MiniGameNameEnum> Games { get; init; }

    public required List<SelectedDifficulty> Difficulties { get; init; }

    /// <summary>One part for all tries, or null to spread them.</summary>
    public int? Surah { get; init; }

    public int Seed { get; init; }

    public int Tries { get; init; } = OfTries;

    /// <summary>The parts that a game is tried in, one for each try; none if no part offers it.</summary>
    public static List<int> Sample(List<int> parts, int tries) => parts.Count == 0 ? [] :
        [.. Enumerable.Range(0, tries).Select(i => parts[tries == 1 ? 0 : (int)Math.Round((double)i * (parts.Count - 1) / (tries - 1))])];

    public void Run(Tally tally)
    {
        // A fixed part is repeated for each try; otherwise Sample spreads them, so 10 tries over
        // 19 parts use positions 0, 2, 4 up to 18. Seeds count up from Seed, which keeps repeated
        // tries of one part different.
        var plays = Games.SelectMany(game => Difficulties.SelectMany(difficulty =>
            (Surah is { } surah ? Enumerable.Repeat(surah, Tries).ToList() : Sample(PartsOf(game, difficulty), Tries))
            .Select((part, i) => (Game: game, Difficulty: difficulty, Part: part, Seed: Seed + i)))).ToList();
        Tally.RunEach(plays, play => _trials.GetOrAdd((play.Game, play.Difficulty), _ => []).Add(Try(play)));

        Console.WriteLine($"Child bot, {LateHands.LatenessSeconds} s ± {LateHands.JitterSeconds} s late and one move in "
            + $"{1 / LateHands.MissRate:0} astray; wins of {Tries}:");
        Console.WriteLine($"      {"game",-12}{string.Concat(Difficulties.Select(difficulty => $"{difficulty,8}"))}");
        foreach (var game in Games)
        {
            var wins = Difficulties.Select(difficulty => _trials.TryGetValue((game, difficulty), out var trials)
                ? trials.Count(trial => trial.Loss is null).ToString(CultureInfo.InvariantCulture)
                : "-");
            Console.WriteLine($"      {game,-12}{string.Concat(wins.Select(won => $"{won,8}"))}");
        }

        // The dictionary keeps no order, so the checks are sorted to follow the table's games and
        // difficulties.
        foreach (var ((game, difficulty), trials) in _trials.OrderBy(pair => (Games.IndexOf(pair.Key.Item1), Difficulties.IndexOf(pair.Key.Item2))))
        {
            // A bag has no fixed order either; sorting by part and seed keeps the report the same
            // from run to run.
            tally.Check($"child {game,-12} {difficulty,-6}", () => Verdict(trials.OrderBy(trial => trial.Part).ThenBy(trial => trial.Seed)));
        }
    }

    private static List<int> PartsOf(MiniGameNameEnum game, SelectedDifficulty difficulty) =>
        difficulty == SelectedDifficulty.Hard ? GameSetup.PartsOf(game) : [.. Enumerable.Range(0, Constants.LevelCount)];

    private static Trial Try((MiniGameNameEnum Game, SelectedDifficulty Difficulty, int Part, int Seed) play)
    {
        var options = GameSetup.For(play.Game, play.Part, play.Difficulty);
        // Tries of the same part differ by whole multiples of LevelCount: play seed 2 adds twice
        // LevelCount to the game's own seed.
        using var driver = new Driver(options with { Seed = options.Seed + (play.Seed * Constants.LevelCount) });
        var child = new ChildBot(GamePlayer.BotFor(play.Game), play.Seed);
        var player = new GamePlayer(driver, child);
        var trial = new Trial(play.Part, play.Seed, child.Hands.Moves);
        try
        {
            player.PlayUntil(() => player.Game.IsCompleted);
            return trial;
        }
        catch (PlaytestException loss) when (player.Game.IsLost && driver.Log.Errors.Count == 0)
        {
            // Only a playtest exception from a game that is lost, with no logged errors, counts as
            // a loss. The same exception from a stuck game falls through to the fault below.
            return trial with { Loss = loss.Message };
        }
        catch (Exception fault)
        {
            return trial with { Fault = fault };
        }
    }

    private static string Verdict(IEnumerable<Trial> trials)
    {
        var list = trials.ToList();
        if (list.Find(trial => trial.Fault is not null) is { } broken)
        {
            // One fault fails the pair however many tries were won, because a broken play says
            // nothing about difficulty.
            throw new PlaytestException($"part {broken.Part} seed {broken.Seed}: {broken.Fault}");
        }

        var (won, losses) = (list.Count(trial => trial.Loss is null), list.Where(trial => trial.Loss is not null).ToList());
        var moves = list.SelectMany(trial => trial.Moves).ToList();
        // The lateness range is left out when there are no moves, since Min and Max throw on an
        // empty list.
        var said = $"won {won} of {list.Count} in parts {string.Join(' ', list.Select(trial => trial.Part).Distinct())}"
            + $" with {moves.Count} moves, {moves.Count(move => move.IsMissed)} astray"
            + (moves.Count == 0 ? "" : $", {moves.Min(move => move.Lateness):0.00} to {moves.Max(move => move.Lateness):0.00} s late")
            + string.Concat(losses.Select(trial => $"; part {trial.Part} seed {trial.Seed}: {trial.Loss}"));
        // Cross-multiplying avoids rounding: 8 of 10 gives 80 against 80 and passes, 7 of 9 gives
        // 70 against 72 and fails. Both outcomes carry the same text.
        return won * OfTries >= WinsNeeded * list.Count ? said : throw new PlaytestException(said);
    }

    /// <summary>
    /// With neither Loss nor Fault set the try was won; Try sets at most one of them.
    /// </summary>
    private sealed record Trial(int Part, int Seed, List<LateHands.ChildMove> Moves)
    {
        public string? Loss { get; init; }

        public Exception? Fault { get; init; }
    }
}
