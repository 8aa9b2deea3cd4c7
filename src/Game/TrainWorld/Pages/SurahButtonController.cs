/*
 * Shows a part's name beside a lock, and changes colour and icon when its owner sets IsOpen; the
 * button itself decides nothing about what is open.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.TrainWorld.Pages;

/// <summary>One part in the parents' list, shown as open or as closed.</summary>
public sealed class SurahButtonController : CardButton
{
    private readonly IconImage _mark;

    public SurahButtonController(SurahPart part, Action onClick)
        : base(SurahTypeManager.GetSurahName(part), Palette.Paper, onClick)
    {
        (Part, Size) = (part, new Vector2(244, 76));
        (Label.FontSize, Label.Wrap, Label.Margin) = (26, false, new Insets(50, 2, 12, 10));
        // The mark starts at 16 and is 30 wide, so it ends at 46, inside the 50 that the label
        // leaves free.
        _mark = Face.Add(new IconImage(Icon.Lock, 30) { Anchor = Anchor.Left, Position = new Vector2(16, 4) });
    }

    public SurahPart Part { get; }

    public bool IsOpen
    {
        get;
        set
        {
            (field, Tone) = (value, value ? Palette.Teal : Palette.Paper);
            (_mark.Icon, _mark.Color) = value ? (Icon.Unlock, Color.White) : (Icon.Lock, Palette.SoftInk);
        }
    }
}
