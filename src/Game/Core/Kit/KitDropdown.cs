/*
 * Dresses the base dropdown in the kit's look: the closed field shows the chosen option's text,
 * and the list is a card of buttons. The overrides of Options and Index keep that text in step
 * with what the base class holds.
 */
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Core.Kit;

/// <summary>A field that shows its choice, and opens a list of the others.</summary>
public sealed class KitDropdown : Dropdown
{
    private readonly Label _label = new() { Anchor = Anchor.Fill, Margin = new Insets(16, 6, 52, 4), Wrap = false };

    public KitDropdown()
    {
        Size = new Vector2(280, 72);
        Add(new Image { Sprite = KitSprites.Field, Anchor = Anchor.Fill });
        Add(new IconImage(Icon.Down, 30) { Anchor = Anchor.Right, X = -18, Color = Palette.Action.Bottom });
        Add(_label);
    }

    public override IReadOnlyList<string> Options
    {
        get => base.Options;
        // Index is read before the options change and assigned after them, so the label is looked
        // up again in the new list.
        set => (base.Options, Index) = (value, Index);
    }

    public override int Index
    {
        get => base.Index;
        // An index outside the list gives an empty label, not an exception.
        set => (base.Index, _label.Text) = (value, Options.ElementAtOrDefault(value) ?? "");
    }

    protected override Widget CreateListBackground() => new Card(Palette.Panel);

    protected override Button CreateItem(int index) =>
        new CardButton(Options[index], index == Index ? Palette.Calm : Palette.Paper) { Height = 72, Label = { FontSize = 28 } };

    protected override void Click()
    {
        GameHost.Current.Click(SoundBandManager.ClickSound);
        base.Click();
    }
}
