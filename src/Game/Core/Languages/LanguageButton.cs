/*
 * Wraps a language tile in a button and marks it if its locale is the selected one. The selection
 * is read once, in the constructor, so a later change of locale needs new buttons.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Localisation.Rules;

namespace AyahExpress.Game.Core.Languages;

/// <summary>One entry of the language page, named after its locale code.</summary>
public sealed class LanguageButton : KitButton
{
    public LanguageButton(Locale locale, Action onClick)
        : base(onClick)
    {
        Name = locale.Code;
        var isSelected = locale == LocalizationManager.Instance.SelectedLocale;
        // Added before the tile to lie behind it; the negative margin lets it stick out by 9 all
        // round as a frame.
        Face.Add(new Card { Active = isSelected, Anchor = Anchor.Fill, Margin = -9 });
        Size = Face.Add(new LanguageTile(locale)).Size;
        ActiveMark = Face.Add(new Image
        {
            Active = isSelected,
            Sprite = KitSprites.Round(Palette.Go),
            Size = new Vector2(56),
            Children = { new IconImage(Icon.Check, 32) { Y = 3 } },
        });
        // Keeps the check mark in the corner where reading starts, with its X offset mirrored.
        AddBehaviour(new LocalizationAligner
        {
            Transforms =
            {
                new(TranslationRule.For(TextDirection.Ltr), ActiveMark, Anchor.TopLeft, new Vector2(-14, 18)),
                new(TranslationRule.For(TextDirection.Rtl), ActiveMark, Anchor.TopRight, new Vector2(14, 18)),
            },
        });
    }

    /// <summary>Shown only on the selected language.</summary>
    public Image ActiveMark { get; }
}
