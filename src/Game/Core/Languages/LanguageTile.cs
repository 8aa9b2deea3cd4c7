using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Languages;

/// <summary>A language that greets and names itself in its own script, so that its speakers find it in any other.</summary>
public sealed class LanguageTile : Card
{
    public LanguageTile(Locale locale)
        : this(locale, Palette.Rainbow[Locale.All.IndexOf(locale) % Palette.Rainbow.Count])
    {
    }

    private LanguageTile(Locale locale, Tone tone)
        : base(tone)
    {
        Size = new Vector2(196, 190);
        Add(new Image
        {
            Sprite = Sprites.Art("language/bubble"),
            Y = 30,
            Children = { new Label { Text = locale.Greeting, FontSize = 32, Color = tone.Lip, Size = new Vector2(124, 60), Y = 13 } },
        });
        Add(new Label
        {
            Text = locale.NativeName,
            FontSize = 33,
            Color = Color.White,
            Outline = 2.5f,
            OutlineColor = tone.Lip,
            Size = new Vector2(174, 56),
            Y = -48,
        });
    }
}
