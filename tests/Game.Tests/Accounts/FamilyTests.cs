/*
 * Plays whole family journeys through the game's own pages: signing in, adding, editing and
 * deleting kids, changing settings, and signing out or deleting the account. Each test steers the
 * game through one Driver and then compares the profile container with what the pages should have
 * stored. The helpers at the end hold the steps the tests share, and most journeys begin with
 * SignIn from the main menu. A new account already holds one unnamed kid at index 0, so kids added
 * by a test start at index 1.
 */
using AyahExpress.Game.Accounts;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Pages;
using AyahExpress.Game.TrainWorld.StartUp;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Accounts;

/// <summary>A parent at the account pages, with the pointer and the keys, against the game's own server.</summary>
public sealed class FamilyTests : IDisposable
{
    private static readonly DriverOptions Online = new() { OwnServer = true, Scene = MainMenuScene.Name };

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's game, and
    /// Dispose ends it.
    /// </summary>
    private readonly Driver _driver = new(Online);

    /// <summary>
    /// Looked up through the driver at each use, so that a test does not hold on to a container
    /// from before a Restart.
    /// </summary>
    private UserProfileContainer Profile => _driver.Profiles;

    /// <summary>
    /// The query is lazy and reads the kids when it is enumerated, so it reflects the moment of the
    /// assertion.
    /// </summary>
    private IEnumerable<string> Names => Profile.Kids.Select(kid => kid.Name);

    [Fact]
    public void A_new_parent_signs_in_keeps_six_kids_finds_them_again_and_deletes_the_account()
    {
        SignIn();
        _driver.Tap("Kids");
        foreach (var name in new[] { "Yusuf", "زهرا", "Ali", "Amina", "Omar" })
        {
            // The parent gate has to be passed again for each new kid.
            _driver.Tap<AddNewKidBtn>();
            _driver.PassParentGate();
            FillForm(name);
        }

        // One unnamed kid plus five added ones makes six, the limit, so the button for adding
        // another must be gone.
        Assert.Equal(6, _driver.FindAll<KidBtn>().Count);
        Assert.Null(_driver.Find<AddNewKidBtn>());

        // Tapping a tile must not switch kids by itself: the current index stays 0 until the
        // parent gate is passed.
        _driver.Tap<KidBtn>(tile => tile.ChildIndex == 2);
        Assert.Equal(0, Profile.CurrentKidIndex);
        _driver.PassParentGate();
        _driver.Tap("Avatar5");
        // Remembered so that the test can tell later whether the avatar follows its kid when the
        // indices shift.
        var avatar = Avatars.Of(Profile, 2);

        _driver.Tap("EditKids");
        _driver.PassParentGate();
        TapOnCard(0, "Edit");
        Choose("Year", "2019");
        Choose("Month", "May");
        Choose("Day", "07");
        FillForm("Maryam");
        // Deleting index 1 moves the active kid from index 2 to 1. Both the active kid and the
        // chosen avatar have to move along, or the next assertion finds a sibling's.
        TapOnCard(1, "Trash");
        _driver.Tap("Confirm");
        _driver.WaitUntil(() => Profile.Kids.Count == 5);
        Assert.Equal(("زهرا", avatar), (Profile.ActiveKid?.Name, Avatars.Of(Profile, Profile.CurrentKidIndex)));

        _driver.Tap("Close");
        _driver.Tap("SignOut");
        // The confirmation may appear only after the gate, so it must still be absent here.
        Assert.Null(_driver.Find<Confirmation>());
        _driver.PassParentGate();
        _driver.Tap("Confirm");
        WaitForFreshStart();
        SignIn();
        // Signing in again with the same number must bring back the five kids in their order, with
        // the edited one first.
        Assert.Equal(["Maryam", "زهرا", "Ali", "Amina", "Omar"], Names);
        Assert.Equal(("20190507", Gender.Woman), (Profile.Kids[0].DateOfBirth, Profile.Kids[0].Sex));

        OpenParentPage("DeleteAccount");
        var code = _driver.WaitFor<Label>(label => label.Name == "ConfirmCode").Text;
        // The last character is held back, so Delete must do nothing. The space in front, and the
        // one typed after the code later, must not count as part of it.
        TypeInto("Code", " " + code[..^1]);
        _driver.Tap("Delete");
        _driver.Wait(1);
        Assert.True(Profile.IsLogin);
        _driver.Tap("Code");
        _driver.Press(Key.End);
        _driver.Type(code[^1..] + " ");
        _driver.Press(Key.Enter);
        WaitForFreshStart();
        SignIn();
        // The same number now yields a new account with just its unnamed kid, which shows that the
        // old family is gone.
        Assert.Equal(["بدون نام"], Names);
    }

