namespace AyahExpress.Game.Core.Animation;

/// <summary>How a turn reads its angle.</summary>
public enum RotateMode
{
    /// <summary>To that angle, the short way round.</summary>
    Fast,

    /// <summary>To that angle, whole turns included.</summary>
    FastBeyond360,

    /// <summary>By that angle.</summary>
    Add,
}
