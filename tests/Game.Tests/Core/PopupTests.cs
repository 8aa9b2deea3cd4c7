/*
 * Checks toasts, the privacy notice and the link inside it by where they come to rest on the stage
 * and by what reaches the browser. The driver is built with `Open` as its browser, so an address
 * that the game opens lands in `_opened` and no real browser starts. `Toast` shows a text, lets it
 * settle and returns its position, which the toast test compares between three showings.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Widgets;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class PopupTests : IDisposable
{
    private readonly List<Uri> _opened = [];
    private readonly Driver _driver;

    public PopupTests() => _driver = new Driver(new DriverOptions
    {
        Settings = settings => settings with { TermsOfUseUrl = "https://example.org/terms" },
        Host = options => options with { Browser = new(Open) },
    });

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_toast_rests_in_the_same_place_however_the_one_before_it_ended()
    {
        var finished = 0;
        PopupController.Instance.OnFinishPopup += () => finished++;
        var restingPlace = Toast("first");
        _driver.Wait(4);
        Assert.Equal(restingPlace, Toast("after it has left"));
        _driver.Wait(3.4f);
        // The second toast has been up for 1.1 + 3.4 = 4.5 seconds and is on its way out, so the
        // third has to start from a half-finished movement.
        Assert.Equal(restingPlace, Toast("while it is leaving"));
        _driver.Wait(4);

        // Three toasts but two finishes: the one that was replaced while leaving does not announce
        // its end.
        Assert.Equal(2, finished);
        Assert.Null(_driver.Find<Card>());
    }

    [Fact]
    public void The_privacy_notice_comes_back_to_its_place_each_time()
    {
        _driver.Pages.OpenPanel(PanelType.Settings);
        for (var showing = 0; showing < 2; showing++)
        {
            _driver.Tap(nameof(Icon.Shield));
            _driver.Wait(1.1f);
            Assert.InRange(_driver.WaitFor<PrivacyAndTermsPopup>().Find<Panel>()!.StagePosition.Y, -30, 30);
            _driver.Tap("Ok");
            // The next round may tap the shield only when the notice has gone, or it would not
            // test a fresh showing.
            _driver.WaitUntil(() => !PopupManager.Instance.IsShowing, seconds: 1);
        }

        Assert.True(_driver.Pages.IsOpen(PanelType.Settings));
    }

    [Fact]
    public void A_link_leaves_the_game_only_through_the_gate()
    {
        _driver.Pages.OpenPanel(PanelType.Settings);
        _driver.Tap(nameof(Icon.Shield));
        _driver.Wait(1);
        _driver.Tap(Assert.Single(_driver.FindAll<TextLinkOpener>()));
        // The tap alone must open nothing; the address arrives only after the gate has been passed
        // below.
        Assert.Empty(_opened);

        _driver.PassParentGate();
        Assert.Equal([new Uri("https://example.org/terms")], _opened);
    }

    private bool Open(Uri address)
    {
        _opened.Add(address);
        return true;
    }

    private Vector2 Toast(string text)
    {
        PopupController.Show(text);
        _driver.Wait(1.1f);
        return _driver.WaitFor<Label>(label => label.Text == text).StagePosition;
    }
}
