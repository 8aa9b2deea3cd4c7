/*
 * Builds the shared pieces of the picture game's pop-up panels. Titled makes a hidden veil with a
 * slab as its first child, Actions lays a row of buttons along the slab's foot, and Show reveals
 * the veil and lets the slab spring up. A caller adds the veil to its scene once, then opens it
 * with Show and closes it by clearing Active.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The panels of the game's scenes, each a slab with a ribbon over a dimmed scene.</summary>
internal static class ClassicPanels
{
    public const string Table = "PictureMatching";

    public static string Text(string key) => Strings.Get(Table, key);

    /// <summary>A panel over a veil, hidden until it is shown.</summary>
    public static Veil Titled(string name, string title, Tone tone, Vector2 size, params Widget[] content) => new()
    {
        Name = name,
        Active = false,
        Order = 30,
        Children =
        {
            new Panel
            {
                // The ribbon below is 100 narrower than the slab but at most 600 wide: a slab of
                // 620 gets 520, one of 680 gets 580.
                Size = size,
                Y = -10,
                Flow = Flow.Reading,
                Children = { content, new Ribbon(title, tone) { Anchor = Anchor.Top, Y = 46, Width = Math.Min(600, size.X - 100) } },
            },
        },
    };

    public static Row Actions(params Widget[] buttons) => new()
    {
        Anchor = Anchor.Bottom,
        Y = -44,
        Spacing = 28,
        Flow = Flow.LeftToRight,
        Children = { buttons },
    };

    public static RoundButton Home(Action onClick, Key shortcut = Key.None) =>
        new(Icon.Home, Palette.Calm, onClick, 108) { Name = "Menu", Shortcut = shortcut };

    public static RoundButton Replay(Action onClick) => new(Icon.Replay, Palette.Action, onClick, 108) { Name = "Replay" };

    /// <summary>The big green button that a panel's main way on is.</summary>
    public static RoundButton Go(Icon icon, Action onClick, string name, Key shortcut = Key.None)
    {
        var button = new RoundButton(icon, Palette.Go, onClick, 136) { Name = name, Shortcut = shortcut };
        button.AddBehaviour(Core.Animation.Animators.IdleFeature.Breathing(button));
        return button;
    }

    public static void Show(Widget panel)
    {
        panel.Active = true;
        // The first child must be the slab, as Titled builds it; only the slab grows, while the
        // veil keeps its full size.
        var slab = panel.Children[0];
        slab.Scale = new Vector2(0.6f);
        slab.ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
