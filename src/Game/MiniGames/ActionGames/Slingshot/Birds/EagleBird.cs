namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The falcon, who has no ability but leaves the sling faster than any other.</summary>
public sealed class EagleBird : BaseBird
{
    private const float ForceAmount = 15;

    // The one mass at which dots that are weighted by it follow the stronger launch.
    public EagleBird()
        : base(new BirdLook(BirdKind.Eagle, Color.Hex(0xC99463))) => Body.Mass = MathF.Pow(ForceAmount / SlingShot.ShotForce, 2);

    public override float PreviewWeight => Body.Mass;

    protected override float SetForce(float force) => ForceAmount;
}
