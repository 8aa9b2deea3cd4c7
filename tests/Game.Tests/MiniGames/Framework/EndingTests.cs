/*
 * Follows a game from its win or loss to the stars shown, the stars stored and the way on to the
 * next game. Tests drive a bare game's hearts and ending directly, then let QuizBot or GamePlayer
 * work through the quiz to the star panel. Stars are stored in two steps, those that are certain
 * at the win and those the quiz adds, so several tests compare the panel with the store. The last
 * tests put a star panel on a canvas of its own to look at its buttons and stars alone.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class EndingTests
{
    /// <summary>
    /// Reads the part that a driver plays when its options name no Surah, so tests using this must
    /// leave the Surah alone.
    /// </summary>
    private static int Stored => UserMedalController.Instance.GetStars(SurahPart.Tohid, BareGame.Ordinary);

    private static IReadOnlyList<MiniGameNameEnum> WagonGames => SurahMiniGamesManager.GetCurrentMiniGameSurahData(0).MiniGames;

    /// <summary>
    /// Each peek costs a star, but one star remains: three peeks give 1, not 0. Without hearts in
    /// the definition hits are free, so two hits and one peek give 2. With three hearts the first
    /// hit is free too.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 3)]
    [InlineData(false, 2, 1, 2)]
    [InlineData(false, 0, 2, 1)]
    [InlineData(false, 0, 3, 1)]
    [InlineData(true, 1, 0, 3)]
    [InlineData(true, 1, 1, 2)]
    [InlineData(true, 2, 2, 1)]
    [InlineData(true, 5, 3, 1)]
    public void Lost_hearts_and_peeks_cost_the_stars_shown_and_stored(bool hasHearts, int hits, int peeks, int stars)
    {
        using var driver = new Driver();
        var game = driver.Open(BareGame.Define(BareGame.Ordinary, hasHearts));
        game.Hearts.SetItemCount(3);
        for (var i = 0; i < hits; i++)
        {
            // An unchanged count is a hit too.
            game.Hearts.SetFilledItemCount(2);
        }

        game.FillAndWin();
        // Emptying the hearts after the win must change nothing: the case with one hit and no
        // peeks still ends with three stars.
        game.Hearts.SetFilledItemCount(0);
        var quiz = driver.WaitFor<MiniGameQuestionManager>(seconds: 60);
        for (var i = 0; i < peeks; i++)
        {
            driver.Wait(3);
            // The eye has to be tapped on the wagon whose turn it is, before that question is
            // answered, for the peek to count.
            driver.Tap(driver.WaitFor<QuestionWagonController>(wagon => wagon.IsSelfTurn).Find("Eye")!);
            // What was certain at the win is stored already, and the quiz can only raise it.
            Assert.InRange(Stored, 1, stars);
            QuizBot.AnswerOne(driver, quiz);
        }

        while (!quiz.IsCompleted)
        {
            QuizBot.AnswerOne(driver, quiz);
        }

        Assert.Equal(stars, driver.WaitFor<StarPanelView>(panel => panel.Data is not null).Data!.TakenStarCount);
        Assert.Equal(stars, Stored);
    }

    [Fact]
    public void A_heart_won_back_and_a_hidden_row_cost_nothing()
    {
        using var driver = new Driver();
        var game = driver.Open(BareGame.Define(BareGame.Ordinary, hasHearts: true));
        game.Hearts.SetItemCount(2);
        game.Hearts.SetFilledItemCount(1);
        // With a row of two, a single missing heart already costs a star.
        Assert.Equal(2, game.Stars.GetStarRate());
        game.Hearts.SetFilledItemCount(2);
        // The row is hidden before it is emptied, so the count of 0 must not reach the stars.
        game.Hearts.Active = false;
        game.Hearts.SetFilledItemCount(0);
        Assert.Equal(3, game.Stars.GetStarRate());
    }

    [Fact]
    public void The_first_ending_holds_and_a_loss_stores_nothing()
    {
        using var driver = new Driver();
        var game = driver.Open();
        game.LoseGame();
        game.FillAndWin();
        driver.WaitFor<GameOverController>();
        // The wait is long enough for a win's quiz to turn up, had the second call been taken;
        // only then does finding none prove anything.
        driver.Wait(40);
        Assert.Null(driver.Find<MiniGameQuestionManager>());
        Assert.Equal(0, Stored);

        driver.Tap("Restart");
        // Restarting makes a new controller, so the wait must rule out the old one. In this round
        // the order is turned round: the win comes first and the loss is ignored.
        game = driver.WaitFor<MainGameController>(next => next != game);
        game.FillAndWin();
        game.LoseGame();
        Assert.Equal(3, GamePlayer.Finish(driver).TakenStarCount);
        Assert.Null(driver.Find<GameOverController>());
    }

    [Fact]
    public void A_tap_still_meant_for_the_game_as_it_is_lost_does_not_start_another_round()
    {
        using var driver = new Driver();
        var game = driver.Open();
        game.LoseGame();
        var again = driver.WaitFor<GameOverController>().FindAll<Button>().Single(button => button.Name == "Restart");
        // This tap goes to the button's place as soon as the panel exists, as a finger still
        // playing would. The same controller 0.3 seconds later shows that it did nothing, and the
        // later tap on Restart shows that the button does work in the end.
        driver.TapAt(Pointer.MiddleOf(again));
        driver.Wait(0.3f);
        Assert.Same(game, driver.Find<MainGameController>());

        driver.Tap("Restart");
        driver.WaitFor<MainGameController>(next => next != game);
    }

    [Fact]
    public void A_worse_result_is_shown_but_never_lowers_the_stars()
    {
        using var driver = new Driver();
        // The better result is stored before the game starts, so the two stars earned with a
        // missing heart have something to be measured against.
        UserMedalController.Instance.KeepBestStars(3, SurahPart.Tohid, BareGame.Ordinary);
        var game = driver.Open(BareGame.Define(BareGame.Ordinary, hasHearts: true));
        game.Hearts.SetItemCount(2);
        game.Hearts.SetFilledItemCount(1);
        game.FillAndWin();

        Assert.Equal(2, GamePlayer.Finish(driver).TakenStarCount);
        Assert.Equal(3, Stored);
    }

    [Fact]
    public void Next_leads_through_the_wagon_until_the_game_that_earns_the_key_offers_only_the_way_back()
    {
        using var driver = new Driver();
        driver.Open().FillAndWin();
        var result = GamePlayer.Finish(driver);
        // The bare game's Next must lead to the wagon's first game and each win to the one after
        // it. The key must not be due before any of these steps, so only the last win can earn it.
        foreach (var game in WagonGames)
        {
            Assert.False(result.IsKeyDue);
            driver.Tap("Next");
            driver.WaitForScene(MiniGameName.GetMiniGameSceneName(game));
            result = new GamePlayer(driver).Win();
        }

        Assert.True(result.IsKeyDue);
        Assert.Null(driver.Find<GameButton>());
        driver.Tap("Close");
        driver.WaitForScene("MainMenu");
    }

    [Fact]
    public void With_no_next_game_only_its_button_is_missing()
    {
        using var driver = new Driver();
        var panel = driver.Host.Scenes.Persistent.Add(new Canvas { Order = 50 }).Add(new StarPanelView(driver.Open()));
        // The panel is given its data by hand, with no next game. Filtering by what a pointer can
        // reach also proves that the two buttons left are not covered.
        panel.ShowStarPanel(new StarPanelData(2, NewRecord: null, IsKeyDue: false, NextGame: null));
        driver.Wait(4);

        Assert.Equal(["Restart", "Close"], panel.FindAll<Button>().Where(Pointer.CanReach).Select(button => button.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_wagon_lights_the_same_stars_as_the_star_panel(int stars)
    {
        using var driver = new Driver();
        var panel = driver.Host.Scenes.Persistent.Add(new Canvas { Order = 50 }).Add(new StarPanelView(driver.Open()));
        panel.ShowStarPanel(new StarPanelData(stars, NewRecord: null, IsKeyDue: false, NextGame: null));
        driver.Wait(4);
        var window = new WagonGameButton(MiniGameNameEnum.MatchPair, stars, driver.Pages);

        // Only the side of each star is compared, as -1, 0 or 1, since panel and wagon differ in
        // scale. On the panel a lit star sits inside its slot and is told by its scale, so the
        // slot's X counts; on the wagon the star's own X does.
        var onPanel = panel.FindAll<Image>().Where(star => star.Sprite?.Name == "props/star" && star.Scale.X > 0).Select(star => Math.Sign(star.Parent!.X));
        var onWagon = window.Children.OfType<SpriteRenderer>().Where(star => star.Sprite?.Name == "props/star").Select(star => Math.Sign(star.X));
        Assert.Equal(onPanel.Order(), onWagon.Order());
        // The count is checked too, as two equal lists could both hold the wrong number of stars.
        Assert.Equal(stars, onWagon.Count());
    }
}
