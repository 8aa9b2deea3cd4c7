namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The speckled hen, who drops a painted egg at a tap.</summary>
public sealed class WhiteHenBird() : BaseBird(new BirdLook(BirdKind.WhiteHen, Color.Hex(0xF1DDBB)))
{
    private const float EggVelocity = 2;

    protected override void OnTapScreen()
    {
        Field.Add(new Egg(new Vector2(0, -EggVelocity)) { Position = Position, Sound = Sound });
        Sound.PlaySfx("plop");
        Look.PunchScale(0.4f);
    }
}
