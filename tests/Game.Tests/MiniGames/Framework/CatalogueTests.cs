/*
 * Holds the catalogue of games to its rules without opening a game: which games each part offers,
 * how scene names map to games, how targets grow with the part and which game comes next. The
 * first two tests read the real lists and registry, so a change to a list can fail them; the rest
 * feed fixed values to the static helpers.
 */
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

using static MiniGameNameEnum;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_part_has_a_fair_and_varied_list()
    {
        // The lists must stand in the order of the enum, because the checks below use a part's
        // number as the index of its list.
        Assert.Equal(Enum.GetValues<SurahPart>(), SurahGameLists.All.Select(list => list.Part));
        Assert.All(SurahGameLists.All, list =>
        {
            var (games, index, ayahs) = (list.MiniGames, (int)list.Part, DatabaseManager.Instance[list.Part].Sections.Count);
            // The first ten parts have exactly four games, the later ones four to seven.
            Assert.InRange(games.Count, 4, index < 10 ? 4 : 7);
            Assert.Distinct(games);
            var definitions = games.Select(game => MiniGameRegistry.Find(game) ?? throw new Xunit.Sdk.XunitException($"{game} is not registered")).ToList();
            Assert.All(definitions, game => Assert.True(game.Ayahs.Suits(ayahs), $"{game.Name} suits {game.Ayahs}, not the {ayahs} of {list.Part}"));
            // Zipping the list with itself shifted by one pairs each game with the one after it,
            // so two neighbours of the same kind fail.
            Assert.All(definitions.Zip(definitions.Skip(1)), pair => Assert.NotEqual(pair.First.Kind, pair.Second.Kind));
            // The first ten parts hold no game that can be lost. Later at most half may be,
            // rounded up: four of seven, but two of four.
            Assert.InRange(definitions.Count(game => game.CanBeLost), 0, index < 10 ? 0 : (games.Count + 1) / 2);
            // Order does not count here: the same games shuffled are still the same set as the
            // part before. The first part has none before it.
            Assert.False(index > 0 && games.ToHashSet().SetEquals(SurahGameLists.All[index - 1].MiniGames));
        });
    }

    [Fact]
    public void Every_game_is_offered_about_as_often_as_any_other()
    {
        var offers = MiniGameRegistry.All.ToDictionary(game => game.Name, game => SurahGameLists.All.Count(list => list.MiniGames.Contains(game.Name)));
        var (fewest, most) = (offers.MinBy(offer => offer.Value), offers.MaxBy(offer => offer.Value));
        // The rarest game must reach two thirds of the commonest: if one is offered in 30 parts,
        // each other needs at least 20. Multiplying keeps it in whole numbers.
        Assert.True(fewest.Value * 3 >= most.Value * 2, $"{fewest.Key} is offered in {fewest.Value} parts and {most.Key} in {most.Value}");
    }

    [Theory]
    [InlineData("snakesladders", snakesladders)]
    [InlineData("SnakesLadders", null)]
    [InlineData("MainMenu", null)]
    [InlineData("8", null)]
    public void Only_the_exact_scene_name_is_a_game(string scene, MiniGameNameEnum? game)
    {
        Assert.Equal(game, MiniGameName.GetMiniGameEnum(scene));
        // The two lookups must agree: where the first gives null, the second throws an
        // ArgumentException. A number such as 8 is no scene name, though enum parsing would take
        // it.
        Assert.Equal(game is null, Record.Exception(() => MiniGameName.GetMiniGameType(scene)) is ArgumentException);
    }

    [Fact]
    public void Targets_grow_from_the_first_part_to_the_last_and_round_ties_to_even()
    {
        int[] parts = [0, 1, 43, 44, 86, 87];
        // The target climbs by 29 over 87 parts, a third for each. Part 43 gives 25.33 and so 25,
        // part 44 gives 25.67 and so 26.
        Assert.Equal([11, 11, 25, 26, 40, 40], parts.Select(part => ScoreCalculator.GetCalculatedScore(11, 40, part)));
        // Halfway from 0 to 1 is 0.5, which goes to 0, and halfway from 0 to 3 is 1.5, which goes
        // to 2.
        Assert.Equal(0, ScoreCalculator.GetCalculatedCustomNumber(0, 1, 1, 3, 2, isRound: true));
        Assert.Equal(2, ScoreCalculator.GetCalculatedCustomNumber(0, 3, 1, 3, 2, isRound: true));
    }

    // One sign for each game of the list: its stars, * for the current game, - for one that still has to be downloaded.
    [Theory]
    [InlineData("31*1", 3)]
    [InlineData("00*", 0)]
    [InlineData("*21", 2)]
    [InlineData("*-3", 2)]
    [InlineData("0*330", 0)]
    [InlineData("2110", 3)]
    [InlineData("200", 1)]
    [InlineData("*", null)]
    [InlineData("*-", null)]
    public void The_next_game_is_the_nearest_of_the_least_played(string list, int? expected)
    {
        var games = Enum.GetValues<MiniGameNameEnum>()[..list.Length];
        var current = list.Contains('*') ? games[list.IndexOf('*')] : (MiniGameNameEnum?)null;
        // A game still to be downloaded is left out of the stars and so cannot be chosen. The star
        // sign lies below the digit 0, so Max turns it into 0 stars; the current game is passed
        // over all the same.
        var stars = games.Zip(list)
            .Where(game => game.Second != '-')
            .ToDictionary(game => game.First, game => Math.Max(0, game.Second - '0'));

        // Distance runs round the list as a ring, and a tie goes to the later side. In 00* both
        // others are one step away, and the step forward wraps to 0; in 0*330 game 0 is one step
        // back and game 4 two. With no current game the first of the least played wins, as in 200.
        Assert.Equal(expected, (int?)NextMiniGame.Choose(games, current, stars));
    }
}
