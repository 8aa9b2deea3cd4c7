using AyahExpress.Engine.Input;

namespace AyahExpress.Engine.Ui;

/// <summary>A value from 0 to 1, chosen by dragging along its width; a subclass draws it.</summary>
public class Slider : Widget, IDraggable
{
    /// <summary>The room at each end that the handle's middle does not enter.</summary>
    public float EndInset { get; init; }

    /// <summary>Called when the player moves it, not when code sets it.</summary>
    public Action<float>? Changed { get; set; }

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    public float DragThreshold => 0;

    public virtual void OnDragStart()
    {
    }

    public void OnDrag()
    {
        var before = Value;
        var x = FromStage(Pointer.Position).X * (IsMirrored ? -1 : 1);
        Value = x / (Width - 2 * EndInset) + 0.5f;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    public virtual void OnDragEnd()
    {
    }
}
