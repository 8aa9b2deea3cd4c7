using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran.Player;

/// <summary>A surah part laid out as on a page: the bismillah, then the ayahs flowing from right to left in centred lines.</summary>
public sealed class AyahPage : Panel
{
    private const float LineWidth = 790;

    // The smallest still makes a line high enough for a small finger.
    private static readonly float[] FontSizes = [52, 42, 36];

    private readonly Action<int> _tapped;
    private readonly Ribbon _title;
    private readonly ScrollView _view;
    private readonly List<AyeTextButton> _buttons = [];

    public AyahPage(Action<int> tapped)
    {
        _tapped = tapped;
        Size = new Vector2(LineWidth + 50, 510);
        _view = Add(new ScrollView
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(10, 46, 10, 26),
            Content = new Column(),
        });
        _title = Add(new Ribbon("", Palette.Teal) { Anchor = Anchor.Top, Y = 56, Width = 600 });
        Add(new MutedMark { Anchor = Anchor.TopRight, Position = new Vector2(-36, 22) });
    }

    /// <summary>Shows a part in the largest type in which it fits the page; one that does not even in the smallest scrolls.</summary>
    public void LoadSurahAyat(SoreType part)
    {
        _title.Label.Text = SurahTypeManager.GetSurahTitle(part);
        foreach (var fontSize in FontSizes)
        {
            LayOut(DatabaseManager.Instance[part], fontSize);
            if (_view.Content.Height <= _view.Height)
            {
                break;
            }
        }

        _view.Content.Margin = new Insets(0, Math.Max(0, _view.Height - _view.Content.Height) / 2);
        _view.Offset = 0;
    }

    /// <summary>Lets one section glow, and brings it into view; null lets none.</summary>
    public void Highlight(int? index)
    {
        foreach (var button in _buttons)
        {
            button.IsHighlighted = button.Index == index;
            if (button.IsHighlighted)
            {
                _view.ScrollTo(button);
            }
        }
    }

    private void LayOut(SoreContentDatabase content, float fontSize)
    {
        _view.Content.DestroyChildren();
        _buttons.Clear();
        if (content.OpensWithBesmellah)
        {
            _view.Content.Add(MakeButton(PlayerQuranSoundManager.Besmellah, DatabaseManager.Instance.BesmellahText, null));
        }

        Row? line = null;
        foreach (var (index, text) in content.Sections.Index())
        {
            var button = MakeButton(index, text, content.AyehNums[index]);
            if (line is null || line.Width + button.Width > LineWidth)
            {
                line = _view.Content.Add(new Row { Flow = Flow.RightToLeft });
            }

            line.Add(button);
        }

        AyeTextButton MakeButton(int index, string text, int? number)
        {
            _buttons.Add(new AyeTextButton(index, text, number, fontSize, LineWidth) { Clicked = () => _tapped(index) });
            return _buttons[^1];
        }
    }
}
