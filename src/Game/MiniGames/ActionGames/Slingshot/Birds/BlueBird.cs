/*
 * Replaces the bird at a tap with three children that share its position, each flying 1.3 times as
 * fast, one straight on and the others turned 20 degrees to either side.
 */
namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The swallow, who becomes three at a tap.</summary>
public sealed class BlueBird() : BaseBird(Swallow())
{
    private const float SplitAngle = 20;
    private const float SplitSpeedMagnifier = 1.3f;

    public static BirdLook Swallow() => new(BirdKind.Blue, Color.Hex(0x6E7DF0));

    protected override void OnTapScreen()
    {
        foreach (var angle in (float[])[0, SplitAngle, -SplitAngle])
        {
            Field.Add(new BlueBirdChild(Body.Velocity.Rotated(angle) * SplitSpeedMagnifier) { Position = Position });
        }

        Sound.PlaySfx("sparkle");
        Field.Add(Bursts.Feathers(Position, Look.Plumage));
        Destroy();
    }
}
