/*
 * Checks which texts OpenMail accepts as a plain e-mail address, using a fake launcher that notes
 * the address it is handed.
 */
using AyahExpress.Engine.Web;

namespace AyahExpress.Engine.Tests.Web;

public sealed class MailAddressTests
{
    [Theory]
    [InlineData("support@example.org", true)]
    [InlineData("first.last+kids@mail.example.co.uk", true)]
    [InlineData("mailto:support@example.org", false)]
    [InlineData("support@example.org?subject=hi&body=x", false)]
    [InlineData("support@example.org,other@example.org", false)]
    [InlineData("support@example.org; rm -rf ~", false)]
    [InlineData("$(reboot)@example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("../support.html", false)]
    [InlineData("support", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_a_bare_address_becomes_a_letter(string? address, bool opens)
    {
        Uri? launched = null;
        // The launcher answers true once it has an address, so an expected false has to come from
        // OpenMail itself.
        var browser = new Browser(uri => (launched = uri) is not null);

        Assert.Equal(opens, browser.OpenMail(address));
        // A refused text must leave launched null, which shows that nothing was started.
        Assert.Equal(opens ? "mailto:" + address : null, launched?.OriginalString);
    }
}
