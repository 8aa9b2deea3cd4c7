/*
 * Plays each way out of a game or exam and checks that the menu comes back with the same wagon
 * open, and that going back then leads one step at a time to the train and to the train cards. The
 * constructor swaps the part's games for ones that can be won or lost on command. The test opens
 * the wagon, Leave carries out the way named by the row, and GoBack takes each step back with an
 * impatient double input. The Game driver they share comes from MenuTest.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.Tests.MiniGames.Framework;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

/// <summary>Every way into a game and out of it comes back to the wagon, and from there back goes one step: to its train.</summary>
public sealed class ReturnFromGameTests : MenuTest
{
    private const SurahPart Part = SurahPart.Kothar;

    public ReturnFromGameTests()
    {
        // Games that are won or lost at once, in place of the part's own.
        foreach (var game in SurahGameLists.All[(int)Part].MiniGames)
        {
            MiniGameScene.Register(Game.Host.Scenes, BareGame.Define(game), Game.Sound, Game.Pages, Game.Profiles);
        }
    }

    /// <summary>
    /// These texts steer the test as well as naming its rows. Leave picks its steps by them, and
    /// any text containing Escape makes the first step back use a held key. A text that Leave does
    /// not list is played as a win closed with a tap.
    /// </summary>
    public static TheoryData<string> Ways => ["the star panel's close", "Escape on the star panel", "the next game", "the pause panel", "Escape and the pause panel", "Escape on the lost game", "the exam door"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Back_from_the_wagon_that_a_game_returns_to_leads_to_its_train(string way)
    {
        if (way == "the exam door")
        {
            // The medal is won before the menu loads, so the wagon opened below already finds it.
            TrainProgress.Win(Part, Medal.Key);
        }

        Game.LoadMenu();
        var wagon = Game.OpenWagon(Part);
        if (way == "the exam door")
        {
            Game.TapInWorld(wagon.Door);
            Game.WaitForScene(ExamScene.Name);
            Game.Tap<Button>(button => button.Shortcut == Key.Escape);
        }
        else
        {
            Game.TapInWorld(wagon.Windows[0]);
            Leave(Game.WaitFor<MainGameController>(), way);
        }

        Game.WaitForScene(MainMenuScene.Name);
        Assert.Equal(Part, Game.WaitForWagon().Part);
        // A rating panel may or may not appear at this point, so it is cleared before going back.
        Game.CloseRatingIfShown();
        GoBack(holdsEscape: way.Contains("Escape", StringComparison.Ordinal));
        Game.WaitUntil(() => Game.Find<WagonOfGames>() is null);
        // Gives a surplus tap or key repeat time to take effect. Had it counted as a second step,
        // the train would have given way to the cards and the next check would fail.
        Game.Wait(1);
        Assert.True(Pointer.CanReach(Game.Find<Train>()!.Wagons.Single(candidate => candidate.Part == Part)));

        GoBack(holdsEscape: false);
        Game.Wait(1);
        Assert.True(Pointer.CanReach(Game.WaitFor<TrainCard>()));
    }

    /// <summary>
    /// Starts in a running game and ends with the input that leaves it; the caller waits for the
    /// menu.
    /// </summary>
    private void Leave(MainGameController game, string way)
    {
        switch (way)
        {
            case "the pause panel":
                Game.Tap("Pause");
                Game.Tap("Quit");
                break;
            case "Escape and the pause panel":
                Game.Press(Key.Escape);
                Game.Tap("Quit");
                break;
            case "Escape on the lost game":
                game.LoseGame();
                // Escape is pressed only once the Quit button of the lost game can be reached, so
                // that it acts on that panel and not on the game beneath.
                Game.WaitUntil(() => Game.Find<GameOverController>()?.Find("Quit") is { } quit && Pointer.CanReach(quit));
                Game.Press(Key.Escape);
                break;
            default:
                game.FillAndWin();
                GamePlayer.Finish(Game);
                if (way == "the next game")
                {
                    Game.Tap("Next");
                    // Without the condition the wait could return the game that has just been won.
                    var next = Game.WaitFor<MainGameController>(candidate => candidate != game);
                    next.FillAndWin();
                    GamePlayer.Finish(Game);
                }

                Action close = way == "Escape on the star panel" ? () => Game.Press(Key.Escape) : () => Game.Tap("Close");
                close();
                break;
        }
    }

    // A child who cannot wait double-clicks the way back, or holds Escape until its key repeats.
    private void GoBack(bool holdsEscape)
    {
        // Waits for a back button that can really be reached, not merely one that exists in the
        // scene.
        var back = Game.WaitFor<Button>(button => button.Shortcut == Key.Escape && Pointer.CanReach(button));
        if (holdsEscape)
        {
            for (var frame = 0; frame < 40; frame++)
            {
                Game.Hold(Key.Escape);
            }

            // The key is released here, or it would still be down during the next step back.
            Game.Hold(Key.Escape, down: false);
        }
        else
        {
            Game.Tap(back);
            Game.Wait(0.2f);
            // The second tap goes to a place, not to the button, because the first tap may already
            // have taken the button away.
            Game.TapAt(back.StagePosition);
        }
    }
}
