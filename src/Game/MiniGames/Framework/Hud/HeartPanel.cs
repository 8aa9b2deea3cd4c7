namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>A row of hearts: the lives that a child has left.</summary>
public sealed class HeartPanel : Row
{
    private const float HeartSize = 48;

    // The corner beside the star bar: a longer row has smaller hearts, so that its last one stays clear of the bar's first star.
    private const float Widest = 226;

    private readonly List<Image> _hearts = [];

    /// <summary>Raised with the heart count the first time that the row is built.</summary>
    public event Action<HeartPanel, int>? OnInitialized;

    /// <summary>Raised when the count is set and has not grown, also when it is unchanged.</summary>
    public event Action<HeartPanel>? OnDamaged;

    public event Action<HeartPanel>? OnHealed;

    public bool IsInitialized { get; private set; }

    /// <summary>The hearts that are filled.</summary>
    public int HeartCount { get; private set; }

    /// <summary>The hearts in the row, filled or empty.</summary>
    public int Capacity => _hearts.Count;

    /// <summary>Builds the row anew, with every heart filled.</summary>
    public void SetItemCount(int hearthCount)
    {
        DestroyChildren();
        _hearts.Clear();
        var size = Math.Min(HeartSize, (Widest - (Spacing * (hearthCount - 1))) / Math.Max(1, hearthCount));
        for (var i = 0; i < hearthCount; i++)
        {
            _hearts.Add(Add(new Image { Sprite = Look(filled: true), Width = size }));
        }

        HeartCount = hearthCount;
        if (!IsInitialized)
        {
            IsInitialized = true;
            OnInitialized?.Invoke(this, hearthCount);
        }
    }

    public void SetFilledItemCount(int count)
    {
        foreach (var (index, heart) in _hearts.Index())
        {
            var look = Look(filled: index < count);
            if (heart.Sprite != look)
            {
                heart.Sprite = look;
                heart.PunchScale(0.6f, 0.5f);
            }
        }

        var report = count > HeartCount ? OnHealed : OnDamaged;
        HeartCount = count;
        report?.Invoke(this);
    }

    private static Sprite Look(bool filled) => Sprites.Art(filled ? "minigame/heart" : "minigame/heart-empty");
}
