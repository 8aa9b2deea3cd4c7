using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Backend;

/// <summary>Covers the screen while a parent waits for the back end.</summary>
public sealed class ServerLoadingManager : Singleton<ServerLoadingManager>
{
    // Most replies come sooner than this, and the screen should not blink for them.
    private const float UnseenSeconds = 0.2f;
    private const float FadeSeconds = 0.2f;

    private Canvas? _overlay;
    private int _waiting;
    private float _shownFor;

    public bool IsShowing => _waiting > 0;

    /// <summary>Keeps the overlay up until this work, and any other that it covers, has ended.</summary>
    public async Task<T> While<T>(Task<T> work)
    {
        Count(+1);
        try
        {
            return await work;
        }
        finally
        {
            Count(-1);
        }
    }

    protected override void Update()
    {
        _shownFor = IsShowing ? _shownFor + Time.RealDelta : 0;
        _overlay?.Children[0].Alpha = Math.Clamp((_shownFor - UnseenSeconds) / FadeSeconds, 0, 1);
    }

    private static Canvas BuildOverlay() => new()
    {
        Order = CanvasOrder.ServerWait,
        BlocksPointer = true,
        Children =
        {
            new Box
            {
                Anchor = Anchor.Fill,
                Color = Palette.Shade,
                Alpha = 0,
                Children = { new Panel { Size = new(220, 220), Children = { new Spinner(120) { Position = new(0, 6) } } } },
            },
        },
    };

    private void Count(int change)
    {
        _waiting += change;
        _overlay ??= Owner.Add(BuildOverlay());
        _overlay.Active = IsShowing;
    }
}
