using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Accounts;

/// <summary>One kid's card in the parent's list, with a button for each thing that can be done.</summary>
public sealed class ChildEditKidBtn : Card
{
    public static readonly Vector2 CardSize = new(358, 240);

    // Five buttons share the card's width, so that none of them covers the portrait or the name.
    private const float ButtonSize = 62;

    public ChildEditKidBtn(UserProfileContainer profile, int childIndex, Action show, Action report, Action edit, Action setUp, Action delete)
    {
        var kid = profile.Kids[childIndex];
        var isActive = childIndex == profile.CurrentKidIndex;
        (ChildIndex, Size) = (childIndex, CardSize);
        Add(new KitButton(show)
        {
            Name = "Portrait",
            Size = new Vector2(116),
            Anchor = Anchor.TopLeft,
            Margin = 14,
            Face = { Children = { Portrait.OfKid(profile, childIndex, 116) } },
        });
        Add(Line(kid.ShownName(), 32, Palette.Ink, top: 14, height: 48)).Name = "KidName";
        Add(Line(kid.Description(), 23, Palette.SoftInk, top: 62, height: 34));
        Add(Line(isActive ? Strings.Get("Profile", "Playing") : "", 23, Palette.Go.Lip, top: 96, height: 34));
        Add(new Row
        {
            Anchor = Anchor.Bottom,
            Y = 22,
            Spacing = 6,
            Children =
            {
                new RoundButton(Icon.Check, isActive ? Palette.Go : Palette.Muted, () => profile.SwitchKid(childIndex), ButtonSize),
                new RoundButton(Icon.Chart, Palette.Action, report, ButtonSize) { Name = "Report" },
                new RoundButton(Icon.Edit, Palette.Calm, edit, ButtonSize),
                new RoundButton(Icon.Settings, Palette.Violet, setUp, ButtonSize),
                new RoundButton(Icon.Trash, Palette.Accent, delete, ButtonSize) { Interactable = profile.Kids.Count > 1 },
            },
        });
    }

    public int ChildIndex { get; }

    // One line each, which shrinks a little and then shortens what still does not fit.
    private static Label Line(string text, float fontSize, Color color, float top, float height) => new()
    {
        Text = text,
        FontSize = fontSize,
        MinFontSize = fontSize * 0.75f,
        Wrap = false,
        Ellipsis = true,
        Color = color,
        Align = TextAlign.Start,
        Anchor = Anchor.FillTop,
        Margin = new Insets(152, top, 12, 0),
        Height = height,
    };
}
