using AyahExpress.Engine.Rendering;
using SkiaSharp;

namespace AyahExpress.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>What it covers, in its own units.</summary>
    public virtual Rect Bounds => default;

    /// <summary>Where the pointer hits it, in its own units, if that is not its bounds.</summary>
    public Rect? HitArea { get; set; }

    /// <summary>Whether it keeps the pointer from what lies behind it even though it does nothing with it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it lies on a canvas, and not in the world.</summary>
    public bool IsOnCanvas => IsStageRoot || (Parent?.IsOnCanvas ?? false);

    /// <summary>Where it shows on the stage, be it in the world or on a canvas.</summary>
    public Vector2 StagePosition => ToStage(Vector2.Zero);

    /// <summary>The corner radius with which its bounds clip its children, or null if they don't.</summary>
    internal virtual float? ClipRadius => null;

    /// <summary>What holds its clipped children in a long line, of which only those near its bounds need drawing.</summary>
    internal virtual SceneObject? Rows => null;

    /// <summary>Whether one of <see cref="Rows"/> that lies near its bounds is drawn, and takes the pointer.</summary>
    internal virtual bool Shows(SceneObject row) => true;

    public Vector2 ToStage(Vector2 local) => IsOnCanvas ? ToWorld(local) : Camera.Main.WorldToStage(ToWorld(local));

    public Vector2 FromStage(Vector2 point) => ToLocal(IsOnCanvas ? point : Camera.Main.StageToWorld(point));

    protected virtual void Draw(Painter painter)
    {
    }

    internal virtual void Clip(SKCanvas canvas, SKRect rect, float radius) => canvas.ClipRect(rect);

    /// <summary>Called when it has a new parent, or a child came, went, moved or was switched.</summary>
    internal virtual void OnTreeChanged()
    {
    }

    internal void DrawGuarded(Painter painter)
    {
        try
        {
            Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Error($"{this} could not be drawn.", exception);
        }
    }
}
