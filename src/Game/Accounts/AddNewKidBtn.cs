/*
 * Lays out a card with a plus icon above its label, whose top inset follows from the tile's
 * height.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Accounts;

/// <summary>The tile that adds a kid.</summary>
public sealed class AddNewKidBtn : CardButton
{
    public AddNewKidBtn(Vector2 size, Action tapped)
        : base(Strings.Get("Profile", "AddKid"), Palette.Calm, tapped)
    {
        // A height of 200 gives an inset of 120.
        Size = size;
        (Label.FontSize, Label.Margin) = (26, new Insets(10, size.Y - 80, 10, 16));
        Face.Add(new IconImage(Icon.Plus, 92) { Y = 30 });
    }
}
