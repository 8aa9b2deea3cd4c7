/*
 * Plays the game against a household's own server over a network that can be made to fail, and
 * checks that progress, kids and settings end up right on both sides. A typical test signs in,
 * wins something through the static helpers, disturbs the network, the server or the device, then
 * syncs and compares the server's record with the device's figures. Play, Profile, Prefs and the
 * managers are static and act on whichever game is current, so the order in which drivers are
 * created and made current matters wherever a second device appears.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Progress.Records;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Driving;
using static AyahExpress.Game.Progress.Games.MiniGameNameEnum;
using static AyahExpress.Game.Tests.Backend.FlakyNetwork;
using static AyahExpress.Game.Tests.Backend.Household;

namespace AyahExpress.Game.Tests.Backend;

/// <summary>
/// Figures reads as stars, ayahs and memorised parts. Ayahs and memorised parts add up over plays,
/// while stars keep the best result per part and game: Truck on one part with 1 and then 3 stars
/// gives 3, but 3 in Truck and 2 in FlyingBird give 5.
/// </summary>
public sealed class SavingTests
{
    /// <summary>
    /// Everything is won before signing in, so it is held under the guest's keys until the first
    /// kid of the new account takes it over.
    /// </summary>
    [Fact]
    public void A_guests_progress_moves_to_the_first_kid()
    {
        using var home = new Household();
        Play(SurahPart.Asr, Truck, stars: 3, ayahs: 4);
        Medals.SetSurahMedal(SurahPart.Asr, Medal.Cup);
        home.Game.Wait(20);
        // As a guest the game must play on without a single user request, even over twenty seconds
        // of waiting.
        Assert.DoesNotContain(home.Network.Requests, request => request.Contains("user", StringComparison.Ordinal));

        home.SignIn();

        var kid = Assert.Single(home.OnServer().Kids);
        Assert.Equal(("بدون نام", "بدون جنسیت", "20200101"), (kid.Name, kid.Sex, kid.DateOfBirth));
        Assert.Equal(new Figures(3, 4, 1), FiguresOf(kid));
        Assert.Equal(new Figures(3, 4, 1), OnDevice());
        var progress = UserMetaData.Parse(kid.MetaData, Time.Zone)!;
        Assert.Equal(SurahPart.Asr, Assert.Single(progress.MemorizedSurahData).SurahType);
        Assert.InRange(progress.PlayTimeData.TotalPlayTimes, 15, 21);
        // The guest's keys have to go once the kid owns the progress; left behind, they could be
        // counted a second time. The whole move takes one save.
        Assert.False(Prefs.HasKey(PrefsKey.UserCurrentChildMedal));
        Assert.False(Prefs.HasKey(PrefsKey.ForKid(0, PrefsKey.QueueUserMemorizedAyat)));
        Assert.Equal(1, home.Network.Saves);
    }

    [Fact]
    public void The_parts_a_guest_played_stay_open_for_the_first_kid_and_a_parents_wider_choice_is_not_narrowed()
    {
        using var home = new Household();
        Play(SurahPart.Asr, Truck, stars: 3, ayahs: 4);
        Medals.SetSurahMedal(SurahPart.Asr, Medal.Key);
        Play(SurahPart.Hamd, Truck, stars: 1, ayahs: 1);
        home.SignIn();

        // A stored count of 4 goes with parts 0 to 4 open and part 5 locked, so five parts are
        // open, not four.
        Assert.Equal("4", Assert.Single(home.OnServer().Kids).UnlockedSurahCount);
        Assert.Equal(
            [false, false, false, false, false, true],
            Enumerable.Range(0, 6).Select(part => WagonLock.IsLocked((SurahPart)part, Profile)));
        // The queued inheritance is gone once it has been sent, and the restart below shows that
        // the open parts do not depend on it.
        Assert.False(Prefs.HasKey(PrefsKey.ForKid(0, PrefsKey.QueueInheritedParts)));

        home.Restart();
        Assert.False(WagonLock.IsLocked(SurahPart.Hamd, Profile));

        // A parent's choice of 40 is wider than what the tablet's guest has played. Signing in
        // there must leave 40 standing and still clear the tablet's queue.
        KidSettings.SetUnlockedSurahCount(Profile, Pages, 40);
        Assert.True(home.Sync());
        // The new driver's game becomes the current one, so the Play that follows is a guest's win
        // on the tablet and not on the first device.
        using var tablet = new Driver(home.Options);
        Play(SurahPart.Nasr, Truck, stars: 2, ayahs: 1);
        home.SignIn(device: tablet);
        Assert.Equal("40", home.OnServer().Kids[0].UnlockedSurahCount);
        Assert.False(Prefs.HasKey(PrefsKey.ForKid(0, PrefsKey.QueueInheritedParts)));
    }

    /// <summary>
    /// Two restarts without a network force the win, the medal and the setting to live in the
    /// device's store. Ayahs come to 2 + 5 = 7; a total of 12 would mean that the offline play was
    /// sent twice.
    /// </summary>
    [Fact]
    public void What_is_won_offline_outlasts_a_restart_and_counts_once()
    {
        using var home = new Household();
        home.SignIn();
        Play(SurahPart.Asr, Truck, stars: 1, ayahs: 2);
        home.Sync();

        home.Network.IsDown = true;
        home.Restart();
        Assert.True(Profile.IsOffline);
        Play(SurahPart.Asr, Truck, stars: 3, ayahs: 5);
        Medals.SetSurahMedal(SurahPart.Asr, Medal.Cup);
        KidSettings.SetDifficulty(Profile, Pages, SelectedDifficulty.Easy);
        home.Restart();
        // Long enough for attempts to send to fail, which must neither drop nor double what is
        // waiting.
        home.Game.Wait(40);
        Assert.Equal((new Figures(3, 7, 2), 1, SelectedDifficulty.Easy), (OnDevice(), Medals.AllCupCount, KidSettings.Difficulty(Profile)));

        home.Network.Repair();
        // No explicit sync here: the game has to notice by itself that the network is back and
        // send what it holds.
        home.Game.Wait(35);

        Assert.False(Profile.IsOffline);
        Assert.Equal(new Figures(3, 7, 2), home.OnServer(0));
        Assert.Equal(new Figures(3, 7, 2), OnDevice());
        Assert.Equal(SelectedDifficulty.Easy, home.OnServer().Kids[0].SelectedDifficulty);
    }

    /// <summary>
    /// The rename and the win both happen while an earlier save is still unanswered, so the reply
    /// to that save must not overwrite them with the older state.
    /// </summary>
    [Fact]
    public void A_rename_and_a_win_during_a_slow_save_both_stay()
    {
        using var home = new Household();
        home.SignIn();
        // Gives the slow save something to send.
        MemorizingDataManager.Instance.RecordListenedAyah();
        home.BeginSlowSave();

        // Held as a task instead of awaited, because it cannot finish until the slow save has
        // ended; waiting here would block the test.
        var renamed = Editor.EditKid(0, "زهرا", Gender.Woman, Birthday);
        Play(SurahPart.Nas, Truck, stars: 2, ayahs: 3);
        home.Game.Step(10);
        // The loading page stays up as long as the rename is waiting for its turn.
        Assert.True(ServerLoadingManager.Instance.IsShowing);
        home.EndSlowSave();

        Assert.True(home.Game.Await(() => renamed));
        Assert.False(ServerLoadingManager.Instance.IsShowing);
        Assert.Equal(("زهرا", "زن"), (home.OnServer().Kids[0].Name, home.OnServer().Kids[0].Sex));
        // One ayah from before the slow save and three won during it make 4.
        Assert.Equal(new Figures(2, 4, 1), home.OnServer(0));
    }

    /// <summary>
    /// A refused save changed nothing on the server, whereas a lost reply hides a save that did
    /// take effect. The device cannot tell them apart by the failure alone, yet each count must
    /// arrive once.
    /// </summary>
    [Theory]
    [InlineData(nameof(Fault.Refused))]
    [InlineData(nameof(Fault.ReplyLost))]
    [InlineData(nameof(Fault.ReplyLostThenDown))]
    public void Counts_arrive_once_however_their_save_fails(string fault)
    {
        using var home = new Household();
        home.SignIn();
        MemorizingDataManager.Instance.RecordListenedAyah();
        home.Network.SpoilNextSave(Enum.Parse<Fault>(fault));

        // Only a lost reply with the network still up lets the same sync succeed; the other two
        // faults leave the count waiting.
        Assert.Equal(fault == nameof(Fault.ReplyLost), home.Sync());
        MemorizingDataManager.Instance.RecordListenedAyah();
        // Another writer changes the record after the doubtful save, so the device cannot settle
        // the question by finding its own save as the server's latest version.
        var renamedElsewhere = home.OnServer();
        renamedElsewhere.Kids[0].Name = "Ali";
        home.PutOnServer(renamedElsewhere);
        home.Restart();
        home.Network.Repair();

        Assert.True(home.Sync());
        // One ayah before the fault and one after make 2. A 3 would mean the first was sent twice,
        // a 1 that it was lost.
        Assert.Equal((2, 2), (home.OnServer(0).Ayahs, OnDevice().Ayahs));
    }

    /// <summary>
    /// Kids are told apart by position, so removing position 0 moves the second kid's record,
    /// queues and per-kid keys down by one. None of the first kid's values may remain in the place
    /// the other moves into.
    /// </summary>
    [Theory]
    [InlineData(nameof(Fault.None))]
    [InlineData(nameof(Fault.ReplyLostThenDown))]
    public void Deleting_the_first_of_two_kids_leaves_the_other_only_their_own(string fault)
    {
        using var home = new Household();
        home.SignIn();

        // Twins of one name, so that only their positions tell them apart.
        home.Game.Await(() => Editor.EditKid(0, "Sara", Gender.Woman, Birthday));
        home.AddKid("Sara");
        Play(SurahPart.Asr, Truck, stars: 3, ayahs: 9);
        Medals.SetSurahMedal(SurahPart.Asr, Medal.Cup);
        KidSettings.SetQari(Profile, Pages, 3);
        Prefs.SetInt("UserImage0", 5);
        Prefs.SetInt("SoorehScore2", 7);
        Profile.SwitchKid(1);
        Play(SurahPart.Nas, Puzzle, stars: 1, ayahs: 2);
        Prefs.SetInt("UserImage1", 2);
        Prefs.SetInt("UnLockSooreh12User1", 1);
        home.Sync();

        home.Network.SpoilNextSave(Enum.Parse<Fault>(fault));
        // With the lost reply the first attempt reports failure although the server may have
        // deleted the kid. Repeating it must not delete the twin who has moved to position 0.
        if (!home.Game.Await(() => Editor.DeleteKid(0)))
        {
            home.Network.Repair();
            Assert.True(home.Game.Await(() => Editor.DeleteKid(0)));
        }

        home.Sync();
        Assert.Equal(new Figures(1, 2, 1), FiguresOf(Assert.Single(home.OnServer().Kids)));
        Assert.Equal(new Figures(1, 2, 1), OnDevice());
        Assert.Empty(MemorizingDataManager.Instance.GetMemorizedSurahs(0, Period.WholeHistory));
        // The second kid's image 2 and unlock flag now sit under the first position's keys, and
        // the reciter is back to 0 instead of the deleted kid's 3.
        Assert.Equal((0, 0, 2, 1), (Profile.CurrentKidIndex, Qaris.Chosen(Profile), Prefs.GetInt("UserImage0"), Prefs.GetInt("UnLockSooreh12")));
        // Per-kid keys begin with the position and an underscore, so a leading 1 would betray a
        // queue still filed under the old position.
        Assert.DoesNotContain(Prefs.Keys, key => key[0] == '1' || key is "UserImage1" or "DefaultQari" or "SoorehScore2");
        // The only remaining kid cannot be deleted.
        Assert.False(home.Game.Await(() => Editor.DeleteKid(0)));
    }

    /// <summary>
    /// The first Save reaches the server but its reply is lost, so the page stays open and the
    /// parent taps again.
    /// </summary>
    [Fact]
    public void Saving_a_new_kid_again_after_a_lost_reply_adds_one_kid_and_a_twin_is_still_welcome()
    {
        using var home = new Household();
        home.SignIn();
        home.Network.SpoilNextSave(Fault.ReplyLostThenDown);
        home.Game.Pages.OpenPanel(PanelType.CreateChild);
        home.Game.Tap("Save");
        home.Game.WaitUntil(() => home.Game.Pages.IsOpen(PanelType.InternetConnectionFailed));
        home.Network.Repair();
        home.Game.Tap("Close");

        // The first round repeats the doubtful Save and must end with 2 kids, not 3. Reopening the
        // page starts a new request, so the same details then add a third kid on purpose.
        foreach (var kids in new[] { 2, 3 })
        {
            home.Game.Tap("Save");
            home.Game.WaitUntil(() => !home.Game.Pages.IsOpen(PanelType.CreateChild));
            Assert.Equal(kids, home.OnServer().Kids.Count);
            home.Game.Pages.OpenPanel(PanelType.CreateChild);
        }
    }

    /// <summary>
    /// The first device holds an unsent ayah for position 1 while the tablet deletes position 0. On
    /// the next sync that ayah has to follow Maryam to position 0.
    /// </summary>
    [Fact]
    public void Two_devices_add_up_and_follow_each_others_deletions()
    {
        using var home = new Household();
        home.SignIn();
        home.AddKid("Maryam");
        Profile.SwitchKid(1);
        home.Game.Step(10);
        MemorizingDataManager.Instance.RecordListenedAyah();

        using (var tablet = new Driver(home.Options))
        {
            home.SignIn(device: tablet);
            Profile.SwitchKid(1);
            Play(SurahPart.Asr, Truck, stars: 2, ayahs: 3);
            Assert.True(tablet.Await(() => Editor.DeleteKid(0)));
        }

        Assert.True(home.Sync());
        Assert.Equal("Maryam", Profile.ActiveKid?.Name);
        // Three ayahs from the tablet and the one still waiting here make 4.
        Assert.Equal(new Figures(2, 4, 1), OnDevice());
        Assert.Equal(new Figures(2, 4, 1), home.OnServer(0));
    }

    /// <summary>
    /// Covers a save that is overtaken: the server's record changes after this device last read it,
    /// so the save has to be built again on the newer record.
    /// </summary>
    [Fact]
    public void What_another_device_saves_in_the_middle_of_a_save_stays()
    {
        using var home = new Household();
        home.SignIn();
        var elsewhere = home.OnServer();
        elsewhere.Kids[0].MedalLevel = """[{"suraName":0,"medalLevel":2}]""";
        // Runs just before the next save, which makes the overlap happen at the same point on
        // every run.
        home.Network.BeforeNextSave = () => home.PutOnServer(elsewhere);
        MemorizingDataManager.Instance.RecordListenedAyah();

        home.AddKid("Maryam");

        // The cup comes from the other device, the ayah and the second kid from this one; a save
        // that simply replaced the record would lose the cup.
        Assert.Equal((1, 1, 2), (Medals.AllCupCount, home.OnServer(0).Ayahs, home.OnServer().Kids.Count));
    }

    /// <summary>
    /// The first account leaves behind a second kid, an active position of 1 and an unsent ayah.
    /// None of these may reach the next account, whichever way the first one ends.
    /// </summary>
    [Theory]
    [InlineData("sign out")]
    [InlineData("delete")]
    [InlineData("sign in over it")]
    public void A_second_account_sees_nothing_of_the_first(string way)
    {
        using var home = new Household();
        home.SignIn();
        home.AddKid("Maryam");
        Profile.SwitchKid(1);
        Play(SurahPart.Asr, Truck, stars: 3, ayahs: 4);
        home.Sync();
        // Recorded after the sync, so it is still waiting on the device when the account changes.
        MemorizingDataManager.Instance.RecordListenedAyah();
        if (way == "sign out")
        {
            home.SignOut();
        }
        else if (way == "delete")
        {
            // The account is deleted while a save is still unanswered. The deletion completes
            // first, and the late reply must not sign the parent in again.
            home.BeginSlowSave();
            var deleted = Editor.DeleteAccount();
            home.WaitInRealTime(() => deleted.IsCompleted);
            home.EndSlowSave();
            Assert.False(Profile.IsSignedIn);
        }

        home.SignIn("9120000002");
        home.Sync();

        Assert.Equal(default, FiguresOf(Assert.Single(home.OnServer().Kids)));
        Assert.Equal((default, 0, "+989120000002"), (OnDevice(), Profile.CurrentKidIndex, Profile.PhoneNumber));
        if (way == "sign out")
        {
            home.SignOut();
            home.SignIn();
            // Signing out does not cost the ayah that was still waiting: 4 + 1 = 5.
            Assert.Equal(new Figures(3, 5, 1), home.OnServer(1));
        }
    }

    /// <summary>
    /// The copy is taken while the family has one kid, so the restored server lacks Maryam and the
    /// later wins, and the emptied one lacks the whole family. In both cases the device must supply
    /// what is missing without doubling what it had already sent.
    /// </summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("restored from an old copy")]
    public void A_server_that_has_forgotten_the_family_gets_it_back_from_the_device(string loss)
    {
        using var home = new Household();
        home.SignIn();
        var backup = Directory.CreateTempSubdirectory("ayah-backup-");
        home.ChangeDatabase(folder => CopyFiles(folder, backup.FullName));
        home.AddKid("Maryam");
        Play(SurahPart.Asr, Truck, stars: 2, ayahs: 3);
        home.Sync();
        Profile.SwitchKid(1);
        Play(SurahPart.Kothar, Truck, stars: 3, ayahs: 1);
        home.Sync();

        home.ChangeDatabase(folder =>
        {
            // The trailing wildcard also catches files that the database keeps beside its main
            // one; a leftover would not match the restored copy.
            Array.ForEach(Directory.GetFiles(folder, "accounts.db*"), File.Delete);
            CopyFiles(loss == "emptied" ? "" : backup.FullName, folder);
        });
        if (loss == "emptied")
        {
            // Someone else signs up first, so that the family's parent comes back under another id.
            using (var other = new Driver(home.Options))
            {
                home.SignIn("9120000009", device: other);
            }

            // The other driver had become the current game, so the household's own must be put
            // back before the static helpers are used again.
            home.Game.Host.MakeCurrent();
        }

        // Won while the server does not know the family: the stars wait on the device.
        Play(SurahPart.Kothar, FlyingBird, stars: 2, ayahs: 1);
        home.Game.Wait(20);
        home.SignIn();
        Assert.True(home.Sync());

        Assert.Equal(["بدون نام", "Maryam"], Profile.Kids.Select(kid => kid.Name));
        // Maryam's 3 stars in Truck and 2 in FlyingBird make 5, with one ayah from each play.
        Assert.Equal((1, new Figures(5, 2, 2)), (Profile.CurrentKidIndex, OnDevice()));
        Assert.Equal(["بدون نام", "Maryam"], home.OnServer().Kids.Select(kid => kid.Name));
        Assert.Equal((new Figures(2, 3, 1), new Figures(5, 2, 2)), (home.OnServer(0), home.OnServer(1)));

        // From now on the server's record follows the device's again, and a deletion there is followed here.
        var elsewhere = home.OnServer();
        elsewhere.Kids.RemoveAt(0);
        home.PutOnServer(elsewhere);
        Assert.True(home.Sync());
        Assert.Equal(["Maryam"], Profile.Kids.Select(kid => kid.Name));
        backup.Delete(recursive: true);
    }

    /// <summary>
    /// The old copy knows position 1 as Old, the device as New. Taking them for two kids would make
    /// seven, so the device's list must win as it stands: the two first kids and four added ones
    /// are six.
    /// </summary>
    [Fact]
    public void A_full_family_sent_to_an_old_copy_of_the_server_keeps_its_six_and_is_taken()
    {
        using var home = new Household();
        home.SignIn();
        home.AddKid("Old");
        var backup = Directory.CreateTempSubdirectory("ayah-backup-");
        home.ChangeDatabase(folder => CopyFiles(folder, backup.FullName));
        Assert.True(home.Game.Await(() => Editor.EditKid(1, "New", Gender.Woman, Birthday)));
        foreach (var name in new[] { "Amina", "Omar", "Yusuf", "Sara" })
        {
            home.AddKid(name);
        }

        home.ChangeDatabase(folder => CopyFiles(backup.FullName, folder));
        home.SignIn();
        Assert.True(home.Sync());

        string[] family = ["بدون نام", "New", "Amina", "Omar", "Yusuf", "Sara"];
        Assert.Equal(family, home.OnServer().Kids.Select(kid => kid.Name));
        Assert.Equal(family, Profile.Kids.Select(kid => kid.Name));
        backup.Delete(recursive: true);
    }

    /// <summary>
    /// An empty source copies nothing, which is how a caller leaves the server without a database.
    /// Files of the same name are overwritten.
    /// </summary>
    private static void CopyFiles(string from, string to)
    {
        foreach (var file in from.Length == 0 ? [] : Directory.GetFiles(from, "accounts.db*"))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }

    /// <summary>
    /// Puts a year of history on the server and measures what the game's frames allocate while it
    /// keeps syncing.
    /// </summary>
    [Fact]
    public void A_sync_asks_little_of_the_frames_however_long_the_history_is()
    {
        using var home = new Household();
        home.SignIn();
        var year = Enumerable.Range(1, 365).Select(age => Time.Now.AddDays(-age)).ToList();
        var record = home.OnServer();
        var parts = Enum.GetValues<SurahPart>()[..3];
        // A year of 365 days with three parts played twice a day gives 2190 memorised parts, and
        // ten ayahs a day give 3650.
        var history = new InformationMetaData
        {
            SurahActivityData = [.. from day in year from part in parts select new SurahActivityData(day, part, 2)],
            ListenedAyahData = [.. year.Select(day => new ListenedAyahData(day, 10))],
            PlayTimeData = new() { PlayTimes = new(year.ToDictionary(PlayTimeData.DayKey, _ => TimeSpan.FromMinutes(20))) },
        };
        record.Kids[0].MetaData = UserMetaData.Write(history, Time.Zone);
        home.PutOnServer(record);
        // Lets the device fetch the long history first, so that the one-time cost of reading it
        // stays out of the measurement.
        home.Game.Wait(31);

        var before = GC.GetAllocatedBytesForCurrentThread();
        home.Game.Wait(30);

        // Bytes are averaged over 30 seconds of 60 frames, 1800 in all, and may not pass 700 a
        // frame. Allocations on other threads are not counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (30 * 60), 0, 700);
        Assert.Equal(new Figures(0, 3650, 2190), home.OnServer(0));
    }

    /// <summary>
    /// The text put on the server is not valid JSON. The device must neither fail on it nor take it
    /// for an empty history, but write its own back: 2 ayahs plus the new one make 3.
    /// </summary>
    [Fact]
    public void A_damaged_block_is_rebuilt_from_the_devices_history()
    {
        using var home = new Household();
        home.SignIn();
        Play(SurahPart.Asr, Truck, stars: 1, ayahs: 2);
        home.Sync();
        var damaged = home.OnServer();
        damaged.Kids[0].MetaData = "{damaged";
        home.PutOnServer(damaged);

        MemorizingDataManager.Instance.RecordListenedAyah();
        home.Sync();

        Assert.Equal(new Figures(1, 3, 1), home.OnServer(0));
    }

    /// <summary>
    /// Two positions are in play: the reciter is set for the active kid, 1, and the unlocked count
    /// for the selected kid, 0. The values differ, so a write to the wrong kid shows up on the
    /// server.
    /// </summary>
    [Fact]
    public void Settings_follow_the_active_kid_and_touch_nothing_else()
    {
        using var home = new Household();
        // The defaults before anyone signs in; an unlocked count that was never set is null, not
        // 0.
        Assert.Equal((0, SelectedDifficulty.Hard, null), (Qaris.Chosen(Profile), KidSettings.Difficulty(Profile), KidSettings.UnlockedSurahCount(Profile)));
        home.SignIn();
        home.AddKid("Maryam");
        Profile.SwitchKid(1);
        KidSettings.SetQari(Profile, Pages, 2);
        Profile.SelectedKidIndex = 0;
        KidSettings.SetUnlockedSurahCount(Profile, Pages, 7);
        home.Sync();
        home.Restart();

        Assert.Equal((2, 0), (Qaris.Chosen(Profile), KidSettings.UnlockedSurahCount(Profile)));
        Assert.Equal(
            [("بدون نام", "بدون جنسیت", "0", "7"), ("Maryam", "زن", "2", "0")],
            home.OnServer().Kids.Select(kid => (kid.Name, kid.Sex, kid.SelectedQari, kid.UnlockedSurahCount)));
    }

    /// <summary>
    /// One ayah is counted each second for 31 seconds, yet only two saves go out, so counts are
    /// gathered between ticks. The profile's Changed event stays silent, since raising it would
    /// make open pages refresh.
    /// </summary>
    [Fact]
    public void Progress_is_sent_once_a_tick_without_disturbing_open_pages()
    {
        using var home = new Household();
        home.SignIn();
        // Signing in has already saved, so only the difference from this number is judged.
        var (saves, changes) = (home.Network.Saves, 0);
        Profile.Changed += () => changes++;

        for (var second = 0; second < 31; second++)
        {
            MemorizingDataManager.Instance.RecordListenedAyah();
            home.Game.Wait(1);
        }

        Assert.Equal((2, 0), (home.Network.Saves - saves, changes));
        Assert.False(UserRecordWriter.Instance.IsBusy);
    }
}
