using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>What is drawn where it does not belong: a button or a text that leaves its panel, a moving decoration over a title.</summary>
public static class Overlaps
{
    // A button may sit astride a panel's edge or corner, as a page's main buttons and its close button do, but not hang off
    // it; a text lies within its panel.
    private const float LeastInside = 0.55f;

    // The shadow and the rounding of a panel, and the outline of a text.
    private const float Slack = 6;

    private const float TitleSize = 34;

    // A line's box has some room above and below its letters, which may graze a button.
    private const float Graze = 2;

    public static IEnumerable<string> Of(Driver driver) => LeavingPanels(driver).Concat(TouchedButtons(driver)).Concat(CoveredTitles(driver));

    private static IEnumerable<string> LeavingPanels(Driver driver)
    {
        foreach (var widget in driver.FindAll<Widget>().Where(widget => widget is Button or Label { Text.Length: > 0 } && IsShown(widget)))
        {
            if (HolderOf(widget) is not { } panel || IsClippedWithin(widget, panel) || widget.FindInParents<Button>() is { } holder && holder != widget)
            {
                continue;
            }

            var (area, room) = (StageRect(widget), StageRect(panel).Grown(Slack));
            if (widget is Label label)
            {
                if (area.Left < room.Left || area.Right > room.Right || area.Bottom < room.Bottom || area.Top > room.Top)
                {
                    yield return $"\"{label.Text}\" leaves its panel";
                }
            }
            else if (Inside(area.Left, area.Right, room.Left, room.Right) < LeastInside || Inside(area.Bottom, area.Top, room.Bottom, room.Top) < LeastInside)
            {
                yield return $"the button {Describe(widget)} hangs off its panel";
            }
        }
    }

    // A text on a panel keeps clear of the panel's buttons, which would hide its letters or their dots and marks, as the
    // text that a button holds does not.
    private static IEnumerable<string> TouchedButtons(Driver driver)
    {
        var buttons = driver.FindAll<Button>().Where(button => IsShown(button) && HolderOf(button) is not null).ToList();
        foreach (var label in driver.FindAll<Label>().Where(label => label.Text.Length > 0 && IsShown(label) && label.FindInParents<Button>() is null))
        {
            if (HolderOf(label) is not { } panel || IsClippedWithin(label, panel))
            {
                continue;
            }

            var text = StageRect(label, label.TextArea);
            foreach (var button in buttons.Where(button => HolderOf(button) == panel && Touch(text, StageRect(button))))
            {
                yield return $"\"{label.Text}\" touches the button {Describe(button)}";
            }
        }
    }

    // A decoration that drifts or bobs passes every title in its band sooner or later; there it must go behind something
    // that the title stands on, and neither over it nor behind bare letters on the sky. Points and scores that fly up from
    // the world are no titles.
    private static IEnumerable<string> CoveredTitles(Driver driver)
    {
        var movers = driver.FindAll<SceneObject>().Where(thing => IsShown(thing) && Travel(thing) is not null).ToList();
        var titles = driver.FindAll<Label>().Where(label => IsShown(label, fully: true) && IsTitle(label)).ToList();
        foreach (var mover in movers)
        {
            var (sweep, place) = (Sweep(mover), mover.Position);
            foreach (var title in titles.Where(title => !title.IsWithin(mover) && !mover.IsWithin(title)))
            {
                var area = StageRect(title);
                var overlap = (Bottom: Math.Max(area.Bottom, sweep.Bottom), Top: Math.Min(area.Top, sweep.Top));
                if (overlap.Top - overlap.Bottom < 2 || Math.Max(area.Left, sweep.Left) >= Math.Min(area.Right, sweep.Right))
                {
                    continue;
                }

                var point = new Vector2(Math.Clamp(area.Center.X, sweep.Left, sweep.Right), (overlap.Bottom + overlap.Top) / 2);
                var middle = mover.ToStage(mover.Bounds.Center);
                var shift = mover.Parent!.FromStage(point with { Y = middle.Y }) - mover.Parent.FromStage(middle);
                mover.Position += Travel(mover) == Direction.Across ? shift with { Y = 0 } : Vector2.Zero;
                var top = driver.Host.Renderer.Pick(point, thing => thing.IsWithin(mover) || (!thing.IsWithin(title) && IsBacking(thing)));
                mover.Position = place;
                if (top is not null && top.IsWithin(mover))
                {
                    yield return $"{Describe(mover)} passes over \"{title.Text}\"";
                }
            }
        }
    }

