namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>The occasions on which a button moves.</summary>
public enum ButtonAnimationType
{
    None = 0,
    Correct = 1,
    Incorrect = 2,
    Click = 3,
    PointerEnter = 4,
    PointerDown = 5,
    PointerUp = 6,
    PointerExit = 7,
    Idle = 8,
    Display = 9,
    Hide = 10,
}
