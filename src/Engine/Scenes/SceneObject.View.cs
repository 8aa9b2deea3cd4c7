using System.Collections.Concurrent;
using System.Reflection;
using AyahExpress.Engine.Rendering;
using SkiaSharp;

namespace AyahExpress.Engine.Scenes;

public partial class SceneObject
{
    private const float DefaultOverhang = 0.5f;

    private static readonly ConcurrentDictionary<Type, bool> TellsAppearance = new();
    private static readonly Func<Type, bool> TellsAppearanceOf = IsAppearanceTold;
    private static readonly ConcurrentDictionary<Type, bool> TellsOverhang = new();
    private static readonly Func<Type, bool> TellsOverhangOf = IsOverhangTold;
    private static readonly ConcurrentDictionary<Type, bool> DrawsItself = new();
    private static readonly Func<Type, bool> DrawsItselfOf = IsDrawingOwn;

    /// <summary>What it covers, in its own units.</summary>
    public virtual Rect Bounds => default;

    /// <summary>Where the pointer hits it, in its own units, if that is not its bounds.</summary>
    public Rect? HitArea { get; set; }

    /// <summary>Whether it keeps the pointer from what lies behind it even though it does nothing with it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Whether it dims all behind it, so that while it covers the stage what lies behind may be shown as a still picture, drawn
    /// once, in place of the live scene.
    /// </summary>
    public bool StillsBehind { get; set; }

    /// <summary>Whether it lies on a canvas, and not in the world.</summary>
    public bool IsOnCanvas => IsStageRoot || (Parent?.IsOnCanvas ?? false);

    /// <summary>Where it shows on the stage, be it in the world or on a canvas.</summary>
    public Vector2 StagePosition => ToStage(Vector2.Zero);

    /// <summary>The corner radius with which its bounds clip its children, or null if they don't.</summary>
    internal virtual float? ClipRadius => null;

    /// <summary>What holds its clipped children in a long line, of which only those near its bounds need drawing.</summary>
    internal virtual SceneObject? Rows => null;

    /// <summary>Whether the pictures of every one of <see cref="Rows"/> are made as the rows come, the ones out of view too.</summary>
    internal virtual bool PreparesRows => false;

    /// <summary>Sums up which of <see cref="Rows"/> the pictures were last made for.</summary>
    internal int? PreparedRows { get; set; }

    /// <summary>
    /// Sums up what decides its picture, besides its place, bounds and alpha, so that a frame in which nothing of that changed
    /// anywhere need not be drawn again. Null says that it may look different in any frame, as a film does.
    /// </summary>
    protected internal virtual int? Appearance => 0;

    /// <summary>
    /// How far past its bounds its picture may reach on each side, as a share of its size: a shadow, an outline or a bounce
    /// that its bounds leave out. What changes is drawn again as far as that.
    /// </summary>
    protected internal virtual float Overhang => DefaultOverhang;

    /// <summary>How far, in its own units, its picture has slid within its bounds, as a band of scenery does.</summary>
    protected internal virtual Vector2 Shift => Vector2.Zero;

    /// <summary>Its appearance, or null where its type draws itself in a way that no appearance of its own or its base's sums up.</summary>
    internal int? AppearanceOfFrame => TellsAppearance.GetOrAdd(GetType(), TellsAppearanceOf) ? Appearance : null;

    /// <summary>Its overhang, or the most that any object may have where its type draws itself in a way that its base's leaves out.</summary>
    internal float OverhangOfFrame => TellsOverhang.GetOrAdd(GetType(), TellsOverhangOf) ? Overhang : DefaultOverhang;

    /// <summary>Whether its type draws anything of its own, besides its children.</summary>
    internal bool HasOwnDrawing => DrawsItself.GetOrAdd(GetType(), DrawsItselfOf);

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

    private static bool IsAppearanceTold(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        var draw = type.GetMethod(nameof(Draw), Own, [typeof(Painter)])!.DeclaringType!;
        var appearance = type.GetProperty(nameof(Appearance), Own)!.DeclaringType!;
        return !draw.IsSubclassOf(appearance);
    }

    private static bool IsOverhangTold(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        var draw = type.GetMethod(nameof(Draw), Own, [typeof(Painter)])!.DeclaringType!;
        var overhang = type.GetProperty(nameof(Overhang), Own)!.DeclaringType!;
        return !draw.IsSubclassOf(overhang);
    }

    private static bool IsDrawingOwn(Type type) =>
        type.GetMethod(nameof(Draw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])!.DeclaringType != typeof(SceneObject);

    internal void DrawGuarded(Painter painter)
    {
        try
        {
            Draw(painter);
        }
        catch (Exception exception) when (!painter.IsGathering)
        {
            Log.Error($"{this} could not be drawn.", exception);
        }
        catch
        {
            // A scene that has not woken yet may not be ready to draw; its first frame tells.
        }
    }
}
