using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran.Player;

/// <summary>A surah part laid out as on a page: the bismillah, then the ayahs flowing from right to left in centred lines.</summary>
public sealed class AyahPage : Panel
{
    private const float TextHeight = 6 * AyeTextButton.LeastHeight;
    private const float LineWidth = 790;

    private static readonly float[] FontSizes = [52, 44, 38, 34];

    private readonly Action<int> _tapped;
    private readonly Ribbon _title;
    private readonly Column _lines = new();
    private readonly ScrollView _window;
    private readonly List<AyeTextButton> _buttons = [];

    public AyahPage(Action<int> tapped)
    {
        _tapped = tapped;
        Size = new Vector2(LineWidth + 50, 510);
        _window = Add(new ScrollView { Content = _lines, Width = Width, Y = -6 });
        _title = Add(new Ribbon("", Palette.Teal) { Anchor = Anchor.Top, Y = 56, Width = 600 });
        Add(new MutedMark { Anchor = Anchor.TopRight, Position = new Vector2(-36, 22) });
    }

    /// <summary>Shows a part in the largest type in which it fits the page; one that never does scrolls.</summary>
    public void LoadSurahAyat(SurahPart part)
    {
        _title.Label.Text = SurahTypeManager.GetSurahTitle(part);
        foreach (var fontSize in FontSizes)
        {
            // A small meem under the last line hangs almost half a letter's size below it. A page that scrolls keeps the same
            // room at both edges of its window, and shows only the lines that fit whole, marks and all.
            _lines.Padding = new Insets(0, fontSize / 2);
            _window.RowRoom = fontSize / 2;
            LayOut(DatabaseManager.Instance[part], fontSize);
            _window.Height = Math.Min(_lines.Height, TextHeight + fontSize);
            _window.Offset = 0;
            if (_window.MaxOffset == 0)
            {
                break;
            }
        }
    }

    /// <summary>Lets one section glow, and brings it into view; null lets none.</summary>
    public void Highlight(int? index)
    {
        foreach (var button in _buttons)
        {
            button.IsHighlighted = button.Index == index;
            if (button.IsHighlighted)
            {
                _window.ScrollTo(button);
            }
        }
    }

    private void LayOut(SurahContent content, float fontSize)
    {
        _lines.DestroyChildren();
        _buttons.Clear();
        if (content.OpensWithBesmellah)
        {
            _lines.Add(MakeButton(SurahContent.Besmellah, DatabaseManager.Instance.BesmellahText, null));
        }

        Row? line = null;
        foreach (var (index, text) in content.Sections.Index())
        {
            var button = MakeButton(index, text, content.AyahNumbers[index]);
            if (line is null || line.Width + button.Width > LineWidth)
            {
                line = _lines.Add(new Row { Flow = Flow.RightToLeft });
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
