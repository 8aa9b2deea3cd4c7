using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>Looks at the world from its own position. A scene without one is seen from the origin.</summary>
public sealed class Camera : SceneObject
{
    public static Camera Main => GameHost.Current.Renderer.Camera;

    /// <summary>Half the height of the viewport, in world units.</summary>
    public float Size { get; set; } = Stage.Height / Stage.PixelsPerUnit / 2;

    /// <summary>The part of the stage that the view is fitted to. The world goes on beyond it.</summary>
    public Rect Viewport { get; set; } = new(Vector2.Zero, Stage.Size);

    /// <summary>The part of the world that fills the viewport.</summary>
    public Rect View => new(WorldPosition, Viewport.Size / Zoom);

    internal Matrix3x2 ViewMatrix => new(Zoom, 0, 0, Zoom, WorldToStage(Vector2.Zero).X, WorldToStage(Vector2.Zero).Y);

    private float Zoom => Viewport.Size.Y / 2 / Size;

    public Vector2 WorldToStage(Vector2 point) => (point - WorldPosition) * Zoom + Viewport.Center;

    public Vector2 StageToWorld(Vector2 point) => (point - Viewport.Center) / Zoom + WorldPosition;

    protected override void OnEnable() => GameHost.Current.Renderer.SceneCamera = this;

    protected override void OnDisable()
    {
        if (Main == this)
        {
            GameHost.Current.Renderer.SceneCamera = null;
        }
    }
}
