/*
 * Checks the help a game gives: the hand that shows where to tap and the difficulty that sets the
 * hearts. Two tests use real games; the others open the bare definition Guided, whose Hint makes a
 * hand and whose Profile hides the hearts on easy. Demand tells the guide that the player has made
 * progress, which stops the hint, restarts its wait and marks it as done for later openings. The
 * picker and the games share the driver's profiles, and that is how a choice reaches the next
 * game.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Puzzle.MatchPair;
using AyahExpress.Game.MiniGames.Puzzle.Shadow;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework.Guidance;

public sealed class GuidanceTests
{
    /// <summary>
    /// The camera size set by Build goes with the hand's expected scale of 1.5 below; changing one
    /// breaks the other. Guide and Difficulty make a new object for each game.
    /// </summary>
    private static readonly MiniGameDefinition Guided = new()
    {
        Name = BareGame.Ordinary,
        Kind = MiniGameKind.Memory,
        Ayahs = new(Fewest: 1, Most: 12),
        CanBeLost = true,
        Build = (_, game) => game.Camera.Size = 7.5f,
        Preview = new MiniGamePreview(Color.White, Color.Black, () => []),
        Guide = () => new Hint(),
        Difficulty = () => new Profile(),
    };

    [Theory]
    [InlineData(MiniGameNameEnum.MatchPair)]
    [InlineData(MiniGameNameEnum.Shadow)]
    public void A_child_who_waits_before_the_picture_sets_is_shown_each_in_turn_until_one_is_tapped(MiniGameNameEnum game)
    {
        using var driver = new Driver(GameSetup.For(game, 0));
        var choices = game == MiniGameNameEnum.MatchPair
            ? [.. driver.WaitFor<MatchPairManager>().FindAll<PictureSetButton>()]
            : driver.WaitFor<ShadowManager>().FindAll<ShadowButton>().Cast<SceneObject>().ToList();
        driver.Wait(2);
        // No hand may be visible yet after two seconds; the hint is for a child who hesitates.
        Assert.DoesNotContain(driver.FindAll<GuideHand>(), hand => hand.Alpha > 0);

        // The hand must come to the first choice and then to the second, each within ten seconds.
        foreach (var choice in choices.Take(2))
        {
            driver.WaitUntil(() => driver.Find<GuideHand>(hand => IsAt(hand, choice)) is not null, seconds: 10);
        }

        var shown = driver.Find<GuideHand>(hand => hand.Alpha > 0)!;
        // The last choice is tapped, though the hand has pointed at the first two, so any tap on a
        // choice ends the hint.
        driver.Tap(choices[^1]);
        driver.Wait(1.5f);
        Assert.Equal(0, shown.Alpha);
        driver.Wait(10);
        Assert.All(choices, choice => Assert.False(IsAt(shown, choice)));

        // The hand counts as pointing only when fully visible and within a hundredth of the
        // choice, so one that is fading or on its way does not.
        static bool IsAt(GuideHand hand, SceneObject choice) =>
            hand.Alpha == 1 && Vector2.Distance(hand.WorldPosition, choice.WorldPosition) < 0.01f;
    }

    [Fact]
    public void A_hint_comes_after_ten_seconds_of_play_without_progress_and_goes_with_the_game()
    {
        using var driver = new Driver();
        var game = driver.Open(Guided);
        var hand = driver.Find<GuideHand>()!;
        driver.Wait(9);
        // Progress after nine seconds starts the count again, and the five paused seconds do not
        // belong to it. So 9.5 seconds after resuming there is still no hand, and at 11.5 it is
        // there.
        game.Guide.Demand();
        game.PauseGame();
        driver.Wait(5);
        game.ResumeGame();
        driver.Wait(9.5f);
        Assert.Equal(0, hand.Alpha);
        driver.Wait(2);
        Assert.Equal((1, 1.5f), (hand.Alpha, hand.Scale.X));

        game.LoseGame();
        // Longer than the hint's whole wait, so a guide that went on after the loss would have
        // shown the hand again.
        driver.Wait(11.5f);
        Assert.Equal(0, hand.Alpha);
    }

    [Fact]
    public void A_disposable_guide_that_is_done_is_not_entered_again()
    {
        using var driver = new Driver();
        // Demand in the first game writes the completion flag. The second game still has a current
        // state, but since EnterState is what makes the hand, finding none shows that the state
        // was not entered.
        driver.Open(Guided).Guide.Demand();
        var game = driver.Open(Guided);

        Assert.NotNull(game.Guide.CurrentGuideState);
        Assert.Null(driver.Find<GuideHand>());
    }

    [Fact]
    public void An_offline_kid_plays_each_scene_at_the_difficulty_last_picked()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.MatchPair, 0, SelectedDifficulty.Easy));
        // Easy was picked in the setup, and Guided's Profile turns the hearts off for it.
        Assert.False(driver.Open(Guided).Hearts.Active);

        var picker = ShowPicker(driver);
        Assert.Equal(SelectedDifficulty.Easy, picker.DefaultDifficulty);
        driver.Tap("Normal");

        // The game has to be opened after the pick for the new difficulty to show in its profile
        // and hearts.
        var game = driver.Open(Guided);
        Assert.Equal((SelectedDifficulty.Normal, true), (game.Profile<Profile>().Difficulty, game.Hearts.Active));
    }

    [Fact]
    public void A_guest_plays_on_hard_whatever_was_picked()
    {
        using var driver = new Driver();
        var picker = ShowPicker(driver);
        driver.Tap("Easy");
        Assert.Equal(SelectedDifficulty.Easy, picker.DefaultDifficulty);
        // Switching the picker off and on makes it settle its default anew. For a guest the tap on
        // Easy lasts only until then.
        picker.Active = false;
        picker.Active = true;

        Assert.Equal(SelectedDifficulty.Hard, picker.DefaultDifficulty);
        Assert.Equal(SelectedDifficulty.Hard, driver.Open(Guided).Profile<Profile>().Difficulty);
    }

    private static SelectedDifficultyManager ShowPicker(Driver driver) =>
        driver.Host.Scenes.Current.Add(new Canvas()).Add(new SelectedDifficultyManager(driver.Profiles, driver.Pages));

    private sealed class Hint : GuideHintState
    {
        private GuideHand _hand = null!;

        /// <summary>
        /// Being disposable goes with the completion flag written below: once that is set, the
        /// state is skipped in later games.
        /// </summary>
        public override bool Disposable => true;

        protected override bool HasHint => true;

        public override void EnterState()
        {
            _hand = MakeGuideHand();
            // The assignment replaces any earlier action and the next line adds to it, so on
            // progress the hint stops first and is then marked as done.
            OnDemandAction = StopGuide;
            OnDemandAction += WriteCompletionFlag;
        }

        protected override Task ShowHint() => _hand.ShowTap(Vector2.Zero, Vector2.One);
    }

    /// <summary>
    /// Overrides easy alone, so on the other difficulties the hearts stay as the game sets them up.
    /// </summary>
    private sealed class Profile : AgeProportionalBase
    {
        protected override void EasyMode() => ModeratorHealthPanel(false);
    }
}