    // A trackpad's tap presses and lets go in one instant: each digit counts once, and the gear opens its page and nothing on it.
    [Fact]
    public void Quick_clicks_type_each_digit_once_and_open_only_the_page_they_click()
    {
        // The doubled digits 00, 77 and 00 would reveal a click that counts twice as well as a
        // repeated digit that gets lost.
        const string Number = "9120077001";
        _driver.Tap("Parents");
        _driver.PassParentGate();
        var phone = _driver.WaitFor<PhoneSection>();
        // The country may not have been guessed on this machine, and the number needs one before
        // it can be sent.
        if (phone.Country is null)
        {
            _driver.Tap("DialCode");
            _driver.Tap(CountryDetector.Iran);
        }

        _driver.Wait(0.5f);
        foreach (var digit in Number)
        {
            _driver.Click(_driver.WaitFor<Button>(key => key.Name == digit.ToString() && key.FindInParents<NumberKeyboard>() is not null));
        }

        Assert.Equal(Number, phone.Find<KeypadField>()!.Digits);
        _driver.Tap("Send");
        _driver.WaitFor<CodeSection>();
        _driver.Type(_driver.ShownCode());
        _driver.Press(Key.Enter);
        _driver.WaitUntil(() => Profile.IsLogin);

        OpenParentPage("Kids");
        _driver.Click(_driver.WaitFor<Button>(found => found.Name == "Settings" && found.FindInParents<ChildEditKidBtn>() is not null));
        _driver.Wait(1);
        var pages = _driver.Pages;
        // The reciter page staying closed shows that the click on the gear did not also press
        // something on the page that opened under it.
        Assert.Equal((true, false), (pages.IsOpen(PanelType.ChildSettings), pages.IsOpen(PanelType.QariPnl)));
    }

    [Fact]
    public void A_name_takes_forty_characters_and_no_hidden_marks_and_the_cards_shorten_it()
    {
        // Exactly forty characters, spaces included, so one more letter is the first that breaks
        // the limit.
        const string Name = "محمدحسین امیرعلی ابوالفضل سیدمرتضی رضایی";
        SignIn();
        _driver.Tap("Kids");
        _driver.Tap<AddNewKidBtn>();
        _driver.PassParentGate();

        TypeInto("Name", Name + "ی");
        Assert.True(_driver.Shows(Strings.Plural("Profile", "NameTooLong", 40)));
        _driver.Press(Key.Backspace);
        // U+202E reverses the direction of the text after it and has no shape of its own. The
        // saved name equals Name, so nothing of this paste may be kept.
        _driver.Host.Input.ReadClipboard = () => "\u202Eی";
        _driver.Press(Key.Paste);
        Assert.True(_driver.Shows(Strings.Get("Profile", "NameHasMarks")));
        _driver.Tap("Woman");
        _driver.Tap("Save");
        _driver.WaitUntil(() => _driver.Find<KidForm>() is null);

        Assert.Equal(Name, Profile.Kids[1].Name);
        AssertShortened(_driver.WaitFor<KidBtn>(tile => tile.ChildIndex == 1).Label);
        _driver.Tap("EditKids");
        _driver.PassParentGate();
        AssertShortened(_driver.WaitFor<Label>(label => label.Name == "KidName" && label.FindInParents<ChildEditKidBtn>()?.ChildIndex == 1));

        static void AssertShortened(Label name)
        {
            Assert.False(name.Overflows);
            // The shown text must start with the eight letters of the first word and end in an
            // ellipsis with no space right before it.
            Assert.Matches(@"\A" + Name[..8] + @"\S*( \S+)*…\z", name.ShownText);
        }
    }

