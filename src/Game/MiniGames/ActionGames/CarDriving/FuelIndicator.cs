using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>The fuel gauge: a column of segments beside a pump, lit from the bottom, that glows orange when the tank runs low.</summary>
public sealed class FuelIndicator : Image
{
    private const float SegmentHeight = 27;
    private const float SegmentGap = 5;

    private static readonly Color EmptyFuelColor = new(1, 0.4078f, 0);
    private static readonly Color MediumFuelColor = new(1, 0.72f, 0);
    private static readonly Color FullFuelColor = new(0.549f, 0.765f, 0.286f);
    private static readonly Color EmptyAlertColor = new(1, 0.4078f, 0, 0.4f);

    private readonly List<Image> _fuelIndicatorItems = [];
    private readonly Image _pump = new() { Sprite = Sprites.Art("car-driving/pump"), Width = 56, Anchor = Anchor.Top, Margin = new Insets(0, 10, 0, 0) };
    private Tween? _alert;

    public FuelIndicator()
    {
        (Sprite, Size) = (KitSprites.Card(Palette.Panel), new Vector2(84, 92 + (FuelTank.Segments * (SegmentHeight + SegmentGap))));
        Add(_pump);

        // The segments go out only once the car has driven a while.
        Add(new Preloader(Segment(Color.White)));
        for (var i = 0; i < FuelTank.Segments; i++)
        {
            _fuelIndicatorItems.Add(Add(new Image
            {
                Sprite = Segment(Color.White),
                Anchor = Anchor.Bottom,
                Margin = new Insets(0, 0, 0, 22 + (i * (SegmentHeight + SegmentGap))),
                Size = new Vector2(52, SegmentHeight),
            }));
        }
    }

    public event Action? OnFuelRunOut;

    public event Action<int>? OnFuelDecreased;

    public FuelTank Tank { get; } = new();

    public bool IsGameOver { get; set; }

    /// <summary>Whether the tank is in use: not while the game is being explained, so that it is full when the child takes the wheel.</summary>
    public bool IsBurning { get; set; }

    public void AddToFuel(float amount)
    {
        Tank.AddToFuel(amount);
        Paint();
        this.KillTweens();
        this.ScaleTo(1.2f, 0.1f, Ease.OutSine).Yoyo(8);
        _alert?.Kill();
        _alert = null;
        this.ColorTo(Color.White, 0.1f);
        _pump.PunchRotation(20, 0.5f);
    }

    protected override void Start() => Paint();

    protected override void Update()
    {
        if (IsGameOver || !IsBurning || Time.Delta == 0)
        {
            return;
        }

        if (Tank.IsEmpty)
        {
            IsGameOver = true;
            Paint();
            this.ScaleTo(1.2f, 0.25f).Yoyo(24);
            OnFuelRunOut?.Invoke();
            return;
        }

        if (Tank.Burn(Time.Delta) is { } lit)
        {
            Paint();
            _fuelIndicatorItems[Math.Max(0, lit - 1)].PunchScale(0.25f, 0.3f);
            if (lit <= FuelTank.AlertSegments && _alert is null)
            {
                _alert = this.ColorTo(EmptyAlertColor, 0.5f, Ease.InOutSine).Yoyo();
            }

            OnFuelDecreased?.Invoke(lit);
        }
    }

    // A picture of each colour, rather than a tint, which would cost a filter at every drawing.
    private static Sprite Segment(Color color) => Sprites.Art("car-driving/segment", (Color.White, color));

    private void Paint()
    {
        var lit = Tank.IsEmpty ? 0 : Tank.FilledFuelItem;
        foreach (var (i, item) in _fuelIndicatorItems.Index())
        {
            item.Sprite = Segment(i >= lit ? Color.White : i == 0 ? EmptyFuelColor : i <= 3 ? MediumFuelColor : FullFuelColor);
        }
    }
}
