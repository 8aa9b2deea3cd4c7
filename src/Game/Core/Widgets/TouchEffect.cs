/*
 * Each frame moves the star emitter to the pointer and emits only while it is held down.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Core.Widgets;

/// <summary>Sprinkles little stars wherever the pointer is held down.</summary>
public sealed class TouchEffect : Particles
{
    public TouchEffect()
    {
        Sprites = [KitSprites.Star(Palette.Gold)];
        (Speed, Spin, EndScale) = ((0.8f, 2), (-180, 180), 0.3f);
        (LeavesTrail, RealTime) = (true, true);
    }

    protected override void LateUpdate()
    {
        (WorldPosition, Rate) = (Pointer.Position, Pointer.IsDown ? 24 : 0);
        if (Pointer.WasPressed)
        {
            // The burst makes even a short tap show stars, whatever the steady rate yields.
            Emit(5);
        }
    }
}