    [Fact]
    public void The_form_says_why_it_keeps_a_name_that_shows_nothing_or_a_seventh_kid()
    {
        SignIn();
        _driver.Tap("Kids");
        _driver.Tap<AddNewKidBtn>();
        _driver.PassParentGate();
        _driver.Tap("Name");
        // A Hangul filler and a zero-width non-joiner: two characters, neither of which shows
        // anything.
        _driver.Host.Input.ReadClipboard = () => "\u3164\u200c";
        _driver.Press(Key.Paste);
        Assert.True(_driver.Shows(Strings.Get("Profile", "NameNotSeen")));
        _driver.Tap("Woman");
        _driver.Tap("Save");
        _driver.Wait(1);
        // Only the kid that came with the account is there, so the save was held back.
        Assert.Single(Profile.Kids);

        // Another device fills the family while the form is open.
        foreach (var name in new[] { "Yusuf", "Ali", "Amina", "Omar", "Sara" })
        {
            // These go straight to the editor, past the open form, and bring the family from one
            // kid to six.
            Assert.True(_driver.Await(() => AccountEditor.Instance.AddKid(name, Gender.Man, "20190412")));
        }

        _driver.Tap("Name");
        _driver.Press(Key.End);
        // Two presses, one for each of the invisible characters pasted before.
        _driver.Press(Key.Backspace);
        _driver.Press(Key.Backspace);
        _driver.Type("Maryam");
        _driver.Tap("Save");
        _driver.Wait(1);

        Assert.True(_driver.Shows(Strings.Get("Profile", "TooManyKids", UserProfileContainer.MaxKids)));
        // The form must stay open after the refusal, so that the parent keeps what was typed.
        Assert.NotNull(_driver.Find<KidForm>());
        Assert.Equal(6, Profile.Kids.Count);
    }

    [Fact]
    public void A_siblings_settings_are_theirs_alone_and_leave_the_other_fields_as_received()
    {
        SignIn();
        _driver.Await(() => AccountEditor.Instance.AddKid("Yusuf", Gender.Man, "20190412"));
        OpenParentPage("Kids");
        // Makes the second kid active, so that the settings opened next belong to a kid who is not
        // playing.
        TapOnCard(1, "Check");
        TapOnCard(0, "Settings");
        _driver.Tap("Easy");
        _driver.Tap("Reciter");
        _driver.Tap(Qaris.All[2].Type.ToString());
        _driver.Tap("Close");
        _driver.WaitUntil(() => _driver.Shows(Qaris.All[2].LocalName));
        _driver.Tap("OpenSurahs");
        _driver.Tap("My choice");
        _driver.Tap<SurahButtonController>(button => button.Part == SurahPart.Nas);
        _driver.Tap("Close");
        _driver.Tap("Close");
        _driver.Wait(1);
        // Difficulty is read for the active kid, so it must still be the default although the
        // sibling was just set to easy.
        Assert.Equal(KidSettings.DefaultDifficulty, KidSettings.Difficulty(Profile));

        // After the restart the values come from what was saved and not from objects left in
        // memory.
        _driver.Restart(Online);
        _driver.WaitUntil(() => Profile.IsLogin);

        var kid = Profile.Kids[0];
        // The sex and birth date were not touched on any page, so saving the settings must not
        // have filled in or changed them.
        Assert.Equal((SelectedDifficulty.Easy, Gender.None, "20200101"), (kid.SelectedDifficulty, kid.Sex, kid.DateOfBirth));
        // The first kid has the chosen surah and reciter index 2, while the second keeps zero for
        // both.
        Assert.Equal([((int)SurahPart.Nas, 2), (0, 0)], Profile.Kids.Select(each => (each.UnlockedSurahCount, each.SelectedQari)));
        Assert.Equal(("Yusuf", SelectedDifficulty.None), (Profile.ActiveKid?.Name, Profile.Kids[1].SelectedDifficulty));
    }

    [Fact]
    public void A_failed_save_is_reported_and_keeps_what_was_typed_for_another_try()
    {
        SignIn();
        var registry = ApiEndPointManager.Instance;
        var address = registry.BaseUrl;
        OpenParentPage("EditParent");
        TypeInto("Name", "Sara");
        _driver.Tap("Mother");

        // The longer base address leads to no endpoint, so the save fails although the server is
        // running.
        registry.ChangeBaseUrl(address + "gone/");
        _driver.Tap("Save");
        _driver.WaitUntil(() => _driver.Pages.IsOpen(PanelType.InternetConnectionFailed));
        _driver.Tap("Close");
        // The new name must not reach the profile before the server has accepted it.
        Assert.Equal("", Profile.UserName);

        registry.ChangeBaseUrl(address);
        // Nothing is typed again before this second try, so the form itself must have kept the
        // name and the relation.
        _driver.Tap("Save");
        _driver.WaitFor<UserProfileController>();
        Assert.Equal(("Sara", "مادر"), (Profile.UserName, Profile.Relation));
    }