    private enum Direction
    {
        Across,
        InPlace,
    }

    private static Direction? Travel(SceneObject thing) =>
        thing.Behaviours.Any(behaviour => behaviour is Drift) ? Direction.Across
        : thing.Behaviours.Any(behaviour => behaviour is Sway sway && sway.Offset != Vector2.Zero) ? Direction.InPlace
        : null;

    // Where it goes: from one side of the stage to the other, or a little about its place.
    private static Rect Sweep(SceneObject mover)
    {
        var area = StageRect(mover);
        var bob = mover.Behaviours.OfType<Sway>().Select(sway => sway.Offset).FirstOrDefault() * (mover.IsOnCanvas ? 1 : Stage.PixelsPerUnit);
        area = Rect.FromEdges(area.Left - Math.Abs(bob.X), area.Bottom - Math.Abs(bob.Y), area.Right + Math.Abs(bob.X), area.Top + Math.Abs(bob.Y));
        return Travel(mover) == Direction.Across ? Rect.FromEdges(-Stage.Width / 2, area.Bottom, Stage.Width / 2, area.Top) : area;
    }

    // What a text or a button is laid on: a panel, or the ribbon of a title.
    private static SceneObject? HolderOf(SceneObject thing)
    {
        for (var at = thing.Parent; at is not null; at = at.Parent)
        {
            if (at is Panel or Ribbon)
            {
                return at;
            }
        }

        return null;
    }

    private static bool IsTitle(Label label) =>
        label.IsOnCanvas && (label is AyahLabel || label.FittedFontSize >= TitleSize || label.FindInParents<Ribbon>() is not null);

    private static bool IsBacking(SceneObject thing) => thing is Image { Sprite: not null } or Box or SpriteRenderer { Sprite: not null };

    // A title is shown fully; what is fading in or out, such as points that fly up, is not one.
    private static bool IsShown(SceneObject thing, bool fully = false)
    {
        for (var at = thing; at is not null; at = at.Parent)
        {
            if (at.Alpha <= (fully ? 0.99f : 0.05f) || at.Scale.X <= 0.05f || at.Scale.Y <= 0.05f)
            {
                return false;
            }
        }

        return true;
    }

    // A list that scrolls within a panel shows only what lies inside it.
    private static bool IsClippedWithin(SceneObject thing, SceneObject panel)
    {
        for (var at = thing.Parent; at is not null && at != panel; at = at.Parent)
        {
            if (at is ClipBox or Mask)
            {
                return true;
            }
        }

        return false;
    }

    private static float Inside(float from, float to, float roomFrom, float roomTo) =>
        to <= from ? 1 : Math.Max(0, Math.Min(to, roomTo) - Math.Max(from, roomFrom)) / (to - from);

    private static bool Touch(Rect one, Rect other) =>
        Math.Max(one.Left, other.Left) + Graze < Math.Min(one.Right, other.Right) && Math.Max(one.Bottom, other.Bottom) + Graze < Math.Min(one.Top, other.Top);

    private static Rect StageRect(SceneObject thing) => StageRect(thing, thing.HitArea ?? thing.Bounds);

    private static Rect StageRect(SceneObject thing, Rect bounds)
    {
        var (a, b) = (thing.ToStage(bounds.Min), thing.ToStage(bounds.Max));
        return Rect.FromEdges(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    private static string Describe(SceneObject thing) =>
        thing.Name.Length > 0 ? thing.Name : thing is Image { Sprite: { } sprite } ? sprite.Name : thing.GetType().Name;
}
