/*
 * Draws one kid as a tappable tile and hands the kid's index to the callback when tapped.
 * Everything is read in the constructor, so a changed name or active kid shows only on a newly
 * built tile.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Accounts;

/// <summary>A kid's tile: the picture and the name, green and ticked for the kid who plays.</summary>
public sealed class KidBtn : CardButton
{
    public static readonly Vector2 TileSize = new(174, 224);

    /// <summary>
    /// The index must be a valid place in profiles.Kids, as the name is looked up before anything
    /// else.
    /// </summary>
    public KidBtn(UserProfileContainer profiles, int childIndex, Action<int> tapped)
        : base(profiles.Kids[childIndex].ShownName(), Palette.Paper, () => tapped(childIndex))
    {
        (ChildIndex, Size) = (childIndex, TileSize);
        (Label.FontSize, Label.MinFontSize, Label.Ellipsis, Label.Margin) = (28, 20, true, new Insets(10, 154, 10, 16));
        Face.Add(Portrait.OfKid(profiles, childIndex, 140, Anchor.Top, new Vector2(0, -14)));
        // Compares with the kid who plays, not with the one selected for viewing.
        if (childIndex == profiles.CurrentKidIndex)
        {
            Tone = Palette.Go;
            Face.Add(new Image
            {
                Sprite = KitSprites.Round(Palette.Action),
                Size = new Vector2(54),
                Anchor = Anchor.TopRight,
                Position = new Vector2(4, 8),
                Children = { new IconImage(Icon.Check, 30) { Y = 3 } },
            });
        }
    }

    public int ChildIndex { get; }
}
