namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// A saucer that glides to and fro above the runner's head with a glowing ball hanging under it. A runner who walks on passes below;
/// one who jumps there meets the ball.
/// </summary>
public sealed class SpaceShipController : TrackThing
{
    public const float Height = 3.4f;

    private const float DeltaTimeForShot = 2;

    public SpaceShipController(float left, float right)
    {
        (Tag, HitSize, Y) = (SpaceShipTag, new Vector2(1.2f, 0.5f), Height);
        Add(new SpriteRenderer { Sprite = Sprites.Prop("flying-saucer"), Width = 1.5f });
        AddBehaviour(new Patrol { Limits = (left, right), Step = 0.02f, StopSeconds = 0.6f });
    }

    public TrackThing? Shot { get; private set; }

    protected override void Start() => Run(async () =>
    {
        while (true)
        {
            Shot = Add(new TrackThing { Tag = SpaceShipShotTag, HitSize = new Vector2(0.45f, 0.45f), Y = -1.15f });
            Shot.Add(new SpriteRenderer { Sprite = Sprites.Art("new-running/shot"), Width = 0.6f });
            Shot.Scale = Vector2.Zero;
            _ = Shot.ScaleTo(1, 0.3f, Ease.OutBack);
            await Wait.Seconds(DeltaTimeForShot * 1.4f);
            Shot.Destroy();
        }
    });
}
