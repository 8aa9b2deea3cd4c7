/*
 * Opens a minimal game with a small hint and a small difficulty profile to check when guidance
 * appears and which difficulty a player gets. The tests move the game's time forward with the
 * driver and read the guide hand's opacity, the active guide state, the hearts and the profile.
 * The nested hint and profile are the smallest ones that give the framework something to show or
 * to switch off.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Guidance;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Tests.MiniGames.Framework;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Guidance;

public sealed class GuidanceTests
{
    /// <summary>
    /// The tests share this definition, but the guide and the difficulty are factories, so each
    /// game that is opened builds its own.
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

    [Fact]
    public void A_hint_comes_after_ten_seconds_of_play_without_progress_and_goes_with_the_game()
    {
        using var driver = new Driver();
        var game = driver.Open(Guided);
        var hand = driver.Find<GuideHand>()!;
        driver.Wait(9);
        // The demand starts the ten seconds anew after nine have passed; otherwise the hint would
        // come one second into the later waiting.
        game.Guide.Demand();
        game.PauseGame();
        // Paused time must not count: with these 5 seconds the next wait would reach 14.5 and show
        // the hand. Without them it stops at 9.5, and two more seconds carry it past ten.
        driver.Wait(5);
        game.ResumeGame();
        driver.Wait(9.5f);
        Assert.Equal(0, hand.Alpha);
        driver.Wait(2);
        Assert.Equal((1, 1.5f), (hand.Alpha, hand.Scale.X));

        game.LoseGame();
        // The same 11.5 seconds brought the hint during play, so a hidden hand shows that losing
        // the game ended the guidance.
        driver.Wait(11.5f);
        Assert.Equal(0, hand.Alpha);
    }

    [Fact]
    public void A_disposable_guide_that_is_done_is_not_entered_again()
    {
        using var driver = new Driver();
        // The demand completes the hint and writes its flag, which the second game must respect.
        driver.Open(Guided).Guide.Demand();
        var game = driver.Open(Guided);

        // The second game still has a guide state, but the hand is made on entering it. No hand
        // therefore means that the state was not entered.
        Assert.NotNull(game.Guide.CurrentGuideState);
        Assert.Null(driver.Find<GuideHand>());
    }

    [Fact]
    public void An_offline_kid_plays_each_scene_at_the_difficulty_last_picked()
    {
        // This player starts on easy, where the profile below switches the hearts off. After the
        // tap on Normal the next game must have them back, so the hearts show that the choice
        // reached the game.
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.MatchPair, 0, SelectedDifficulty.Easy));
        Assert.False(driver.Open(Guided).Hearts.Active);

        var picker = ShowPicker(driver);
        Assert.Equal(SelectedDifficulty.Easy, picker.DefaultDifficulty);
        driver.Tap("Normal");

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
        // Hiding and showing the picker makes it settle on its default again. The guest's tap on
        // Easy holds while the picker is shown, and then it returns to hard.
        picker.Active = false;
        picker.Active = true;

        Assert.Equal(SelectedDifficulty.Hard, picker.DefaultDifficulty);
        Assert.Equal(SelectedDifficulty.Hard, driver.Open(Guided).Profile<Profile>().Difficulty);
    }

    /// <summary>
    /// The picker is put on a canvas of its own in the current scene, so it can be tapped without
    /// going through a menu.
    /// </summary>
    private static SelectedDifficultyManager ShowPicker(Driver driver) =>
        driver.Host.Scenes.Current.Add(new Canvas()).Add(new SelectedDifficultyManager());

    private sealed class Hint : GuideHintState
    {
        private GuideHand _hand = null!;

        public override bool Disposable => true;

        protected override bool HasHint => true;

        /// <summary>
        /// Makes the hand and sets what a demand does. The first line replaces any earlier action
        /// and the second adds to it, so a demand stops the guide and then writes the flag that
        /// keeps a disposable hint from being entered again.
        /// </summary>
        public override void EnterState()
        {
            _hand = MakeGuideHand();
            OnDemandAction = StopGuide;
            OnDemandAction += WriteCompletionFlag;
        }

        protected override Task ShowHint() => _hand.ShowTap(Vector2.Zero, Vector2.One);
    }

    /// <summary>
    /// Easy is the one mode with an effect here, taking the hearts away; the other modes keep what
    /// the base class does.
    /// </summary>
    private sealed class Profile : AgeProportionalBase
    {
        protected override void EasyMode() => ModeratorHealthPanel(false);
    }
}
