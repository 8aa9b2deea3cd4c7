namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>A spider that lets itself down on its thread to the runner's height, waits, and climbs back up out of the way.</summary>
public sealed class SpiderController : TrackThing
{
    public const float Top = 3.6f;
    public const float Bottom = 0.9f;

    private readonly SpriteRenderer _thread = new() { Sprite = Sprites.Art("new-running/thread"), Pivot = new Vector2(0, -1) };

    public SpiderController()
    {
        (Tag, HitSize, Y) = (SpiderTag, new Vector2(0.7f, 0.6f), Top);
        Add(_thread);
        Add(new SpriteRenderer { Sprite = Sprites.Prop("spider"), Width = 0.95f });
        Patrol = AddBehaviour(new Patrol { Limits = (Bottom, Top), IsVertical = true, Step = 0.03f, StopSeconds = 1.6f });
    }

    public Patrol Patrol { get; }

    /// <summary>Whether it hangs high enough for the runner to pass beneath.</summary>
    public bool IsUp => Y > Bottom + 1.6f;

    protected override void LateUpdate() => _thread.Size = new Vector2(0.1f, Top + 3 - Y);
}
