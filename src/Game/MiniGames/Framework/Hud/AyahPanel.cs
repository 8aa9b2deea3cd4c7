using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>Shows the ayah that is being recited. It widens for a long one, but never reaches down into the play area.</summary>
public sealed class AyahPanel : Card
{
    private const float NarrowWidth = 720;
    private const float WideWidth = 1020;
    private const float PanelHeight = 118;

    // Letters and marks that still fit the narrow panel on one line.
    private const int NarrowLength = 70;

    private const float MarkSize = 34;
    private const float MarkMargin = 14;

    // The silent-recitation mark keeps a gap of its own width from the longest ayah's wrapped lines.
    private readonly AyahLabel _label = new()
    {
        Anchor = Anchor.Fill,
        Margin = new Insets(MarkMargin + MarkSize + 16, 2, MarkMargin + MarkSize + 16, 10),
        FontSize = 46,
    };

    public AyahPanel()
    {
        Size = new Vector2(NarrowWidth, PanelHeight);
        Add(_label);
        Add(new MutedMark { Anchor = Anchor.Left, Margin = new Insets(MarkMargin, 0, 0, 10), Size = new Vector2(MarkSize) });
    }

    public string Text => _label.Text;

    public void Show(string text)
    {
        _label.Text = text;
        Width = text.Length > NarrowLength ? WideWidth : NarrowWidth;
    }
}
