namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The parakeet, who sends a ring of song ahead at a tap.</summary>
public sealed class GreenBird() : BaseBird(new BirdLook(BirdKind.Green, Color.Hex(0x35BD7A)))
{
    private const float WaveVelocityMagnifier = 3;

    protected override void OnTapScreen()
    {
        Field.Add(new Wave(Body.Velocity * WaveVelocityMagnifier) { Position = Position });
        Sound.PlaySfx("chirp");
        Look.PunchScale(0.4f);
    }
}
