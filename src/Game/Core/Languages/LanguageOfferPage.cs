/*
 * Shows a language offer as two tiles with an arrow between them, a question and an accept button.
 * Present may be called again: it clears the body and the actions and rebuilds them for the offer
 * it is given.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Languages;

/// <summary>Asks whether to download the language of the country that the game finds itself in.</summary>
public sealed class LanguageOfferPage(UserController pages) : Dialog(Strings.Get("Settings", "Language"), new Vector2(780, 500), Palette.Teal)
{
    public void Present(LanguageOffer offer)
    {
        // Comes first because it can throw, and the old content is then still whole.
        var message = offer.GetPanelText();
        var arrow = new IconImage(Icon.Next, 72) { Color = Palette.Action.Bottom };
        Body.DestroyChildren();
        Body.Add(new Row
        {
            Anchor = Anchor.Top,
            Y = -8,
            Spacing = 36,
            Children = { new LanguageTile(offer.Current), arrow, new LanguageTile(offer.Detected) },
        });
        Body.Add(new Label { Text = message, FontSize = 30, Anchor = Anchor.FillBottom, Height = 150, Y = 26 });

        // Otherwise a button bound to an earlier offer would stay beside the new one.
        Actions.DestroyChildren();
        Actions.Add(new PillButton(Strings.Get("Generic", "Download"), Palette.Go, () => offer.LaunchDownloaderPanel(pages), Icon.Download)
        {
            Name = "AcceptLanguage",
        });
    }
}
