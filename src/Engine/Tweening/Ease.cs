namespace AyahExpress.Engine.Tweening;

/// <summary>How a tween speeds up and slows down.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    InQuint,
    OutQuint,
    InExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InBounce,
}
