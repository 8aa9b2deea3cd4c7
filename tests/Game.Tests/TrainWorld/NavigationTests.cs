/*
 * Walks through the menu's levels, from cards to train to wagon and back, using taps, drags,
 * swipes, arrows, the wheel and Escape. The constructor loads the menu for every test; those that
 * change the language or remote lists load it again so that it is built with the new values.
 * Checks rely on what the pointer can reach, not just on what exists, because a level or wagon may
 * exist without being reachable.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class NavigationTests : MenuTest
{
    public NavigationTests() => Game.LoadMenu();

    [Fact]
    public void Every_part_has_one_wagon_and_an_icon_of_its_own()
    {
        var parts = Enum.GetValues<SurahPart>();
        // Comparing the joined trains with the enum catches a missing part, a repeated one and a
        // wrong order at once.
        Assert.Equal(parts, TrainData.All.SelectMany(train => train.Parts));
        Assert.Equal(parts.Length, parts.Select(part => SurahIcons.Of(part).Name).Distinct().Count());
        Game.Step();
    }

    [Fact]
    public void The_menu_comes_back_to_the_same_wagon_and_escape_leads_out_to_the_same_card()
    {
        Game.OpenWagon(SurahPart.Ala1);
        Assert.Equal((int)SurahPart.Ala1, Prefs.GetInt(PrefsKey.SurahId));
        Assert.True(Game.Sound.MusicSource.IsPlaying);
        // Leaves the menu for an empty scene, which must silence its music; coming back must
        // reopen the wagon that was left.
        Game.Host.Scenes.Load(Driver.EmptyScene);
        Game.WaitForScene(Driver.EmptyScene);
        Assert.False(Game.Sound.MusicSource.IsPlaying);

        Game.LoadMenu();
        Assert.Equal(SurahPart.Ala1, Game.WaitForWagon().Part);
        Game.Press(Key.Escape);
        // The first Escape closes only the wagon's inside, so the same wagon must be within reach
        // on its train again.
        Game.WaitFor<Wagon>(wagon => wagon.Part == SurahPart.Ala1 && Pointer.CanReach(wagon));
        Game.Press(Key.Escape);
        Game.LoadMenu();
        // The second Escape had returned to the cards, so the reloaded menu shows the page with
        // this train's card rather than the train.
        Assert.Equal(2, Game.WaitFor<ViewPager>().Page);

        TrainWorldController.Instance!.ResetShowSelectedTrain();
        Assert.Null(Game.Find<Train>());
    }

    // A train that reads from right to left has its later wagons on the left, and is pulled to the right to reach them.
    [Theory]
    [InlineData("en", -1, "More to the left")]
    [InlineData("fa", 1, "More to the right")]
    public void Dragging_and_the_arrows_reach_both_ends_of_a_train(string language, float pull, string backArrow)
    {
        LocalizationManager.Instance.SelectedLocale = Locale.Find(language)!;
        Game.LoadMenu();
        var train = Game.OpenTrain(0);
        // A negative pull means left to right, where the last wagon has the larger X; in Persian
        // the order is mirrored.
        Assert.Equal(pull < 0, train.Wagons[^1].X > train.Wagons[0].X);
        for (var i = 0; i < 5; i++)
        {
            // Multiplying by pull turns the drag round: English goes from 500 to -500, Persian
            // from -500 to 500. Five drags are enough to come to rest at the far end.
            Game.Drag(new Vector2(-500 * pull, 200), new Vector2(500 * pull, 200));
        }

        Assert.True(Pointer.CanReach(train.Wagons[^1]));
        // The drags pass over wagons, and none of them may count as a tap that opens one.
        Assert.Null(Game.Find<WagonOfGames>());
        // The arrow can no longer be found once the start of the train is reached, which ends the
        // loop.
        while (Game.Find<Button>(button => button.Name == backArrow) is { } arrow)
        {
            Game.Tap(arrow);
            // Looking for the arrow while the train still moves could judge it by a position that
            // is about to change.
            Game.WaitUntil(() => !train.Scroller.IsMoving);
        }

        Assert.True(Pointer.CanReach(train.Wagons[0]));
        // The same wheel direction leads to the last wagon in both reading directions.
        Game.Wheel(Vector2.Zero, 40);
        Game.WaitUntil(() => !train.Scroller.IsMoving);
        Assert.True(Pointer.CanReach(train.Wagons[^1]));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("ar")]
    public void The_way_back_starts_where_reading_starts_and_looks_like_no_arrow_of_the_train(string language)
    {
        LocalizationManager.Instance.SelectedLocale = Locale.Find(language)!;
        Game.LoadMenu();
        Game.OpenTrain(0);
        var back = Game.WaitFor<RoundButton>(button => button.Shortcut == Key.Escape && Pointer.CanReach(button));
        // Inactive buttons are included because a train at its start hides the arrow that leads
        // back, and both are to be compared.
        var arrows = Game.Host.Scenes.Current.FindAll<RoundButton>(includeInactive: true).Where(button => button.Name.StartsWith("More to the", StringComparison.Ordinal)).ToList();
        var readsRightToLeft = LocalizationManager.Instance.SelectedLocale.IsRightToLeft;
        // Stage X is zero in the middle, so a positive value puts the button on the right half.
        Assert.Equal(readsRightToLeft, Pointer.MiddleOf(back).X > 0);
        Assert.Equal(readsRightToLeft, back.Find<IconImage>()!.IsMirrored);
        Assert.Equal(2, arrows.Count);
        Assert.DoesNotContain(back.Icon, arrows.Select(arrow => arrow.Icon));

        Game.Tap(back);
        Game.WaitUntil(() => Game.Find<Train>() is null);
    }

    [Fact]
    public void A_double_click_goes_one_step_only()
    {
        // The point lies on a card and, once the train is open, on a wagon. A second tap that got
        // through would therefore open the wagon too.
        DoubleClick(new Vector2(-80, -100));
        Assert.NotNull(Game.Find<Train>());

        DoubleClick(new Vector2(-80, -100));
        Assert.NotNull(Game.Find<WagonOfGames>());

        // Kept as a point, since the way back sits at the same place on both levels and the second
        // tap lands on the next level's button.
        var back = Game.WaitFor<Button>(button => button.Shortcut == Key.Escape).StagePosition;
        DoubleClick(back);
        Assert.True(Game.Find<Train>() is { Active: true } && Game.Find<WagonOfGames>() is null);

        DoubleClick(back);
        Assert.True(Pointer.CanReach(Game.WaitFor<TrainCard>()));

        void DoubleClick(Vector2 point)
        {
            Game.TapAt(point);
            // The gap lets the next level begin to appear under the pointer; the full second
            // afterwards lets it settle before the check.
            Game.Wait(0.4f);
            Game.TapAt(point);
            Game.Wait(1);
        }
    }

    // The rule counts pixels of the stage, so a larger window lets the finger stray further.
    [Theory]
    [InlineData(1280, 720, 4, true)]
    [InlineData(1280, 720, 5, false)]
    [InlineData(1600, 1000, 6, true)]
    [InlineData(1600, 1000, 7, false)]
    [InlineData(640, 360, 2, true)]
    [InlineData(640, 360, 3, false)]
    public void A_press_that_strays_five_pixels_of_the_stage_is_no_tap(float width, float height, float pixels, bool opens)
    {
        var (wagon, window) = (Game.OpenTrain(0).Wagons[0], new Vector2(width, height));
        // The finger's movement is added in window pixels and converted back. In a 640 by 360
        // window each counts double: 2.01 becomes 4.02 and is a tap, 3.01 becomes 6.02 and is not.
        // The extra 0.01 keeps the cases off the exact limit.
        var press = Renderer.StageToWindow(wagon.StagePosition, window);
        Game.Drag(wagon.StagePosition, Renderer.WindowToStage(press + new Vector2(0, pixels + 0.01f), window), 0.1f);
        Game.Wait(1);
        Assert.Equal(opens, Game.Find<WagonOfGames>() is not null);
    }

    /// <summary>
    /// The limit lies between 49 and 51 pixels, and a long pull of 800 turns two pages in one
    /// swipe.
    /// </summary>
    [Theory]
    [InlineData(49, 0)]
    [InlineData(51, 1)]
    [InlineData(800, 2)]
    public void A_swipe_turns_the_cards(float pixels, int page)
    {
        Game.Drag(new Vector2(400, 0), new Vector2(400 - pixels, 0));
        Assert.Equal(page, Game.WaitFor<ViewPager>().Page);
    }

    [Fact]
    public void Remote_lists_hide_and_decorate_cards_whatever_else_they_hold()
    {
        // Only 0 and 2 hide a card and only 1 decorates one; 99 matches no card, and the other
        // entries are not numbers.
        Configure(("InActiveCards", "0, x,2,99"), ("RamadanLogoOnCards", "1,,-"));
        Game.LoadMenu();
        var cards = Game.FindAll<TrainCard>();
        Assert.Equal([1, 3, 4, 5, 6, 7], cards.Select(card => card.Index));
        Assert.Equal([1], cards.Where(card => card.Find("RamadanLogo") is not null).Select(card => card.Index));
        Assert.Equal(3, Game.Log.Warnings.Count(warning => warning.Contains("skipped")));
        // Hiding cards does not renumber the rest: index 1 still means the second train.
        Assert.Equal(SurahPart.Quraysh, Game.OpenTrain(1).Wagons[0].Part);
    }

    [Fact]
    public void A_train_that_fails_to_load_leaves_the_cards_working()
    {
        // Only the first train is given a start that makes it fail; the second stays intact to
        // show that the menu still works.
        TrainData[] trains = [TrainData.All[0] with { FirstPart = SurahPart.Naba5 }, TrainData.All[1]];
        Game.Host.Scenes.Register("Broken", scene => scene.Add(new TrainWorldController(trains, Game.Sound, Game.Pages, Game.Profiles)));
        Game.Host.Scenes.Load("Broken");
        Game.WaitForScene("Broken");
        // Errors are allowed only from here, just before the tap that is meant to fail.
        Game.AllowErrors = true;

        Game.Tap<TrainCard>(card => card.Index == 0);
        Game.WaitUntil(() => Game.Shows(Strings.Get("Generic", "LoadFailed")));
        // The default makes a missing key and a stored -1 read alike: either way no train is
        // remembered as showing.
        Assert.Equal(-1, Prefs.GetInt(MenuKeys.ShowingTrainIndex, -1));
        Assert.Equal(SurahPart.Quraysh, Game.OpenTrain(1).Wagons[0].Part);
    }
}
