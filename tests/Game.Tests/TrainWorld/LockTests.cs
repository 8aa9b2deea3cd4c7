/*
 * Checks which wagons are open under each way of unlocking them: a new guest's default, medals won
 * one by one, a parent's choice, and a stored family record. Tests change the setting through the
 * pages, KidSettings or the store, then compare OpenParts, the train cards or the wagons with the
 * expected set.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Pages;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class LockTests : MenuTest
{
    /// <summary>
    /// Evaluated afresh at each read, so it follows every change of medal or setting made during a
    /// test.
    /// </summary>
    private IEnumerable<int> OpenParts => Enumerable.Range(0, 88).Where(part => !WagonLock.IsLocked((SurahPart)part, Game.Profiles));

    [Fact]
    public void A_new_guest_has_every_wagon_until_a_parent_chooses_otherwise()
    {
        Game.LoadMenu();
        Assert.Equal(88, OpenParts.Count());
        Game.Tap("Settings");
        Game.Tap("Unlock");
        Game.PassParentGate();
        Game.WaitFor<UnlockSurahController>();
        Assert.Equal(88, Game.FindAll<SurahButtonController>().Count(button => button.IsOpen));

        Game.Tap("One by one");
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        // One by one leaves only part 0 open, so the first of the eight cards has no lock and the
        // other seven do.
        Assert.Equal(7, Game.FindAll<TrainCard>().Count(card => card.Find("Lock") is not null));
    }

    [Fact]
    public void A_cup_opens_the_next_wagon_even_on_the_next_train_and_a_key_does_not()
    {
        Game.LoadMenu();
        KidSettings.SetUnlockedSurahCount(Game.Profiles, Game.Pages, 0);
        TrainProgress.Win(SurahPart.Tohid, Medal.Key);
        TrainProgress.Win(SurahPart.Qadr, Medal.Cup);
        // The key on Tohid leaves part 1 shut. The cup on Qadr, the last part of the first train,
        // opens part 11, though Qadr itself stays locked.
        Assert.Equal([0, 11], OpenParts);
        Assert.Equal(SurahPart.Quraysh, Game.OpenWagon(SurahPart.Quraysh).Part);
    }

    [Fact]
    public void A_locked_wagon_explains_itself_and_opens_once_a_parent_has_chosen_it()
    {
        Game.LoadMenu();
        KidSettings.SetUnlockedSurahCount(Game.Profiles, Game.Pages, 0);
        Game.TapInWorld(Game.OpenTrain(0).Wagons[4]);
        Game.WaitFor<LockMessageController>();
        Assert.Null(Game.Find<WagonOfGames>());

        Game.Tap("Unlock setting");
        Game.PassParentGate();
        Game.Tap("My choice");
        Game.Tap<SurahButtonController>(button => button.Part == SurahPart.Nasr);
        Game.Press(Key.Escape);
        // Choosing Nasr opens the whole run from part 0 to 5, not Nasr alone, which is why Hamd
        // can be entered next.
        Assert.Equal([0, 1, 2, 3, 4, 5], OpenParts);
        Assert.Equal(SurahPart.Hamd, Game.OpenWagon(SurahPart.Hamd).Part);
    }

    [Theory]
    [InlineData("2", 3)]
    [InlineData("many", 1)]
    public void A_family_that_is_offline_keeps_its_kids_locks(string storedCount, int open)
    {
        // A count of 2 opens three wagons, because the first is open even at zero; a count that is
        // no number acts as zero and leaves one.
        var record = $$$"""{"acf":{"child":[{"selectedqari":"0","unlockedsurahcount":"{{{storedCount}}}"}]}}""";
        Game.Host.Store.SetInt(PrefsKey.UserIsLogin, 1);
        Game.Host.Store.SetString(PrefsKey.UserChildren, record);
        // The login flag and the record must be in the store before the restart, for the new game
        // to start from them.
        Game.Restart(Options);
        Game.LoadMenu();
        Assert.Equal(open, Game.OpenTrain(0).Wagons.Count(wagon => !wagon.IsLocked));
    }
}
