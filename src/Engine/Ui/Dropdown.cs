/*
 * Opens a list over the stage when clicked and closes it on a choice, on a click outside, on
 * Escape or when the dropdown is disabled. Click builds the list afresh from Options each time,
 * and Line makes each item close it, store the index and report it through Changed.
 */
using AyahExpress.Engine.Input;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Ui;

/// <summary>A button that opens a list to choose from; a subclass gives the list its look.</summary>
public abstract class Dropdown : Button
{
    private const float TallestList = 400;
    private const float Rim = 12;

    private Canvas? _list;

    public virtual IReadOnlyList<string> Options { get; set; } = [];

    public virtual int Index { get; set; }

    /// <summary>Called when the player chooses, not when code sets the index.</summary>
    public Action<int>? Changed { get; set; }

    protected abstract Widget CreateListBackground();

    /// <summary>One line of the list, with its height set.</summary>
    protected abstract Button CreateItem(int index);

    protected override void Click()
    {
        base.Click();
        var lines = new Column { Anchor = Anchor.FillWidth, Children = { Options.Select((_, index) => Line(index)) } };
        var scroll = new ScrollView { Anchor = Anchor.Fill, Margin = Rim, Content = lines };
        var list = CreateListBackground();
        list.BlocksPointer = true;
        list.Size = new Vector2(Width, Math.Min(lines.Height, TallestList) + 2 * Rim);
        // Aims for directly below the button, then clamps so that a rim stays free at the stage's
        // edges.
        list.Position = new Rect(Vector2.Zero, Stage.Size - list.Size - new Vector2(2 * Rim))
            .Clamp(StagePosition - new Vector2(0, (Height + list.Height) / 2));
        list.Add(scroll);
        list.Flow = IsMirrored ? Flow.RightToLeft : Flow.LeftToRight;
        // Fills the stage behind the list to catch clicks beside it.
        var outside = new Button { Anchor = Anchor.Fill, Shortcut = Key.Escape, Clicked = Close, Children = { list } };
        _list = Add(new Canvas { Order = int.MaxValue / 2, Children = { outside } });
        // An index outside the options leaves the list unscrolled.
        if (lines.Children.ElementAtOrDefault(Index) is { } chosen)
        {
            scroll.ScrollTo(chosen, jump: true);
        }
    }

    protected override void OnDisable() => Close();

    private Button Line(int index)
    {
        var item = CreateItem(index);
        item.Anchor = Anchor.FillWidth;
        item.Clicked += () =>
        {
            // Closing comes first, so the list is already gone when Changed is called.
            Close();
            Index = index;
            Changed?.Invoke(index);
        };
        return item;
    }

    /// <summary>
    /// Does nothing when no list is open, so OnDisable can call it regardless.
    /// </summary>
    private void Close()
    {
        _list?.Active = false;
        _list?.Destroy();
        _list = null;
    }
}
