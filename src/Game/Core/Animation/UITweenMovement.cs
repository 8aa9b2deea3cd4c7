namespace AyahExpress.Game.Core.Animation;

/// <summary>Moves between two positions.</summary>
public sealed class UITweenMovement(SceneObject target) : UIAnimationBase(target)
{
    public required Vector2 PrimaryPos { get; init; }

    public required Vector2 TargetPos { get; init; }

    /// <summary>Whether the target keeps its own x, and only moves up or down.</summary>
    public bool SelfX { get; init; }

    protected override void Apply(float progress)
    {
        var position = Vector2.Lerp(PrimaryPos, TargetPos, progress);
        Target.Position = SelfX ? position with { X = Target.X } : position;
    }
}
