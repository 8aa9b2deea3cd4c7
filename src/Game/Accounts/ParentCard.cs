using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Backend.SignIn;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Accounts;

/// <summary>The parent's picture, name, relation, and phone number or e-mail address.</summary>
public sealed class ParentCard : Card
{
    /// <summary>Each relation as the record spells it, with the key of its text and its picture.</summary>
    internal static readonly IReadOnlyList<(string Stored, string Key, string Prop)> KnownRelations =
    [
        (Relations.Father, "Father", "bearded-person-type-1-2"),
        (Relations.Mother, "Mother", "person-with-headscarf-type-4"),
        (Relations.Other, "Other", "adult-type-1-2"),
    ];

    public ParentCard(UserProfileContainer profile)
    {
        var (stored, key, prop) = KnownRelations[RelationIndex(profile)];
        var name = profile.UserName.Length > 0 ? profile.UserName : Strings.Get("Profile", "Welcome");
        var relation = profile.Relation == stored ? Strings.Get("Profile", key) : profile.Relation;
        var contact = profile.PhoneNumber.Length > 0 ? DialCodes.Shown(profile.PhoneNumber) : profile.Email;
        (Anchor, Height) = (Anchor.FillTop, 200);
        Add(new Portrait(Sprites.Prop(prop), Palette.Teal, 156) { Anchor = Anchor.Left, Position = new Vector2(22, 5) });
        Add(new Column
        {
            Anchor = Anchor.Left,
            Position = new Vector2(204, 5),
            Children = { Line(name, 42, Palette.Ink), Line(relation, 28, Palette.SoftInk), Line(contact, 30, Palette.Ink) },
        });
    }

    /// <summary>The parent's place among the known relations; any other text counts as the last.</summary>
    internal static int RelationIndex(UserProfileContainer profile) => profile.Relation switch
    {
        Relations.Father => 0,
        Relations.Mother => 1,
        _ => 2,
    };

    private static Label Line(string text, float fontSize, Color color) => new()
    {
        Text = text,
        Active = text.Length > 0,
        FontSize = fontSize,
        Color = color,
        Align = TextAlign.Start,
        Size = new Vector2(560, fontSize * 1.6f),
    };
}
