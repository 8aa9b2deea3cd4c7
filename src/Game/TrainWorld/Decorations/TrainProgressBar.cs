namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>A golden bar that is set to a share, or fills by itself over a time.</summary>
public sealed class TrainProgressBar : SpriteRenderer
{
    private const float MinWidth = 0.5f;

    private readonly SpriteRenderer _fill;

    public TrainProgressBar(float width)
    {
        Sprite = Sprites.Art("train/bar").Sliced(new Insets(14, 11));
        Size = new Vector2(width, 1 / 3f);
        _fill = Add(new SpriteRenderer
        {
            Sprite = Sprites.Art("train/bar-fill").Sliced(new Insets(14, 11)),
            Size = new Vector2(MinWidth, Height),
            Pivot = new Vector2(-1, 0),
            X = -width / 2,
        });
    }

    /// <summary>Whether it fills from its right end, as a bar does in a language that reads from the right.</summary>
    public bool FillsFromRight
    {
        get => _fill.Pivot.X > 0;
        init => (_fill.Pivot, _fill.X) = value ? (new Vector2(1, 0), Width / 2) : (new Vector2(-1, 0), -Width / 2);
    }

    /// <summary>The seconds that a timed fill takes from empty to full.</summary>
    public float Duration { get; init; } = 5;

    /// <summary>Whether it is filling by itself.</summary>
    public bool IsInProgress { get; set; }

    public float CurrentProgress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _fill.Width = float.Lerp(MinWidth, Width, field);
        }
    }

    protected override void Update()
    {
        if (IsInProgress)
        {
            CurrentProgress += Time.Delta / Duration;
        }
    }
}
