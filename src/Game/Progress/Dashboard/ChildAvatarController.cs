/*
 * Draws one kid of the strip as a button that hands its own index to the callback given at
 * construction. The name is read from the profiles once, in the constructor, so a changed profile
 * needs a new avatar. A press alters nothing here by itself: the look follows only when the owner
 * calls SwitchChild.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Progress.Dashboard;

/// <summary>One kid in the dashboard's strip: a portrait and a name, raised and ringed while the dashboard shows that kid.</summary>
public sealed class ChildAvatarController : KitButton
{
    private const float PortraitSize = 92;

    private readonly Image _ring;
    private readonly Label _name;

    public ChildAvatarController(UserProfileContainer profiles, int childIndex, Action<int> chosen)
        : base(() => chosen(childIndex))
    {
        (ChildIndex, Size, Name) = (childIndex, new Vector2(150, 140), $"Kid{childIndex}");
        // An index past the end of the list gives an empty name instead of an exception, which an
        // account without kids relies on.
        ChildName = profiles.Kids.ElementAtOrDefault(childIndex)?.ShownName() ?? "";
        // The disc is 92 + 14 = 106 across, and the portrait is shifted by half of that 14, so a
        // rim of 7 shows around it.
        _ring = Face.Add(new Image { Sprite = KitSprites.Disc, Color = Palette.Action.Bottom, Size = new Vector2(PortraitSize + 14), Anchor = Anchor.Top });
        Face.Add(Portrait.OfKid(profiles, childIndex, PortraitSize, Anchor.Top, new Vector2(0, -7)));
        _name = Face.Add(new Label
        {
            Text = ChildName,
            FontSize = 24,
            MinFontSize = 16,
            Wrap = false,
            Ellipsis = true,
            Anchor = Anchor.FillBottom,
            Height = 34,
        });
    }

    public int ChildIndex { get; }

    public string ChildName { get; }

    public bool IsActive { get; private set; }

    /// <summary>
    /// Takes the index now selected, not this avatar's own, so the owner must call it on each
    /// avatar for the old one to lose its ring.
    /// </summary>
    public void SwitchChild(int selectedChildIndex)
    {
        IsActive = selectedChildIndex == ChildIndex;
        _ring.Active = IsActive;
        _name.Color = IsActive ? Palette.Ink : Palette.SoftInk;
        Face.Alpha = IsActive ? 1 : 0.8f;
    }
}
