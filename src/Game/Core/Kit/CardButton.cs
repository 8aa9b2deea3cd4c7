namespace AyahExpress.Game.Core.Kit;

/// <summary>A card that can be tapped: a key, a choice or a line of a list. It may show a text, or anything put on its face.</summary>
public class CardButton : KitButton
{
    public CardButton(string text, Tone tone, Action? onClick = null)
        : base(onClick)
    {
        Size = new Vector2(96);
        Label = Face.Add(new Label { Text = text, FontSize = 32, Anchor = Anchor.Fill, Margin = new Insets(12, 2, 12, 12) });
        Tone = tone;
    }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set => (field, Face.Sprite, Label.Color) = (value, KitSprites.Card(value), value.Ink);
    }
}
