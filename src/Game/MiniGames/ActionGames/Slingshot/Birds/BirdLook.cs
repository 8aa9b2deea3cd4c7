namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The picture of a bird, facing right, with a wing that stirs while it waits and beats while it flies.</summary>
public sealed class BirdLook : SpriteRenderer
{
    private readonly SpriteRenderer _wing;
    private float _beat = Rng.Value;

    public BirdLook(string species, Color plumage)
    {
        Plumage = plumage;
        Sprite = Sprites.Art($"slingshot/{species}");
        _wing = Add(new SpriteRenderer
        {
            Sprite = Sprites.Art($"slingshot/{species}-wing"),
            Position = new Vector2(0.06f, -0.08f),
            Pivot = new Vector2(0.7f, 0.1f),
        });
    }

    /// <summary>The colour of the feathers that it loses.</summary>
    public Color Plumage { get; }

    public bool IsFlapping { get; set; }

    protected override void Update()
    {
        var (beatsPerSecond, degrees) = IsFlapping ? (7, 50) : (0.8f, 9);
        _beat = (_beat + beatsPerSecond * Time.Delta) % 1;
        _wing.Rotation = degrees * MathF.Sin(_beat * MathF.Tau);
    }
}
