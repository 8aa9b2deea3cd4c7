namespace AyahExpress.Engine.Tweening;

/// <summary>How a tween goes on from the end of one loop.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
}