    [Fact]
    public void Offline_the_stored_kids_can_take_turns_and_signing_out_comes_with_a_warning()
    {
        SignIn();
        _driver.Await(() => AccountEditor.Instance.AddKid("Yusuf", Gender.Man, "20190412"));
        // The copy made by "with" changes the server option only and leaves the shared Online
        // options as they are. The game starts again without a server and must live on what it
        // stored.
        _driver.Restart(Online with { OwnServer = false });

        // The normal kids page needs the server; the saved profiles opened below do not.
        _driver.Tap("Kids");
        Assert.True(_driver.Pages.IsOpen(PanelType.InternetConnectionFailed));
        _driver.Tap("Close");
        OpenParentPage("SavedProfiles");
        _driver.Tap<KidBtn>(tile => tile.ChildIndex == 1);
        _driver.Tap("MakeActive");
        _driver.Tap("Close");
        _driver.Tap("SignOut");

        _driver.WaitUntil(() => _driver.Shows(Strings.Get("Profile", "SignOutOffline")));
        // The test stops at the warning without confirming, so the parent is still signed in and
        // the switch of kid made offline holds.
        Assert.Equal("Yusuf", Profile.ActiveKid?.Name);
    }

    [Fact]
    public void A_kid_whose_sex_was_never_given_keeps_none_until_the_parent_chooses_one()
    {
        SignIn();
        _driver.Tap("Kids");
        _driver.Tap("EditKids");
        _driver.PassParentGate();
        TapOnCard(0, "Edit");
        TypeInto("Name", "Maryam");
        _driver.Tap("Save");
        _driver.Wait(2);
        Assert.True(_driver.Shows(Strings.Get("Profile", "ChooseSex")));
        // The typed name must not be saved alone: the whole edit waits until a sex is chosen.
        Assert.Equal((Child.NoName, Gender.None), (Profile.Kids[0].Name, Profile.Kids[0].Sex));

        _driver.Tap("Man");
        Assert.False(_driver.Shows(Strings.Get("Profile", "ChooseSex")));
        _driver.Tap("Save");
        _driver.WaitUntil(() => _driver.Find<KidForm>() is null);
        Assert.Equal(("Maryam", Gender.Man), (Profile.Kids[0].Name, Profile.Kids[0].Sex));
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Starts from the main menu and gives no number, so each call uses the driver's default and
    /// signs in the same parent. The tests that sign in twice rely on that.
    /// </summary>
    private void SignIn()
    {
        _driver.Tap("Parents");
        _driver.PassParentGate();
        _driver.EnterPhoneAndCode();
    }

    private void OpenParentPage(string entry)
    {
        _driver.Tap("Parents");
        _driver.PassParentGate();
        _driver.Tap(entry);
    }

    /// <summary>
    /// Buttons of the same name appear on several cards, so the card's index decides. Indices shift
    /// down after a deletion.
    /// </summary>
    private void TapOnCard(int kidIndex, string button) =>
        _driver.Tap<Button>(found => found.Name == button && found.FindInParents<ChildEditKidBtn>()?.ChildIndex == kidIndex);

    /// <summary>
    /// Clears nothing first: the text is added to whatever the field holds.
    /// </summary>
    private void TypeInto(string field, string text)
    {
        _driver.Tap(field);
        _driver.Type(text);
    }

    /// <summary>
    /// The option must match the shown text exactly, so a day is given as "07" and not "7".
    /// </summary>
    private void Choose(string list, string option)
    {
        _driver.Tap(list);
        _driver.Tap<Button>(line => line.FindInParents<ScrollView>() is not null && line.Find<Label>()?.Text == option);
    }

    /// <summary>
    /// Waits for the form to close, which happens only on a successful save. A test that expects a
    /// refusal has to tap Save itself.
    /// </summary>
    private void FillForm(string name)
    {
        TypeInto("Name", name);
        _driver.Tap("Woman");
        _driver.Tap("Save");
        _driver.WaitUntil(() => _driver.Find<KidForm>() is null);
    }

    /// <summary>
    /// Follows the restart in order: signed out, splash scene, no stored token, main menu.
    /// Returning before the menu would leave a following SignIn without its Parents button.
    /// </summary>
    private void WaitForFreshStart()
    {
        _driver.WaitUntil(() => !Profile.IsSignedIn);
        _driver.WaitForScene(SplashScene.Name);
        Assert.False(Prefs.HasKey(PrefsKey.UserToken));
        _driver.WaitForScene(MainMenuScene.Name);
    }
}
