/*
 * Checks the ice cream stall, first the piece rules on a bare Recipe, then the whole game through
 * a Driver that taps, drags and lets time pass. The game tests wait until a customer has ordered,
 * since the order decides which banks to tap. Pieces are tapped in the order's own sequence, then
 * the finished ice cream is dragged from where it stands to the customer. Each test opens its own
 * Driver and disposes of it at the end.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Puzzle.IceCream;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class IceCreamTests
{
    /// <summary>
    /// In the first row the topping is refused because nothing lies under it, then the scoop is
    /// taken. In the second the scoop after the topping is refused. In the third the ninth scoop
    /// and the topping find eight pieces already there.
    /// </summary>
    [Theory]
    [InlineData("Ts", "s")]
    [InlineData("sTsT", "sT")]
    [InlineData("sssssssssT", "ssssssss")]
    public void A_topping_needs_a_scoop_and_ends_an_ice_cream_of_at_most_eight_pieces(string offered, string taken)
    {
        var recipe = new Recipe();
        // The filter is lazy, so TryAdd runs only while Concat reads the sequence. Reading it a
        // second time would add the pieces again.
        var added = offered.Where(piece => recipe.TryAdd(piece == 'T' ? Ingredient.Toppings[0] : Ingredient.Scoops[0]));
        Assert.Equal(taken, string.Concat(added));
    }

    [Fact]
    public void Only_the_right_ice_cream_carried_to_the_customer_is_served()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.IceCream, 0));
        var stall = driver.WaitFor<IceCreamManager>(found => found.Customer is { HasOrdered: true });
        var (customer, order) = (stall.Customer, stall.Customer.Request.Pieces);

        // The order with its first piece doubled is one piece too long, so it must stay on the
        // stall, untouched, with the same customer waiting.
        Build([order[0], .. order]);
        CarryTo(IceCreamManager.RequestPlace);
        Assert.Equal((customer, order.Count + 1), (stall.Customer, stall.MyIce.Recipe.Pieces.Count));

        driver.Tap("Trash");
        Build(order);
        // The right ice cream is first moved only to its own corner, then to 5.05 units left of
        // the customer's place. Neither may serve it, while 4.95 units must, which puts the limit
        // between the two.
        CarryTo(stall.MyIce.ToWorld(stall.MyIce.Bounds.Max));
        CarryTo(IceCreamManager.RequestPlace - new Vector2(5.05f, 0));
        Assert.Same(customer, stall.Customer);

        CarryTo(IceCreamManager.RequestPlace - new Vector2(4.95f, 0));
        Assert.NotSame(customer, stall.Customer);
        Assert.Empty(stall.MyIce.Recipe.Pieces);

        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);
        Assert.Equal((1, 1), (Prefs.GetInt("IcecreamScore"), Prefs.GetInt("SoorehScore0")));

        void Build(IEnumerable<Ingredient> pieces) => pieces.ToList().ForEach(piece => driver.Tap(stall.BankOf(piece)));

        void CarryTo(Vector2 place)
        {
            driver.Drag(stall.MyIce.StagePosition, Camera.Main.WorldToStage(place));
            driver.Wait(0.5f);
        }
    }

    [Fact]
    public void A_tap_on_a_finished_ice_cream_brings_the_hand_to_carry_it_to_the_customer()
    {
        // With the guide's status stored as "true" beforehand, the hand seen below has to come
        // from the tap on the ice cream.
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.IceCream, 0) with
        {
            Prepare = store => store.SetString($"Guide{MiniGameNameEnum.IceCream}ExecutionStatus", "true"),
        });
        var stall = driver.WaitFor<IceCreamManager>(found => found.Customer is { HasOrdered: true });
        // Nothing has been built yet, so this tap must bring no hand within three seconds.
        driver.Tap(stall.MyIce);
        driver.Wait(3);
        Assert.Null(driver.Find<GuideHand>(hand => hand.Alpha > 0));

        stall.Customer.Request.Pieces.ToList().ForEach(piece => driver.Tap(stall.BankOf(piece)));
        driver.Tap(stall.MyIce);
        var hand = driver.WaitFor<GuideHand>(hand => hand.Alpha == 1, seconds: 2);
        driver.WaitUntil(() => Vector2.Distance(hand.Position, Customer.Place) < 0.01f, seconds: 4);

        driver.Drag(stall.MyIce.StagePosition, stall.Customer.StagePosition);
        driver.Wait(1.5f);
        Assert.Equal(0, hand.Alpha);
    }

    [Fact]
    public void The_stall_has_no_way_out_of_its_own_and_the_frame_restarts_and_quits()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.IceCream, 0));
        var stall = driver.WaitFor<IceCreamManager>();

        Assert.Equal(["Trash"], driver.FindAll<Button>().Where(button => button.IsWithin(stall)).Select(button => button.Name));
        driver.Tap("Pause");
        driver.Tap("Restart");
        // The wait asks for another instance, because the old stall would satisfy a plain search.
        driver.WaitFor<IceCreamManager>(next => next != stall);
        Assert.Equal(MiniGameName.GetMiniGameSceneName(MiniGameNameEnum.IceCream), driver.SceneName);

        driver.Tap("Pause");
        driver.Tap("Quit");
        driver.WaitForScene("MainMenu");
    }

    [Fact]
    public void The_guide_shows_each_step_of_the_first_order_and_never_comes_again()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.IceCream, 87));
        var stall = driver.WaitFor<IceCreamManager>(found => found.Customer is { HasOrdered: true });
        var hand = driver.WaitFor<GuideHand>();
        Assert.Single(stall.Customer.Request.Pieces, piece => !piece.IsTopping);

        // The hand moves on only after the piece it points at is tapped, so each bank is awaited
        // and tapped in turn.
        foreach (var bank in stall.Customer.Request.Pieces.Select(stall.BankOf))
        {
            WaitForHandAt(bank.WorldPosition);
            driver.Tap(bank);
        }

        WaitForHandAt(Customer.Place);
        driver.Drag(stall.MyIce.StagePosition, stall.Customer.StagePosition);
        driver.Wait(4);
        Assert.Equal(0, hand.Alpha);

        driver.WaitFor<MainGameController>().RestartGame();
        driver.WaitFor<IceCreamManager>(next => next != stall);
        Assert.Null(driver.Find<GuideHand>());

        void WaitForHandAt(Vector2 place) => driver.WaitUntil(() => hand.Alpha == 1 && Vector2.Distance(hand.Position, place) < 0.01f, 8);
    }
}
