using AyahExpress.Engine.Rendering;
using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Input;

/// <summary>The mouse or the first finger, in this frame.</summary>
public static class Pointer
{
    /// <summary>Where it is on the stage.</summary>
    public static Vector2 Position => Devices.Position;

    public static Vector2 World => Camera.Main.StageToWorld(Position);

    /// <summary>Where on the stage the last press began.</summary>
    public static Vector2 PressPosition => Router.PressPosition;

    public static bool IsDown => Devices.IsDown;

    public static bool WasPressed => Devices is { Changed: true, IsDown: true };

    public static bool WasReleased => Devices is { Changed: true, IsDown: false };

    /// <summary>Whether the last press began on the interface.</summary>
    public static bool BeganOnUi => Router.BeganOnUi;

    public static bool IsOverUi => ObjectAt(Position) is { IsOnCanvas: true };

    private static InputDevices Devices => GameHost.Current.Input;

    private static InputRouter Router => GameHost.Current.Router;

    /// <summary>What a press at a point would land on. Beside the stage, where no veil reaches, it lands on the nearest edge.</summary>
    public static SceneObject? ObjectAt(Vector2 point) =>
        GameHost.Current.Renderer.Pick(Stage.Bounds.Grown(-0.5f).Clamp(point), InputRouter.TakesPointer);

    /// <summary>Whether a press on the middle of an object would land on it, or on something that it holds.</summary>
    public static bool CanReach(SceneObject target)
    {
        var middle = MiddleOf(target);
        return Stage.Bounds.Contains(middle) && ObjectAt(middle) is { } hit && hit.IsWithin(target);
    }

    /// <summary>The point of the stage in the middle of where an object can be hit.</summary>
    public static Vector2 MiddleOf(SceneObject target) => target.ToStage((target.HitArea ?? target.Bounds).Center);
}
