/*
 * Show builds the buttons and Select recolours one of them, both working on the same dictionary
 * and remembered selection. Select finds only parts from the latest Show, so the list must be
 * filled before a part can be marked. Pressing a button just hands its part to the callback, and
 * the mark moves only when Select is called.
 */
using System.Diagnostics.CodeAnalysis;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran;

/// <summary>A scrolling list with one button per surah part, named after it, of which one may be marked.</summary>
public sealed class SurahColumn : ScrollView
{
    private readonly Action<SurahPart> _choose;
    private readonly Dictionary<SurahPart, CardButton> _buttons = [];
    private CardButton? _selected;

    [SetsRequiredMembers]
    public SurahColumn(Action<SurahPart> choose)
    {
        _choose = choose;
        (Content, CornerRadius) = (new Column { Anchor = Anchor.FillWidth, Spacing = 4, Padding = 8 }, 28);
    }

    public Tone Tone { get; init; } = Palette.Panel;

    public void Show(IEnumerable<SurahPart> parts)
    {
        Content.DestroyChildren();
        _buttons.Clear();
        // The marked button went with the other children, so the next Select must not recolour it.
        _selected = null;
        foreach (var part in parts)
        {
            _buttons[part] = Content.Add(new CardButton(SurahTypeManager.GetSurahName(part), Tone, () => _choose(part))
            {
                Name = part.ToString(),
                Anchor = Anchor.FillWidth,
                Height = 82,
                Label = { FontSize = 30, Wrap = false },
            });
        }
    }

    /// <summary>Marks a part's button and brings it into view.</summary>
    public void Select(SurahPart part)
    {
        // A part that is not listed leaves the present mark alone, and selecting the marked part
        // again does not scroll.
        if (_buttons.TryGetValue(part, out var button) && button != _selected)
        {
            _selected?.Tone = Tone;
            (_selected, button.Tone) = (button, Palette.Teal);
            ScrollTo(button);
        }
    }
}
