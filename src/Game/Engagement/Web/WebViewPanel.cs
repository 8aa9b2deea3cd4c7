/*
 * Builds the notice that covers the window while a page is open in the system's browser; the page
 * itself is not drawn here. WebView adds it on a canvas of its own and finds it again by type, and
 * the close button goes back through WebView, which destroys that canvas with the panel in it.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Web;

/// <summary>Stands in the window for a page that opened in the system's browser, inside the margins, until it is closed.</summary>
public sealed class WebViewPanel : Widget
{
    public const string ObjectName = "WebView";

    /// <summary>
    /// The address is only shown, as the caller gave it: a shipped page appears by its name, not
    /// its cache path.
    /// </summary>
    public WebViewPanel(string address)
    {
        (Name, Anchor, Margin, BlocksPointer) = (ObjectName, Anchor.Fill, new Insets(5, 150, 5, 5), true);
        // Escape works as the close button.
        Add(new Panel
        {
            Anchor = Anchor.Fill,
            Children =
            {
                new Image { Sprite = Sprites.Prop("earth-globe-europe-africa"), Size = new Vector2(150), Y = 120 },
                new Label
                {
                    Name = "Opened",
                    Text = Strings.Get("Campaigns", "Page_Opened"),
                    FontSize = 38,
                    Width = 1000,
                    Y = -20,
                },
                new Label { Name = "Address", Text = address, FontSize = 24, Color = Palette.SoftInk, Width = 1000, Wrap = false, Ellipsis = true, Y = -90 },
                new RoundButton(Icon.Close, Palette.Calm, WebView.CloseWebSite, 84)
                {
                    Anchor = Anchor.TopRight,
                    Margin = 22,
                    Shortcut = Key.Escape,
                },
            },
        });
    }
}
