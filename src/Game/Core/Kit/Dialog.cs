using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Panels;

namespace AyahExpress.Game.Core.Kit;

/// <summary>A page over a dimmed scene: a panel with a title ribbon and a close button, laid out in the reading direction.</summary>
public class Dialog : Veil
{
    /// <summary>Makes the frame of a page. The panel's size should stay within 1180 by 610.</summary>
    public Dialog(string title, Vector2 size, Tone? tone = null)
    {
        Flow = Flow.Reading;
        Frame = Add(new Panel { Size = size, Y = -16 });
        Frame.AddBehaviour(UIDisplayAnimator.Popping(Frame));
        Body = Frame.Add(new Widget { Anchor = Anchor.Fill, Margin = new Insets(40, 64, 40, 44) });
        Title = Frame.Add(new Ribbon(title, tone) { Anchor = Anchor.Top, Y = 46, Width = Math.Min(620, size.X - 150) });
        Actions = Frame.Add(new Row { Anchor = Anchor.Bottom, Y = -28, Spacing = 24 });
        CloseButton = Frame.Add(new RoundButton(Icon.Close, Palette.Calm, Close, 84)
        {
            Anchor = Anchor.TopRight,
            Position = new Vector2(26, 28),
            Shortcut = Key.Escape,
        });
    }

    public Panel Frame { get; }

    /// <summary>The room for the page's content: 80 narrower and 108 lower than the panel.</summary>
    public Widget Body { get; }

    public Ribbon Title { get; }

    /// <summary>The main buttons, which sit astride the bottom edge.</summary>
    public Row Actions { get; }

    public RoundButton CloseButton { get; }

    /// <summary>The router that built this page, which handed itself in; null for a page that a scene shows of its own.</summary>
    public UserController? Pages { get; set; }

    /// <summary>Called after the page was closed through <see cref="Close"/>.</summary>
    public Action? Closed { get; set; }

    /// <summary>What the close button and Escape do.</summary>
    public virtual void Close()
    {
        if (Pages is { } pages)
        {
            pages.Dismiss(this);
        }
        else
        {
            Active = false;
        }

        Closed?.Invoke();
    }
}
