/*
 * Holds every registered game to the same demands, so a game added to MiniGameRegistry is tested
 * without a new test being written. MissingPieces lists what a game lacks around it, such as a
 * bot, a place in a part, narration, sounds or preview art. The other tests let the game's bot
 * play it through GamePlayer, to a win with three stars or, where the game can be lost, to the
 * game over panel.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Verbs;
using Xunit.Sdk;

namespace AyahExpress.Game.Tests.MiniGames;

public sealed class EveryGameTests
{
    public static TheoryData<MiniGameNameEnum> Games => [.. MiniGameRegistry.All.Select(game => game.Name)];

    /// <summary>
    /// Games that can't be lost are left out here, since the losing test could never reach its end
    /// with them.
    /// </summary>
    public static TheoryData<MiniGameNameEnum> LosableGames => [.. MiniGameRegistry.All.Where(game => game.CanBeLost).Select(game => game.Name)];

    /// <summary>All that a registered game lacks, each with the game's name: a new game is done when this is empty.</summary>
    public static IEnumerable<string> MissingPieces(Driver driver, MiniGameDefinition game)
    {
        // The pieces are yielded one after another, so a game that lacks several has them all
        // reported in one run.
        if (!Discovery.All<GameBot>().Exists(bot => bot.Game == game.Name))
        {
            yield return $"{game.Name} has no bot in tools/Playtest/Bots";
        }

        if (!SurahGameLists.All.Any(list => list.MiniGames.Contains(game.Name)))
        {
            yield return $"{game.Name} is in no part's row of SurahGameLists";
        }

        // Collects the locales without the text, so that one message names them all by code.
        var texts = Locale.All.Where(locale => StringTables.Read(locale).Find("Narration", game.StartNarration) is null).ToList();
        if (texts.Count > 0)
        {
            yield return $"{game.Name} has no text Narration/{game.StartNarration} in {string.Join(", ", texts.Select(locale => locale.Code))}";
        }

        var clips = Locale.All.Where(locale => !driver.Host.Content.Has(game.StartNarration, "narration", locale.Code)).ToList();
        if (clips.Count > 0)
        {
            yield return $"{game.Name} has no clip {game.StartNarration} in {string.Join(", ", clips.Select(locale => locale.Code))}: "
                + "run tools/Narration";
        }

        foreach (var effect in game.Effects.Where(effect => !driver.Host.Content.Has(effect)))
        {
            yield return $"{game.Name} names an effect \"{effect}\" that is not among the sounds";
        }

        // The log is shared by all the games checked with this driver, so the count so far marks
        // where this game's own errors begin.
        var errors = driver.Log.Errors.Count;
        if (!game.Preview.Things().Any())
        {
            yield return $"{game.Name} shows nothing in its preview";
        }

        // Composing the preview is what brings missing art to light: it shows up as errors in the
        // log, which the loop then turns into pieces.
        game.Preview.Compose();
        foreach (var error in driver.Log.Errors.Skip(errors))
        {
            yield return $"{game.Name} lacks art for its preview: {error}";
        }
    }

    [Fact]
    public void Every_game_has_its_bot_its_row_its_start_narration_and_its_preview()
    {
        // Errors are allowed because missing art is to be reported in the list below, along with
        // everything else.
        using var driver = new Driver { AllowErrors = true };
        // The list is filled at once, while the driver that the lazy checks read from is still
        // open.
        var missing = MiniGameRegistry.All.SelectMany(game => MissingPieces(driver, game)).ToList();
        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Can_be_won_with_three_stars_after_all_its_ayahs_in_its_first_and_last_part_at_each_of_its_difficulties(MiniGameNameEnum game)
    {
        var parts = GameSetup.PartsOf(game);
        Assert.True(parts.Count > 0, $"{game} is in no part's list.");
        // A game without a choice of difficulty is played once, on Hard; the others are played on
        // all three.
        SelectedDifficulty[] difficulties = MiniGameRegistry.Find(game)!.Difficulty is null
            ? [SelectedDifficulty.Hard]
            : [SelectedDifficulty.Easy, SelectedDifficulty.Normal, SelectedDifficulty.Hard];
        // A game with a single part has the same first and last one, and Distinct keeps it from
        // being played twice.
        foreach (var part in new[] { parts[0], parts[^1] }.Distinct())
        {
            foreach (var difficulty in difficulties)
            {
                In($"{game} in part {part} on {difficulty}", () =>
                {
                    // Each combination starts with a new driver, so stars won in one can't satisfy
                    // the check in the next.
                    using var driver = new Driver(GameSetup.For(game, part, difficulty));
                    var player = new GamePlayer(driver);

                    // Makes sure that the difficulty asked for is in force, or three wins could
                    // all be played on the same one.
                    Assert.Equal(difficulty, KidSettings.Difficulty(driver.Profiles));
                    Assert.Equal(3, player.Win().TakenStarCount);
                    // The stars are checked twice: as the win reports them and as the medals keep
                    // them for this part.
                    Assert.Equal(3, UserMedalController.Instance.GetStars(player.Game.SurahContent.Part, game));
                    // A game rated by time is excused from lighting a star for each ayah; in the
                    // others the lit stars must equal the ayahs.
                    Assert.True(player.Game.Definition.RatesByTime || player.Game.AyahCount == player.Game.AyahBar.LitStars);
                    Assert.Empty(driver.Log.Warnings);
                });
            }
        }
    }

    [Theory]
    [MemberData(nameof(LosableGames))]
    public void One_that_can_be_lost_ends_on_the_game_over_panel_with_no_stars(MiniGameNameEnum game)
    {
        using var driver = new Driver(GameSetup.For(game, GameSetup.PartsOf(game)[^1]));
        var player = new GamePlayer(driver);
        player.Lose();
        // A loss must leave no stars in the medals either, not just on the panel.
        Assert.Equal(0, UserMedalController.Instance.GetStars(player.Game.SurahContent.Part, game));
    }

    /// <summary>
    /// Puts the part and the difficulty in front of the failure's message, since one test case
    /// covers many combinations. The first exception is kept inside, with its own stack trace.
    /// </summary>
    private static void In(string what, Action test)
    {
        try
        {
            test();
        }
        catch (Exception exception)
        {
            throw new XunitException($"{what}: {exception.Message}", exception);
        }
    }
}
