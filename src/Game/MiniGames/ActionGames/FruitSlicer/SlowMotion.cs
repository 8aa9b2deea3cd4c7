using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>
/// The clock's slow motion: time runs at a fifth for three real seconds, with physics steps as small, so that the fruit
/// still flies smoothly. A pause meanwhile stays a pause, and leaving the game gives the physics its own step back.
/// </summary>
public sealed class SlowMotion(MainGameController game) : Behaviour
{
    public const float TimeScale = 0.2f;
    public const float RealSeconds = 3;

    private float _usualStep;

    public bool IsSlow { get; private set; }

    public void Begin()
    {
        if (IsSlow)
        {
            return;
        }

        (IsSlow, _usualStep) = (true, Time.FixedDelta);
        Time.FixedDelta = TimeScale / 60;
        SetScale();
        Run(async () =>
        {
            await Wait.RealSeconds(RealSeconds);
            End();
        });
    }

    protected override void Awake() => game.OnPauseStateChanged += _ => SetScale();

    protected override void OnDisable() => End();

    private void End()
    {
        if (IsSlow)
        {
            IsSlow = false;
            Time.FixedDelta = _usualStep;
            SetScale();
        }
    }

    private void SetScale()
    {
        if (!game.IsGamePaused)
        {
            Time.Scale = IsSlow ? TimeScale : 1;
        }
    }
}
