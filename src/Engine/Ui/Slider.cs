using AyahExpress.Engine.Input;

namespace AyahExpress.Engine.Ui;

/// <summary>A value chosen by dragging along its width; a subclass draws it from <see cref="Fraction"/>.</summary>
public class Slider : Widget, IDraggable
{
    private float _value;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>The distance between the values that it takes; 0 for any.</summary>
    public float Step { get; init; }

    /// <summary>The room at each end that the handle's middle does not enter.</summary>
    public float EndInset { get; init; }

    /// <summary>Called when the player moves it, not when code sets it.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => Math.Clamp(Step > 0 ? Min + MathF.Round((_value - Min) / Step) * Step : _value, Min, Max);
        set => _value = value;
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public float DragThreshold => 0;

    public virtual void OnDragStart()
    {
    }

    public void OnDrag()
    {
        var before = Value;
        var x = FromStage(Pointer.Position).X * (IsMirrored ? -1 : 1);
        Value = float.Lerp(Min, Max, x / (Width - 2 * EndInset) + 0.5f);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    public virtual void OnDragEnd()
    {
    }
}
