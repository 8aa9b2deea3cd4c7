/*
 * Tests the hidden-object game, where props are searched for with a movable lamp and asked for by
 * a row of buttons. Layouts and rounds are checked without a scene: a round hands out prop
 * indexes, Find takes one off its button and Refill gives that button the next. The other tests
 * open the game through a driver and use the lamp, the props, the buttons and the hint hand. A tap
 * counts only in the light, so these tests call MoveLamp before tapping a prop they mean to hit.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Puzzle.HiddenObject;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class HiddenObjectTests
{
    [Fact]
    public void A_thousand_seeded_scenes_hide_twenty_or_more_distinct_props_apart_and_every_asked_one_can_be_found_under_the_lamp()
    {
        var play = MainGameController.PlayArea;
        for (var seed = 0; seed < 1000; seed++)
        {
            // The seed also picks the picture and the part, so the thousand runs cycle through
            // three pictures and the range of parts.
            var (random, picture, part) = (new Random(seed), HiddenObjectPicture.All[seed % 3], seed % Constants.LevelCount);
            // The part sets the number of props between the picture's limits, and the cast drops
            // any fraction.
            var count = (int)ScoreCalculator.GetCalculatedScore(HiddenObjectPicture.FewestActiveObjects, picture.MaxActiveObject, part);
            var props = HiddenObjectLayout.Scatter(picture, count, random);

            Assert.InRange(props.Count, 20, picture.MaxActiveObject);
            // Removing repeats must leave the count unchanged, so no prop appears twice in a
            // scene.
            Assert.Equal(props.Count, props.DistinctBy(prop => prop.Prop).Count());
            for (var i = 0; i < props.Count; i++)
            {
                Assert.True(Inside(props[i].Outline, HiddenObjectLayout.Area), $"seed {seed}: {props[i].Prop} sticks out");
                // Starting at i + 1 compares each pair once and never a prop with itself.
                for (var j = i + 1; j < props.Count; j++)
                {
                    Assert.False(props[i].Outline.Overlaps(props[j].Outline), $"seed {seed}: {props[i].Prop} touches {props[j].Prop}");
                }
            }

            var ayahs = DatabaseManager.Instance[(SurahPart)part].Sections.Count;
            // The round deals in numbers from 0 to props.Count - 1, which are used below as
            // indexes into props.
            var round = new HiddenObjectRound(props.Count, ayahs, GameManagerHiddenObject.ButtonCount, random);
            while (!round.IsWon)
            {
                // The lamp goes wherever the prop lies, and a tap on its middle is in the light and on that prop alone.
                var id = Assert.Single(round.AskingIndexes.Take(1));
                var middle = props[id].Position;
                // Clamping to the play area must not move the point, or the lamp could not be
                // centred on this prop.
                Assert.Equal(middle, play.Clamp(middle));
                Assert.Single(props, prop => prop.Outline.Contains(middle));
                // Find returns the button that asked for the prop, and would give null if none
                // did.
                var button = round.Find(id)!.Value;
                // Without the refill the buttons would run empty, and Assert.Single above would
                // fail before the round was won.
                round.Refill(button);
            }

            Assert.Equal(ayahs, round.FoundCount);
        }

        // Touching the edge still counts as inside.
        static bool Inside(Rect inner, Rect outer) =>
            inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
    }

    [Theory]
    [InlineData(3, new[] { true, true, true, false })]
    [InlineData(4, new[] { true, true, true, true })]
    [InlineData(12, new[] { true, true, true, true })]
    public void A_short_part_fills_only_as_many_buttons_as_it_has_ayahs(int ayahs, bool[] filled)
    {
        // With 20 props and 4 buttons, the number of ayahs is the limit: 3 ayahs fill three
        // buttons, while 12 still fill four.
        var round = new HiddenObjectRound(20, ayahs, 4, new Random(ayahs));
        Assert.Equal(filled, round.Buttons.Select(id => id is not null));
        // The asked props are the first entries of RandomIndexes, in the same order.
        Assert.Equal(round.RandomIndexes.Take(Math.Min(4, ayahs)), round.AskingIndexes);
    }

    [Fact]
    public void Two_quick_finds_with_one_object_left_give_it_to_one_button_and_leave_the_other_empty()
    {
        // Five ayahs and four buttons leave one prop, RandomIndexes[4], waiting for a button to
        // come free.
        var round = new HiddenObjectRound(20, 5, 4, new Random(7));
        // A found prop leaves AskingIndexes, so reading entry 0 twice finds two different props.
        var (first, second) = (round.Find(round.AskingIndexes[0])!.Value, round.Find(round.AskingIndexes[0])!.Value);

        // Both buttons come back from their animations only after both finds.
        Assert.Equal(round.RandomIndexes[4], round.Refill(first));
        // The first refill took the last waiting prop, so the second button gets nothing.
        Assert.Null(round.Refill(second));
        // The refilled button is masked to null, so both used buttons read as null, and the other
        // two must have kept their props.
        Assert.Equal([null, null, round.RandomIndexes[2], round.RandomIndexes[3]], round.Buttons.Select(id => id is { } i && i != round.RandomIndexes[4] ? id : null));
        // A prop already found is no longer on a button, so finding it again gives null.
        Assert.Null(round.Find(round.RandomIndexes[0]));
    }

    [Fact]
    public void A_prop_that_is_not_asked_for_carries_no_id_and_a_tap_on_it_only_sounds_wrong()
    {
        using var driver = Open((int)SurahPart.Quraysh);
        var (game, manager) = (driver.WaitFor<MainGameController>(), driver.WaitFor<GameManagerHiddenObject>());
        var clicks = new List<bool>();
        manager.OnClicked += clicks.Add;
        var decoys = manager.Objects.Where(item => !item.IsItem).ToList();
        Assert.All(decoys, decoy => Assert.Equal(ItemController.NotAsked, decoy.Id));
        // An asked prop's Id is its index in Objects.
        Assert.All(manager.AskedObjects, item => Assert.Equal(item, manager.Objects[item.Id]));

        var decoy = decoys[0];
        // The decoy must be lit first; a tap in the dark raises no click, and the test would see
        // nothing.
        MoveLamp(driver, game, manager, decoy);
        driver.TapAt(decoy.StagePosition);
        driver.Wait(0.5f);

        // Exactly one click, reported as wrong.
        Assert.Equal([false], clicks);
        Assert.All(manager.Objects, item => Assert.False(item.IsFound));
        Assert.Equal(0, game.AyahBar.LitStars);
    }

    [Fact]
    public void Only_a_tap_in_the_light_counts_and_a_drag_that_begins_in_the_dark_leaves_the_lamp()
    {
        using var driver = Open((int)SurahPart.Quraysh);
        var (game, manager) = (driver.WaitFor<MainGameController>(), driver.WaitFor<GameManagerHiddenObject>());
        var clicks = new List<bool>();
        manager.OnClicked += clicks.Add;
        var lamp = manager.LampController;
        // The asked prop farthest from the lamp is the likeliest to be in the dark, and the next
        // line makes sure that it is.
        var wanted = manager.AskedObjects.MaxBy(item => Vector2.Distance(item.WorldPosition, lamp.WorldPosition))!;
        Assert.False(lamp.Lights(wanted.WorldPosition));

        driver.TapAt(wanted.StagePosition);
        // This drag starts on the dark prop and ends at the lamp. If it could grab the lamp, the
        // lamp would move.
        driver.Drag(wanted.StagePosition, game.Camera.WorldToStage(lamp.WorldPosition));
        driver.Wait(0.5f);
        Assert.Empty(clicks);
        Assert.False(lamp.Lights(wanted.WorldPosition));

        MoveLamp(driver, game, manager, wanted);
        // Carrying the lamp onto the prop must not count as a tap on it.
        Assert.Empty(clicks);
        driver.TapAt(wanted.StagePosition);
        Assert.Equal([true], clicks);
        Assert.True(wanted.IsFound);
    }

    [Fact]
    public void The_lamp_dragged_to_every_edge_and_under_the_tray_keeps_its_lantern_whole_in_view_and_above_the_tray()
    {
        using var driver = Open((int)SurahPart.Quraysh);
        var (game, manager) = (driver.WaitFor<MainGameController>(), driver.WaitFor<GameManagerHiddenObject>());
        var lamp = manager.LampController;
        var shelf = driver.Find<SpriteRenderer>(look => look.Sprite == Sprites.Art("hidden-object/shelf"))!;
        // The top of the shelf sprite is the lowest line that the lantern may reach.
        var trayTop = StageArea.Of(shelf).Top;
        var screen = new Rect(Vector2.Zero, Stage.Size);
        var faults = new List<string>();
        // The check runs on each step, so a fault in the middle of a drag is caught and not just
        // one at its end.
        driver.Stepped += () =>
        {
            var lantern = StageArea.Of(lamp.FindAll<SpriteRenderer>().Single(look => look.Sprite == Sprites.Art("hidden-object/lantern")));
            // The lantern's four sides and the light's own middle are tested, since the light
            // could sink below the tray's top while the lantern stayed above it.
            if (lantern.Bottom < trayTop || lantern.Left < screen.Left || lantern.Right > screen.Right || lantern.Top > screen.Top
                || lamp.StagePosition.Y < trayTop)
            {
                faults.Add($"lantern {lantern} with the light at {lamp.StagePosition}");
            }
        };

        // The corners, the middle of the tray and its far ends, and back up past the ayah bar.
        Vector2[] aims = [new(630, -350), new(0, -330), new(-630, -350), new(-630, 340), new(630, 0), new(300, -300), new(0, 340)];
        foreach (var aim in aims)
        {
            // Each drag starts from where the lamp really is, because it may have been stopped
            // short of the previous aim.
            driver.Drag(lamp.StagePosition, aim, seconds: 0.5f);
            driver.Wait(0.4f);
        }

        // The first five faults are enough to show what happened without flooding the message.
        Assert.True(faults.Count == 0, string.Join("; ", faults.Take(5)));

        // Every prop can still have the light's middle on it.
        Assert.All(manager.Objects, item => Assert.True(lamp.Area.Contains(item.WorldPosition), $"{item.Name} lies out of the light's reach"));
    }

    [Theory]
    [InlineData((int)SurahPart.Quraysh, true)]
    [InlineData((int)SurahPart.Maoon1, false)]
    public void Odd_parts_ask_with_shadows_and_even_parts_with_pictures(int part, bool asShadow)
    {
        using var driver = Open(part);
        var manager = driver.WaitFor<GameManagerHiddenObject>();
        driver.Wait(0.5f);
        var pictures = manager.Buttons.SelectMany(button => button.Children.OfType<SpriteRenderer>()).ToList();
        // Assert.All passes on an empty list, so the pictures must be shown to exist first.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Equal(asShadow, picture.Silhouette));
    }

    [Fact]
    public void The_first_play_points_at_the_wanted_prop_at_once_and_later_plays_only_after_ten_seconds()
    {
        using var driver = Open((int)SurahPart.Quraysh);
        var (game, manager) = (driver.WaitFor<MainGameController>(), driver.WaitFor<GameManagerHiddenObject>());
        // Nothing has been tapped yet, and the hand must already show within two seconds.
        driver.WaitFor<GuideHand>(hand => hand.Alpha > 0, seconds: 2);

        var wanted = manager.AskedObjects.First();
        MoveLamp(driver, game, manager, wanted);
        driver.TapAt(wanted.StagePosition);
        var found = Time.RealElapsed;
        // The old hint must fade completely first, or the next wait would be met at once by the
        // hand still on screen.
        driver.WaitUntil(() => driver.FindAll<GuideHand>().TrueForAll(hand => hand.Alpha == 0));
        driver.WaitFor<GuideHand>(hand => hand.Alpha > 0, seconds: 20);
        // The time runs from the find, so the hint must wait about ten idle seconds, with a little
        // room for fading in and for steps.
        Assert.InRange(Time.RealElapsed - found, 9.9, 10.5);
    }

    [Fact]
    public void The_hint_carries_the_lamp_to_the_wanted_prop_and_its_tap_holds_there_before_the_hand_fades()
    {
        using var driver = Open((int)SurahPart.Quraysh);
        var manager = driver.WaitFor<GameManagerHiddenObject>();
        var hand = driver.WaitFor<GuideHand>(hand => hand.Alpha > 0, seconds: 2);
        var wanted = manager.AskedObjects.First();
        // NaN stands for a moment that has not come yet, which lets the handler record each moment
        // once.
        var (arrived, fading, lit) = (float.NaN, float.NaN, false);
        driver.Stepped += () =>
        {
            // The arrival is noted first. After it, the first step with the hand below 0.99 alpha
            // is taken as the start of the fade, and the lamp is checked at that same moment.
            if (float.IsNaN(arrived) && Vector2.Distance(hand.WorldPosition, wanted.WorldPosition) < 0.05f)
            {
                arrived = Time.Elapsed;
            }
            else if (!float.IsNaN(arrived) && float.IsNaN(fading) && hand.Alpha < 0.99f)
            {
                (fading, lit) = (Time.Elapsed, manager.LampController.Lights(wanted.WorldPosition));
            }
        };
        driver.WaitUntil(() => !float.IsNaN(fading), seconds: 10);

        Assert.True(lit, "The lamp stayed where it was while the hand went to the prop.");
        // The three stages add up to 0.5 + 0.75 + 0.5 = 1.75 seconds, which lies inside the
        // allowed range.
        Assert.InRange(fading - arrived, 1.7f, 1.85f); // let go for 0.5 s, tap the open hand for 0.75 s, and hold 0.5 s
    }

    [Fact]
    public void Found_props_stay_in_their_buttons_in_their_own_colours_so_that_no_circle_is_left_empty()
    {
        using var driver = Open((int)SurahPart.Maoon1);
        var player = new GamePlayer(driver);
        var manager = driver.WaitFor<GameManagerHiddenObject>();
        player.PlayUntil(() => player.Game.IsCompleted);
        // The last find is still being animated when the game counts as completed, so its picture
        // needs time to reach its button.
        driver.Wait(1);

        // A short part can leave buttons unused, so those that are not active are skipped.
        var shown = manager.Buttons.Where(button => button.Active).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, button =>
        {
            Assert.True(button.IsFound);
            // The button no longer asks for a prop, yet its picture must remain, nearly full size
            // and not as a shadow.
            Assert.Null(button.Prop);
            Assert.Contains(button.Children.OfType<SpriteRenderer>(), picture => !picture.Silhouette && picture.Scale.X > 0.9f);
        });
    }

    private static void MoveLamp(Driver driver, MainGameController game, GameManagerHiddenObject manager, ItemController item)
    {
        driver.Drag(manager.LampController.StagePosition, game.Camera.WorldToStage(item.WorldPosition), seconds: 0.6f);
        // The lamp may trail behind the pointer, so the drag's end is not enough; callers can tap
        // once it is within 0.2 units of the prop.
        driver.WaitUntil(() => Vector2.Distance(manager.LampController.WorldPosition, item.WorldPosition) < 0.2f);
    }

    /// <summary>
    /// The part is a plain number here because the theory data passes it as an int.
    /// </summary>
    private static Driver Open(int part) => new(GameSetup.For(MiniGameNameEnum.HiddenObject, part, SelectedDifficulty.Hard));
}
