/*
 * Makes the bird faster and heavier at a tap and starts its trail of bubbles.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The duckling, who dashes ahead on a trail of bubbles at a tap.</summary>
public sealed class YellowBird : BaseBird
{
    private const float AfterTouchVelocityMagnitude = 1.5f;

    private readonly Particles _trail = new()
    {
        Colors = [Color.White, Palette.Calm.Top],
        Lifetime = (0.3f, 0.5f),
        Speed = (0.2f, 0.9f),
        EndScale = 0.2f,
        LeavesTrail = true,
        Order = -1,
    };

    public YellowBird()
        : base(new BirdLook(BirdKind.Yellow, Color.Hex(0xFFD04D))) => Add(_trail);

    /// <summary>
    /// Read by Blocks, which grants an activated bird a minimum damage; it stays true after
    /// landing.
    /// </summary>
    public bool IsActivated { get; private set; }

    protected override void OnTapScreen()
    {
        IsActivated = true;
        _trail.Rate = 90;
        Body.Velocity *= AfterTouchVelocityMagnitude;
        Body.Mass += 1;
        Sound.PlaySfx("whoosh");
    }

    /// <summary>
    /// UseAbility does nothing once a block or the ground has been hit, so the trail does not start
    /// again.
    /// </summary>
    protected override void OnCollisionAction() => _trail.Rate = 0;
}
