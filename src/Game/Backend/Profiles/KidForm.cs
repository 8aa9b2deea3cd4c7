using System.Globalization;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>The fields of a new or an edited kid: sex, name and birth date. It says at once what a name cannot hold.</summary>
public sealed class KidForm : Widget
{
    public static readonly Vector2 PageSize = new(1030, 470);

    private readonly InputField _name = new() { Name = "Name", Width = 540, MaxLength = KidNames.MaxLength };
    private readonly Label _notice = new()
    {
        Name = "NameNotice",
        Anchor = Anchor.Left,
        Size = new Vector2(540, 30),
        FontSize = 21,
        Wrap = false,
        Align = TextAlign.Start,
        Color = Palette.Accent.Lip,
        Margin = new Insets(12, 0, 0, 0),
    };

    private readonly DateOfBirthElementController _birthDate = new();
    private readonly PictureChoice _sex = new(Option(Gender.Man), Option(Gender.Woman)) { Anchor = Anchor.Left, Y = 6 };

    public KidForm(UserChild? kid = null)
    {
        Anchor = Anchor.Fill;
        _name.Placeholder = Strings.Get("Profile", "Unnamed");
        Add(_sex);
        Add(new Column
        {
            Anchor = Anchor.Right,
            Y = 24,
            Spacing = 6,
            Children = { Caption("Name"), _name, _notice, Caption("BirthDate"), _birthDate },
        });
        _name.Changed = name => Say(KidNames.Problem(name));
        _name.Refused = refused => Say(refused.Any(character => !char.IsControl(character) && !KidNames.IsRefused(character)
            && char.GetUnicodeCategory(character) != UnicodeCategory.Format) ? "NameTooLong" : "NameHasMarks");
        if (kid is not null)
        {
            // Marks that an older record may hold are dropped, since nobody can see them to take them out.
            (_name.Text, _sex.Index) = (kid.IsNameless() ? "" : KidNames.Shown(kid.Name), kid.Sex == Gender.Man ? 0 : 1);
            _birthDate.DateOfBirth = kid.DateOfBirth;
            Say(KidNames.Problem(_name.Text));
        }
    }

    public string KidName => string.IsNullOrWhiteSpace(_name.Text) ? Child.NoName : _name.Text.Trim();

    public Gender Sex => _sex.Index == 0 ? Gender.Man : Gender.Woman;

    public string DateOfBirth => _birthDate.DateOfBirth;

    /// <summary>Whether the name may be saved; if not, the form says why.</summary>
    public bool Check()
    {
        Say(KidNames.Problem(_name.Text));
        return _notice.Text.Length == 0;
    }

    /// <summary>The small title over a field.</summary>
    internal static Label Caption(string key) =>
        new() { Text = Strings.Get("Profile", key), Color = Palette.SoftInk, Anchor = Anchor.Left, Margin = new Insets(12, 14, 0, 0) };

    private void Say(string? problem) =>
        _notice.Text = problem is null ? "" : Strings.Get("Profile", problem, KidNames.MaxLength);

    private static (string, string, Sprite) Option(Gender sex) => (sex.ToString(), sex.ShownName(), Avatars.First(sex));
}
