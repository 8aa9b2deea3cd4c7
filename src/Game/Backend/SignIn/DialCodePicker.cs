/*
 * Builds one button per country, sorted by translated name, and hands the chosen country to the
 * callback. Each button's Name is its country key: Start uses it to scroll to the current country,
 * and Narrow to look up the name and dial code again for each search. Narrowing only switches
 * buttons on and off, so the sorted order stays. The dialog destroys itself once disabled, so each
 * opening needs a new one.
 */
using System.Globalization;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Every country with its dial code, in the order of the game's language. Typing narrows the list down.</summary>
public sealed class DialCodePicker : Dialog
{
    /// <summary>
    /// Ignores case and accents, so with English rules "reunion" finds "Réunion". The sorting uses
    /// it as well.
    /// </summary>
    private const CompareOptions Loosely = CompareOptions.IgnoreCase | CompareOptions.IgnoreNonSpace;

    private readonly CompareInfo _alphabet = CompareInfo.GetCompareInfo(LocalizationManager.Instance.SelectedLocale.Code);
    private readonly InputField _search = new() { Name = "Search", Anchor = Anchor.Top, Width = 620 };
    private readonly Grid _table = new() { Columns = 3, Spacing = 10, Anchor = Anchor.Top };
    private readonly ScrollView _list;
    private readonly string? _current;
    private readonly Action<string> _picked;

    public DialCodePicker(string? currentCountry, Action<string> picked)
        : base(Strings.Get("SignIn", "DialCode"), new Vector2(1160, 610), Palette.Calm)
    {
        (_current, _picked) = (currentCountry, picked);
        (_search.Placeholder, _search.Changed) = (Strings.Get("SignIn", "FindCountry"), Narrow);
        Body.Add(_search);
        _list = Body.Add(new ScrollView { Anchor = Anchor.Fill, Margin = new Insets(0, 84, 0, 0), Content = _table });
        foreach (var country in DialCodes.Countries.OrderBy(NameOf, _alphabet.GetStringComparer(Loosely)))
        {
            _table.Add(CountryButton(country));
        }

        Add(new DoubleClickShield());
    }

    protected override void Start()
    {
        if (_current is not null)
        {
            // The current country must be one of DialCodes.Countries, or there is no button to
            // find.
            _list.ScrollTo(_table.Find(_current)!, jump: true);
        }
    }

    protected override void OnDisable() => Destroy();

    private static string NameOf(string country) => Strings.Get("Countries", country);

    private CardButton CountryButton(string country)
    {
        var tone = country == _current ? Palette.Calm : Palette.Paper;
        var code = new Label { Text = DialCodes.Shown(DialCodes.Of(country)), Color = tone.Ink, FontSize = 28, Anchor = Anchor.Right };
        code.Position = new Vector2(-18, 5);
        return new CardButton(NameOf(country), tone)
        {
            Name = country,
            Size = new Vector2(344, 84),
            Label = { Align = TextAlign.Start, FontSize = 25, Margin = new Insets(18, 2, 100, 12) },
            Face = { Children = { code } },
            Clicked = () =>
            {
                _picked(country);
                Close();
            },
        };
    }

    private void Narrow(string typed)
    {
        var sought = typed.Trim();
        foreach (var button in _table.Children)
        {
            // Name and dial code are searched as one text, so either can match. An empty search is
            // found at 0 and brings every button back.
            button.Active = _alphabet.IndexOf($"{NameOf(button.Name)} {DialCodes.Of(button.Name)}", sought, Loosely) >= 0;
        }

        // Fewer rows may be left than the old scroll position needs.
        _list.Offset = 0;
    }
}
