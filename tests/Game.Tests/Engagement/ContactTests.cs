/*
 * Checks which contacts the game offers for given LinkSettings and what happens when one is
 * tapped. ContactLinks leaves out an address that does not fit its kind, and the panels show
 * buttons for what remains. Web and mail addresses go to the Browser callback, which only notes
 * them, while phone numbers and the invitation appear in a CopyPanel.
 */
using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Engagement.Links;
using AyahExpress.Playtest.Driving;
using AyahExpress.Playtest.Screens;

namespace AyahExpress.Game.Tests.Engagement;

public sealed class ContactTests
{
    // What an operator might mistype, or someone might slip into a setting.
    public static TheoryData<string> Refused =>
    [
        "file:///etc/passwd",
        "javascript:alert(1)",
        "../contact.html",
        "/usr/bin/xterm",
        "calc.exe & whoami",
        "$(reboot)",
        "`reboot`",
        "; rm -rf ~",
        "mailto:support@example.org",
        "sms:+989120000001",
        "tel:+989120000001",
    ];

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_contact_that_is_no_address_of_its_kind_has_no_button(string address)
    {
        // The same text goes into every field, so a "mailto:", "sms:" or "tel:" address is refused
        // even by the field for mail, messages or phone.
        var links = new LinkSettings
        {
            Telegram = address,
            Survey = address,
            DeveloperPage = address,
            SupportWhatsApp = address,
            SupportEmail = address,
            SupportSms = address,
            SupportPhone = address,
        };
        // The game is started before the links are asked for, so that its log can take the
        // warnings they cause.
        using var driver = new Driver();

        Assert.Empty(ContactLinks.Channels(links));
        Assert.Empty(ContactLinks.Support(links));
        Assert.All(driver.Log.Warnings, warning => Assert.Contains("which the game does not open", warning, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_button_opens_its_own_address_and_numbers_are_only_shown_to_be_copied()
    {
        var opened = new List<string>();
        // OriginalString keeps each address as it was handed over, so the comparison below is not
        // blurred by the way Uri writes it.
        using var driver = new Driver(new DriverOptions
        {
            Host = host => host with { Browser = new Browser(uri => { opened.Add(uri.OriginalString); return true; }) },
            Settings = game => game with { Links = CommunityScreens.AllLinks },
        });
        driver.Pages.OpenPanel(PanelType.Support);

        // No parent gate is passed between these taps: the three buttons of the support panel open
        // their address directly.
        foreach (var name in new[] { "Telegram", "Survey", "Email" })
        {
            driver.Tap(name);
        }

        driver.Tap("Phone");
        var panel = driver.WaitFor<CopyPanel>();
        driver.Tap("Copy");

        // The phone button was tapped too, yet the list holds three addresses, so the number never
        // went to the browser.
        Assert.Equal(["https://telegram.example.org/maker", "https://survey.example.org/parents", "mailto:support@example.org"], opened);
        Assert.Equal("+98 21 0000 0000", panel.Text);
        // The number is copied exactly as shown, spaces included.
        Assert.Equal(panel.Text, driver.Host.Input.ReadClipboard());
    }

    [Fact]
    public void Without_any_contact_set_the_settings_offer_neither_contacts_nor_sharing()
    {
        using var driver = new Driver();
        driver.Pages.OpenPanel(PanelType.Settings);
        // The step gives the panel a frame to build its buttons, so that their absence is not just
        // a matter of looking too early.
        driver.Step();

        Assert.Null(driver.Find<SceneObject>(found => found.Name is "Support" or "Share"));
    }

    [Fact]
    public void Sharing_waits_for_a_parent_and_then_shows_the_invitation_with_the_store_link()
    {
        using var driver = new Driver(new DriverOptions { Settings = game => game with { Links = CommunityScreens.AllLinks } });
        driver.Pages.OpenPanel(PanelType.Settings);
        driver.Tap("Share");
        // The tap alone must not show the invitation; it comes only after the gate.
        Assert.Null(driver.Find<CopyPanel>());

        driver.PassParentGate();

        var shared = driver.WaitFor<CopyPanel>().Text;
        // The link has to stand on a line of its own at the very end. Together with the greeting
        // this fixes both ends of the text and leaves the wording between them free.
        Assert.EndsWith("\nhttps://store.example.org/ayah-express", shared, StringComparison.Ordinal);
        Assert.StartsWith("Hello!", shared, StringComparison.Ordinal);
    }
}
