/*
 * Builds the two columns of buttons beside the colouring page and passes each press on to that
 * page. The constructor lays out the swatches, the tools, undo and zoom, then selects a first
 * colour and the brush. Two private Choose overloads, one for a colour index and one for a tool,
 * write the choice to the page and restyle the buttons to match. The page holds the chosen values
 * and reads them while it paints; this class keeps only the buttons.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>
/// The colours down one side of the page and the tools down the other: pencil, brush, fill, hand, undo and zoom. The colours
/// stand where a line begins, so that right-to-left readers find them on the right.
/// </summary>
public sealed class ColoringKit : Canvas
{
    private const float Swatch = 84;
    private const float ToolSize = 92;
    private const float ZoomSize = 84;

    private readonly ColoringCanvas _page;
    private readonly SoundManager _sound;
    private readonly List<KitButton> _swatches = [];
    private readonly Dictionary<ColoringTool, KitButton> _tools = [];

    public ColoringKit(ColoringCanvas page, SoundManager sound)
    {
        (_page, _sound, Flow) = (page, sound, Flow.Reading);
        for (var i = 0; i < Colours.Count; i++)
        {
            var tone = Colours[i];
            // The click handler needs its own copy: a for loop has one variable for all its turns,
            // so handlers that captured it would all see its final value.
            var index = i;
            var swatch = Add(new KitButton(() => Choose(index))
            {
                Name = $"colour-{i}",
                Anchor = Anchor.Left,
                Size = new Vector2(Swatch),
                Position = new Vector2(40 + i % 2 * (Swatch + 12), 190 - i / 2 * (Swatch + 12)),
                Sound = "pop",
            });
            swatch.Face.Sprite = KitSprites.Round(tone);
            _swatches.Add(swatch);
        }

        // The two arrays are paired by index, so a new tool needs its picture at the same place in
        // the second.
        ColoringTool[] tools = [ColoringTool.Pencil, ColoringTool.Brush, ColoringTool.Fill, ColoringTool.Hand];
        string[] art = ["pencil", "brush", "bucket", "hand"];
        for (var i = 0; i < tools.Length; i++)
        {
            var tool = tools[i];
            _tools[tool] = Add(ToolButton(art[i], Palette.Paper, 196 - i * (ToolSize + 8), () => Choose(tool)));
            _tools[tool].Name = tool.ToString();
        }

        // Undo takes the fifth place, at 196 - 400 + 4 = -200. It stays out of the tool dictionary
        // because it acts at once and is never the selected tool.
        Add(ToolButton("undo", Palette.Calm, 196 - 4 * (ToolSize + 8) + 4, page.Undo)).Name = "Undo";
        Add(new RoundButton(Icon.Plus, Palette.Go, () => page.ZoomBy(1), ZoomSize) { Name = "ZoomIn", Anchor = Anchor.Right, X = -128, Y = -300 });
        Add(new RoundButton(Icon.Minus, Palette.Go, () => page.ZoomBy(-1), ZoomSize) { Name = "ZoomOut", Anchor = Anchor.Right, X = -30, Y = -300 });
        // These calls come last because they restyle buttons that must already exist. The literal
        // 0 binds to the colour overload, since int is a closer match than the enum.
        Choose(0);
        Choose(ColoringTool.Brush);
    }

    /// <summary>Bright colours, each far from the others, for a small child's eye.</summary>
    public static IReadOnlyList<Tone> Colours { get; } =
    [
        new(0xFF6B7D, 0xF0435C, 0xBE2A45), new(0xFFA24D, 0xFF8A1C, 0xD96A0B), new(0xFFE566, 0xFFD21F, 0xE0A80B),
        new(0x8FE06B, 0x5DC24E, 0x3A8C3A), new(0x6CCBFF, 0x339AF0, 0x1C6FC0), new(0xB79CFF, 0x8460F0, 0x5F3FC4),
        new(0xFFA8D0, 0xFF7AB5, 0xD9558F), new(0xB07A4E, 0x8E5A34, 0x6B4024), new(0x5FE0CF, 0x1FB5A5, 0x128577),
        new(0xFFFFFF, 0xF2F2F2, 0xC9C9C9), new(0x9A9A9A, 0x707070, 0x4A4A4A), new(0x3A3A4A, 0x22222E, 0x101018),
    ];

    public IReadOnlyList<KitButton> Swatches => _swatches;

    public KitButton ToolButtonOf(ColoringTool tool) => _tools[tool];

    private static KitButton ToolButton(string art, Tone tone, float y, Action onClick)
    {
        var button = new KitButton(onClick) { Anchor = Anchor.Right, Size = new Vector2(ToolSize), X = -56, Y = y };
        button.Face.Sprite = KitSprites.Round(tone);
        // The picture is a child of the face, so it stays when a choice swaps the face's own
        // sprite.
        button.Face.Add(new Image { Sprite = Sprites.Art($"album/{art}"), Size = new Vector2(ToolSize * 0.62f), Anchor = Anchor.Center });
        return button;
    }

    private void Choose(int colour)
    {
        _page.Colour = Colours[colour].Bottom;
        for (var i = 0; i < _swatches.Count; i++)
        {
            _swatches[i].ScaleTo(i == colour ? 1.2f : 1, 0.2f, Ease.OutBack);
        }
    }

    /// <summary>
    /// The page looks at the tool when a press begins, so a new tool decides what the next press
    /// does.
    /// </summary>
    private void Choose(ColoringTool tool)
    {
        _page.Tool = tool;
        foreach (var (each, button) in _tools)
        {
            button.Face.Sprite = KitSprites.Round(each == tool ? Palette.Gold : Palette.Paper);
            button.ScaleTo(each == tool ? 1.12f : 1, 0.2f, Ease.OutBack);
        }

        _sound.PlaySfx("press");
    }
}
