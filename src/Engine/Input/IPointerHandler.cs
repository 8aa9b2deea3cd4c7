namespace AyahExpress.Engine.Input;

/// <summary>A scene object, or a behaviour on one, that takes the pointer within the object's bounds or hit area.</summary>
public interface IPointerHandler;

/// <summary>Told when it is pressed and let go again, with no drag in between.</summary>
public interface ITappable : IPointerHandler
{
    void OnTap();
}

/// <summary>Told at once when it is pressed, and when that press ends or becomes somebody else's drag.</summary>
public interface IPressable : IPointerHandler
{
    void OnPress();

    void OnRelease()
    {
    }
}

/// <summary>Told of a drag that began on it or on something that it holds.</summary>
public interface IDraggable : IPointerHandler
{
    const float UsualThreshold = 10;

    /// <summary>How many stage pixels a press must travel to become a drag; at 0 it is one at once.</summary>
    float DragThreshold => UsualThreshold;

    void OnDragStart();

    /// <summary>Called every frame of the drag.</summary>
    void OnDrag();

    /// <summary>Not called on one that was switched off meanwhile, which ends the drag too.</summary>
    void OnDragEnd();
}

/// <summary>Told when the wheel turns over it.</summary>
public interface IWheelable : IPointerHandler
{
    /// <summary>Positive notches ask for what comes further on.</summary>
    void OnWheel(float notches);
}
