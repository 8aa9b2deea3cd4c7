/*
 * Tests the game in which the child taps the vehicle bearing the next section of a part, from the
 * draw of vehicles and the fit of their texts to buying vehicles and being paid for a win. The
 * draw is tested directly; the other tests run a Driver, some with coins put in its store through
 * Prepare. In a played round a vehicle kind is chosen first, and taps on vehicles count only once
 * the manager's CanSelect is true. Open and StartTrucks carry that order for the tests that need a
 * running round.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.ActionGames.Truck;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.OlderMenu;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class TruckTests
{
    /// <summary>
    /// Each letter stands for a section's text, and a repeated letter for a repeated text. Thus "a
    /// b c d c e" has five different texts and shows three vehicles, while "a a b" has two and
    /// shows two.
    /// </summary>
    [Theory]
    [InlineData("a", 1)]
    [InlineData("a b", 2)]
    [InlineData("a b c", 3)]
    [InlineData("a b c d e f", 3)]
    [InlineData("a b c d c e", 3)]
    [InlineData("a a b", 2)]
    [InlineData("a a a", 1)]
    public void A_turn_shows_a_vehicle_for_each_different_text_up_to_three_and_the_others_never_bear_the_answers_text(
        string texts, int vehicles)
    {
        var sections = texts.Split(' ');
        var random = new Random(7);
        // Each section takes its turn as the answer, fifty times over, because one draw could
        // avoid a twin by luck.
        for (var answer = 0; answer < sections.Length; answer++)
        {
            for (var turn = 0; turn < 50; turn++)
            {
                var drawn = VehicleDraw.Draw(sections, answer, random);
                Assert.Equal(vehicles, drawn.Count);
                // What is drawn are section indexes: the answer's own index must come exactly
                // once, and the texts behind all the indexes must differ.
                Assert.Single(drawn, section => section == answer);
                Assert.Distinct(drawn.Select(section => sections[section]));
            }
        }
    }

    [Fact]
    public void In_the_part_that_repeats_an_ayah_the_twin_of_the_answer_never_comes_along()
    {
        var sections = DatabaseManager.Instance[SurahPart.Kageroon].Sections;
        // Groups section indexes by text and keeps the groups with more than one member, which are
        // the ayahs that occur again.
        var twins = Enumerable.Range(0, sections.Count).GroupBy(section => sections[section]).Where(same => same.Count() > 1).ToList();
        // Without this check a part with no repeats would leave the loop empty and the test would
        // pass for nothing.
        Assert.NotEmpty(twins);
        foreach (var twin in twins.SelectMany(same => same))
        {
            var drawn = VehicleDraw.Draw(sections, twin, new Random(twin));
            Assert.Equal(3, drawn.Count);
            // The twin has another index but the same text, so a child would see two right
            // vehicles of which only one counts.
            Assert.DoesNotContain(drawn, section => section != twin && sections[section] == sections[twin]);
        }
    }

    [Fact]
    public void Every_vehicle_fits_the_longest_section_of_every_part_that_offers_the_game()
    {
        using var driver = new Driver();
        var canvas = driver.Host.Scenes.Current.Add(new Canvas());
        // Takes the longest section of each part that offers the game and then the longest of
        // those, by number of characters, so one text stands for the worst case.
        var longest = GameSetup.PartsOf(MiniGameNameEnum.Truck)
            .Select(part => DatabaseManager.Instance[(SurahPart)part].Sections.MaxBy(section => section.Length)!)
            .MaxBy(section => section.Length)!;
        var vehicles = Enum.GetValues<VehicleKind>().Select(kind => canvas.Add(new VehicleGame(kind))).ToList();
        vehicles.ForEach(vehicle => vehicle.Carry(0, longest));
        // The fitted size is read only after the layout has had steps in which to run.
        driver.Step(2);
        Assert.All(vehicles, vehicle => Assert.False(vehicle.TruckAyah.Overflows));
        // The text may shrink to fit, but not below 24, and it may not grow beyond 40.
        Assert.All(vehicles, vehicle => Assert.InRange(vehicle.TruckAyah.FittedFontSize, 24, 40));
    }

    [Fact]
    public void A_wrong_vehicle_only_honks_and_a_right_one_moves_the_bar_on_by_a_section()
    {
        using var driver = Open(SurahPart.Nas, out var game, out var manager);
        StartTrucks(driver, manager);

        // Vehicles that aren't in use this turn are passed over, so the tap lands on one that is
        // shown with a wrong section.
        var wrong = manager.Vehicles.First(vehicle => vehicle.Active && vehicle.Section != 0);
        driver.Tap(wrong);
        driver.Wait(0.5f);
        // After a wrong tap neither the section number nor the lit stars move, and the child may
        // choose again at once.
        Assert.Equal((0, 0), (manager.ThisAyahNumber, game.AyahBar.LitStars));
        Assert.True(manager.CanSelect);

        driver.Tap(manager.Vehicles.First(vehicle => vehicle.Section == 0));
        driver.WaitUntil(() => game.AyahBar.LitStars == 1, seconds: 3);
        Assert.Equal(1, manager.ThisAyahNumber);
        // Choosing is shut from the right tap until the next vehicles are there, so a second tap
        // in between can't count for the new section.
        Assert.False(manager.CanSelect);
        driver.WaitUntil(() => manager.CanSelect, seconds: 20);
        Assert.Single(manager.Vehicles, vehicle => vehicle.Active && vehicle.Section == 1);
    }

    [Fact]
    public void Al_fatiha_has_no_bismillah_and_begins_when_the_start_narration_ends()
    {
        using var driver = Open(SurahPart.Hamd, out _, out var manager);
        // The wait inside StartTrucks is the heart of this test: choosing must open in a part
        // where no bismillah comes to open it.
        StartTrucks(driver, manager);
        Assert.Equal(0, manager.ThisAyahNumber);
    }

    [Fact]
    public void Trucks_chosen_before_the_bismillah_ends_come_right_after_it()
    {
        using var driver = Open(SurahPart.Kothar, out var game, out var manager);
        // If the bismillah never ended, this would stay at -1 and the difference below would be
        // the elapsed time plus one, outside the range.
        var ended = -1f;
        game.AyahBar.OnFinishedBesmellahStatus += () => ended = Time.Elapsed;
        driver.Tap(manager.Choice.CardOf(VehicleKind.Truck));
        driver.WaitUntil(() => manager.CanSelect, seconds: 30);
        // Choosing opens about a second after the bismillah, not from the moment the card was
        // tapped.
        Assert.InRange(Time.Elapsed - ended, 0.9f, 1.2f);
    }

    [Fact]
    public void Leaving_while_the_found_section_is_recited_ends_the_wait_with_the_scene()
    {
        using var driver = Open(SurahPart.Nas, out var game, out var manager);
        StartTrucks(driver, manager);
        driver.Tap(manager.Vehicles.First(vehicle => vehicle.Section == 0));
        // Leaves at the point where the section is being recited and the game is waiting for it to
        // finish.
        driver.WaitUntil(() => game.AyahBar.Recited == 1, seconds: 3);

        game.QuitGame();
        driver.WaitUntil(() => driver.Find<VehicleGameManager>() is null && !driver.Host.Scenes.IsLoading);
        // Ten seconds give a wait that outlived its scene time to wake and leave a vehicle or a
        // warning behind.
        driver.Wait(10);
        Assert.Null(driver.Find<VehicleGame>());
        Assert.Empty(driver.Log.Warnings);
    }

    /// <summary>
    /// The price is 1500 and the balance must exceed it: exactly 1500 buys nothing, 1501 leaves 1,
    /// and 4000 leaves 2500.
    /// </summary>
    [Theory]
    [InlineData(1500, false, 1500)]
    [InlineData(1501, true, 1)]
    [InlineData(4000, true, 2500)]
    public void A_train_costs_more_than_its_price_and_stays_bought(int balance, bool bought, int left)
    {
        using var driver = new Driver(new DriverOptions { Prepare = store => store.SetInt("Coin", balance) });
        Assert.Equal(bought, VehicleGarage.UnlockNew(VehicleKind.Train));
        Assert.Equal((bought, left), (VehicleGarage.IsUnlocked(VehicleKind.Train), VehicleGarage.Balance));
        // Buying again returns false and takes no coins, even when 2500 are left and would pay for
        // another.
        Assert.False(VehicleGarage.UnlockNew(VehicleKind.Train));
        Assert.Equal(left, VehicleGarage.Balance);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void Too_few_coins_for_a_vehicle_shake_its_offer_and_say_its_price_and_buy_nothing(string language)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Truck, (int)SurahPart.Nas) with
        {
            Language = language,
            Prepare = store => store.SetInt("Coin", 900),
        });
        var manager = driver.WaitFor<VehicleGameManager>();
        driver.Tap(manager.Choice.CardOf(VehicleKind.Ship));
        var offer = driver.WaitFor<UnlockPanel>();
        var said = Strings.Get("MiniGame", "Truck_NotEnoughCoins", VehicleGarage.Price(VehicleKind.Ship));
        // The message must be absent before the tap, or finding it afterwards would prove nothing.
        Assert.False(driver.Shows(said));

        driver.Tap("UnLockNew");
        var frame = offer.Children.OfType<Panel>().Single();
        var shaken = false;
        // The shake is caught on each step and remembered, since the frame may be back in its
        // place when the half second is over.
        driver.Stepped += () => shaken |= Math.Abs(frame.X) > 2;
        driver.Wait(0.5f);
        Assert.True(shaken);
        Assert.True(driver.Shows(said));
        // The expected text is built from the same Price call as the game's, so only the literal
        // 3000 pins the price, written in the language's own digits.
        Assert.Contains(Strings.Number(3000), said);
        Assert.Equal((false, 900), (VehicleGarage.IsUnlocked(VehicleKind.Ship), VehicleGarage.Balance));
        Assert.True(driver.Shows(Strings.Number(900)));
    }

    [Fact]
    public void A_win_pays_the_coins_of_its_part_and_counts_the_win_for_the_local_user()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Truck, (int)SurahPart.Kothar) with
        {
            Prepare = store =>
            {
                // The reward is 100 + 10 = 110, and user 2 starts with 5 coins, which makes 115
                // after the win.
                store.SetInt(OlderMenuKeys.WinCoinBase, 100);
                store.SetInt(OlderMenuKeys.WinCoinAdd, 10);
                store.SetInt(PrefsKey.ActiveUser, 2);
                store.SetInt("CoinUser2", 5);
            },
        });
        Assert.True(driver.WaitFor<CoinPill>().Active);
        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);
        var manager = driver.Find<VehicleGameManager>()!;
        driver.WaitUntil(() => VehicleGarage.Balance == 115);
        Assert.Equal(110, manager.WinCoins);
        // The scores land under the keys of user 2, while the plain "Coin" key stays at zero: with
        // an active user the win must not be written to the shared keys.
        Assert.Equal((1, 1, 0), (Prefs.GetInt("SoorehScore1User2"), Prefs.GetInt("TruckScoreUser2"), Prefs.GetInt("Coin")));
    }

    [Fact]
    public void The_choice_shows_the_coins_but_a_game_that_no_menu_has_given_its_reward_plays_without_them_and_one_the_train_world_opened_pays_them()
    {
        // The block disposes the first driver before the second one opens, so the two games don't
        // run side by side.
        using (var alone = new Driver(GameSetup.For(MiniGameNameEnum.Truck, (int)SurahPart.Kothar) with { Prepare = store => store.SetInt("Coin", 40) }))
        {
            var manager = alone.WaitFor<VehicleGameManager>();
            Assert.True(alone.Shows(Strings.Number(40)));
            StartTrucks(alone, manager);
            Assert.Null(alone.Find<CoinPill>());
        }

        using var driver = new Driver(new DriverOptions { Scene = MainMenuScene.Name, Surah = (int)SurahPart.Kothar });
        driver.WaitFor<MainManager2>();
        driver.Step();
        // Read after the menu is up and before the game starts, so the difference at the end is
        // the win's alone.
        var before = VehicleGarage.Balance;
        SceneController.GoToGame(driver.Pages, MiniGameNameEnum.Truck);
        var coins = driver.WaitFor<CoinPill>();
        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);
        driver.WaitUntil(() => VehicleGarage.Balance == before + 110);
        Assert.True(coins.Active);
    }

    /// <summary>
    /// Hands the driver to the caller, who must dispose it; the game and the manager are valid only
    /// as long as it lives.
    /// </summary>
    private static Driver Open(SurahPart part, out MainGameController game, out VehicleGameManager manager)
    {
        var driver = new Driver(GameSetup.For(MiniGameNameEnum.Truck, (int)part));
        (game, manager) = (driver.WaitFor<MainGameController>(), driver.WaitFor<VehicleGameManager>());
        return driver;
    }

    /// <summary>
    /// Needs the choice of vehicles on screen. Up to 30 seconds are allowed because choosing opens
    /// only after what is said at the start.
    /// </summary>
    private static void StartTrucks(Driver driver, VehicleGameManager manager)
    {
        driver.Tap(manager.Choice.CardOf(VehicleKind.Truck));
        driver.WaitUntil(() => manager.CanSelect, seconds: 30);
    }
}
