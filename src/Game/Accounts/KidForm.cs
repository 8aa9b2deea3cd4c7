using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Accounts;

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
    private readonly Label _sexPrompt;
    private readonly PictureChoice _sex = new(Option(Gender.Man), Option(Gender.Woman)) { Anchor = Anchor.Left, Y = 6 };

    public KidForm(UserChild? kid = null)
    {
        Anchor = Anchor.Fill;
        _name.Placeholder = Strings.Get("Profile", "Unnamed");
        Add(_sex);
        _sexPrompt = Add(new Label
        {
            Text = Strings.Get("Profile", "ChooseSex"),
            Color = Palette.Accent.Lip,
            FontSize = 24,
            Anchor = Anchor.BottomLeft,
            Width = 366,
            Y = 30,
            Active = false,
        });
        _sex.Chosen += () => _sexPrompt.Active = false;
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
            // Marks that an older record may hold are dropped, since nobody can see them to take them out. A kid whose sex was never
            // given gets none by default, or saving the name alone would store one.
            (_name.Text, _sex.Index) = (kid.IsNameless() ? "" : KidNames.Shown(kid.Name), kid.Sex switch
            {
                Gender.Man => 0,
                Gender.Woman => 1,
                _ => PictureChoice.None,
            });
            _birthDate.DateOfBirth = kid.DateOfBirth;
            Say(KidNames.Problem(_name.Text));
        }
    }

    public string KidName => string.IsNullOrWhiteSpace(_name.Text) ? Child.NoName : _name.Text.Trim();

    /// <summary>The chosen sex; none only for a kid that had none and whose parent has not chosen yet.</summary>
    public Gender Sex => _sex.Index switch { 0 => Gender.Man, 1 => Gender.Woman, _ => Gender.None };

    public string DateOfBirth => _birthDate.DateOfBirth;

    /// <summary>Whether the form may be saved; if not, it says why, or asks for the choice that is missing.</summary>
    public bool Check()
    {
        Say(KidNames.Problem(_name.Text));
        _sexPrompt.Active = Sex == Gender.None;
        return _notice.Text.Length == 0 && !_sexPrompt.Active;
    }

    /// <summary>Says that the family has as many kids as the game keeps, so that no other can be added.</summary>
    public void SayFamilyIsFull() => _notice.Text = Strings.Get("Profile", "TooManyKids", UserProfileContainer.MaxKids);

    /// <summary>The small title over a field.</summary>
    internal static Label Caption(string key) =>
        new() { Text = Strings.Get("Profile", key), Color = Palette.SoftInk, Anchor = Anchor.Left, Margin = new Insets(12, 14, 0, 0) };

    private void Say(string? problem) =>
        _notice.Text = problem switch
        {
            null => "",
            "NameTooLong" => Strings.Plural("Profile", problem, KidNames.MaxLength),
            _ => Strings.Get("Profile", problem),
        };

    private static (string, string, Sprite) Option(Gender sex) => (sex.ToString(), sex.ShownName(), Avatars.First(sex));
}
