using System.Globalization;
using System.Text;
using AyahExpress.Engine.Input;
using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Ui;

/// <summary>One line of text entry, in either direction and with input methods. Long text shrinks, so it needs no scrolling.</summary>
public class TextField : Widget, IPressable
{
    private readonly Box _caretLine = new() { Active = false };
    private int _caret;
    private string _composition = "";

    public TextField()
    {
        // Above whatever background is added later.
        View = Add(new Label { Anchor = Anchor.Fill, Margin = new Insets(20, 4), Wrap = false, Order = 1, Children = { _caretLine } });
        View.Flow = Flow.LeftToRight;
    }

    /// <summary>Shows the text; its size, colour and margin are the field's.</summary>
    public Label View { get; }

    public string Text
    {
        get;
        set
        {
            (field, _caret) = (value, value.Length);
            Show();
        }
    } = "";

    /// <summary>Shown faintly while the field is empty and not in use.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>The most characters that it takes, counted as a reader counts them: a letter with its marks is one.</summary>
    public int MaxLength { get; init; } = 40;

    /// <summary>Called when the player edits the text, not when code sets it.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called with what was typed or pasted and left out: what has no place in a line, or what went past the limit.</summary>
    public Action<string>? Refused { get; set; }

    public Action? Submitted { get; set; }

    public bool IsFocused => GameHost.Current.Router.Focused == this;

    public void Focus()
    {
        GameHost.Current.Router.Focused?.Blur();
        GameHost.Current.Router.Focused = this;
        GameHost.Current.Input.TextArea = new Rect(StagePosition, Size);
        Show();
    }

    public void Blur()
    {
        if (IsFocused)
        {
            GameHost.Current.Router.Focused = null;
            GameHost.Current.Input.TextArea = null;
            _composition = "";
            Show();
        }
    }

    public void OnPress()
    {
        Focus();
        var x = View.FromStage(Pointer.Position).X;
        _caret = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => Math.Abs(CaretX(index) - x));
        Show();
    }

    protected override void LateUpdate() => _caretLine.Active = IsFocused && Time.RealElapsed % 1 < 0.6f;

    protected override void OnDisable() => Blur();

    internal void Take(string typed, Key key)
    {
        var input = GameHost.Current.Input;
        if (typed.Length == 0 && key == Key.None && input.Composition == _composition)
        {
            return;
        }

        // Keys struck while an input method composes are its own, though some systems pass them on.
        key = _composition.Length > 0 ? Key.None : key;
        _composition = input.Composition;
        Insert(key == Key.Paste ? typed + input.ReadClipboard() : typed);
        var stops = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).ToList();
        var (before, after) = (stops.LastOrDefault(stop => stop < _caret), stops.FirstOrDefault(stop => stop > _caret, Text.Length));
        var readsLeftwards = CaretX(0) > CaretX(Text.Length);
        switch (key)
        {
            case Key.Backspace: Replace(before, _caret, ""); break;
            case Key.Delete: Replace(_caret, after, ""); break;
            case Key.Left or Key.Right: _caret = key == Key.Left == readsLeftwards ? after : before; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = Text.Length; break;
            case Key.Escape or Key.Tab: Blur(); break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke();
                break;
        }

        Show();
    }

    // Pasted text brings line breaks and direction marks, which the caret cannot be placed by. Persian and Bengali need the joiners.
    private static bool BelongsInALine(Rune character) => character.Value is 0x200C or 0x200D || Rune.GetUnicodeCategory(character)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private void Insert(string typed)
    {
        var refused = "";
        foreach (var character in typed.EnumerateRunes())
        {
            var edited = Text.Insert(_caret, character.ToString());
            if (BelongsInALine(character) && new StringInfo(edited).LengthInTextElements <= MaxLength)
            {
                Replace(_caret, _caret, character.ToString());
            }
            else
            {
                refused += character.ToString();
            }
        }

        if (refused.Length > 0)
        {
            Refused?.Invoke(refused);
        }
    }

    private void Replace(int start, int end, string with)
    {
        if (start < end || with.Length > 0)
        {
            Text = Text[..start] + with + Text[end..];
            _caret = start + with.Length;
            Changed?.Invoke(Text);
        }
    }

    private float CaretX(int index) =>
        View.Shaped.CaretX(View.Text[..Math.Min(index, View.Text.Length)].EnumerateRunes().Count()) - View.Shaped.Size.X / 2;

    private void Show()
    {
        var showsPlaceholder = Text.Length == 0 && !IsFocused;
        View.Text = showsPlaceholder ? Placeholder : Text.Insert(_caret, _composition);
        View.Color = View.Color.WithAlpha(showsPlaceholder ? 0.45f : 1);
        if (IsFocused)
        {
            _caretLine.Color = View.Color;
            _caretLine.Size = new Vector2(3, View.FittedFontSize * 1.2f);
            _caretLine.X = CaretX(_caret + _composition.Length);
        }
    }
}
