namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The picture of a bird, facing right, with a wing that stirs while it waits and beats while it flies.</summary>
public sealed class BirdLook : SpriteRenderer
{
    private readonly SpriteRenderer _wing;
    private float _beat = Rng.Value;

    public BirdLook(BirdKind kind, Color plumage)
    {
        Plumage = plumage;
        Sprite = Body(kind);
        _wing = Add(new SpriteRenderer { Sprite = Wing(kind), Position = new Vector2(0.06f, -0.08f) });
    }

    /// <summary>The colour of the feathers that it loses.</summary>
    public Color Plumage { get; }

    public bool IsFlapping { get; set; }

    public static Sprite Body(BirdKind kind) => Cell(kind, row: 0);

    /// <summary>The wing alone, with the shoulder in its middle.</summary>
    public static Sprite Wing(BirdKind kind) => Cell(kind, row: 1);

    protected override void Update()
    {
        var (beatsPerSecond, degrees) = IsFlapping ? (7, 50) : (0.8f, 9);
        _beat = (_beat + beatsPerSecond * Time.Delta) % 1;
        _wing.Rotation = degrees * MathF.Sin(_beat * MathF.Tau);
    }

    // One sheet for all, so that no picture has to be made in mid-play when a new kind of bird hops into view.
    private static Sprite Cell(BirdKind kind, int row) => Sprites.Art("slingshot/birds").Cell((int)kind, row, columns: 6, rows: 2);
}
