using AyahExpress.Game.Core.Animation;
using AyahExpress.Game.Core.Animation.Animators;

namespace AyahExpress.Game.Core.Kit;

/// <summary>A ring of coloured dots that turns while something is under way.</summary>
public sealed class Spinner : Image
{
    public Spinner(float size = 96)
    {
        (Sprite, Size) = (Sprites.Art("ui/spinner"), new Vector2(size));
        AddBehaviour(new IdleFeature(new UITweenSmoothRotate(this) { Value = -300, RampDuration = 0.3f, LoopCount = Tween.Forever }));
    }
}
