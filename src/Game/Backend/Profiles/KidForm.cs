using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>The fields of a new or an edited kid: sex, name and birth date.</summary>
public sealed class KidForm : Widget
{
    public static readonly Vector2 PageSize = new(1030, 470);

    private readonly InputField _name = new() { Name = "Name", Width = 540, MaxLength = 24 };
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
            Children = { Caption("Name"), _name, Caption("BirthDate"), _birthDate },
        });
        if (kid is not null)
        {
            (_name.Text, _sex.Index) = (kid.IsNameless() ? "" : kid.Name, kid.Sex == Gender.Man ? 0 : 1);
            _birthDate.DateOfBirth = kid.DateOfBirth;
        }
    }

    public string KidName => string.IsNullOrWhiteSpace(_name.Text) ? Child.NoName : _name.Text.Trim();

    public Gender Sex => _sex.Index == 0 ? Gender.Man : Gender.Woman;

    public string DateOfBirth => _birthDate.DateOfBirth;

    /// <summary>The small title over a field.</summary>
    internal static Label Caption(string key) =>
        new() { Text = Strings.Get("Profile", key), Color = Palette.SoftInk, Anchor = Anchor.Left, Margin = new Insets(12, 14, 0, 0) };

    private static (string, string, Sprite) Option(Gender sex) => (sex.ToString(), sex.ShownName(), Avatars.First(sex));
}
