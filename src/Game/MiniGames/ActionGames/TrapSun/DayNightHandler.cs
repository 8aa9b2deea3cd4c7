using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>
/// Day and night over the maze: the sun and the moon take turns in the sky, a night veil fades in and out, the lamps light up at
/// night, and the sound of the hour loops. The difficulty profile lengthens the day and shortens the night.
/// </summary>
public sealed class DayNightHandler : SceneObject
{
    public const string SunMoonEnterClip = "SunMoonEnter";
    public const string SunMoonExitClip = "SunMoonExit";

    private const float SwapSeconds = 0.5f;
    private const float NightAlpha = 0.55f;

    private readonly SpriteRenderer _sun;
    private readonly SpriteRenderer _moon;
    private readonly SpriteRenderer _night;
    private readonly List<SceneObject> _lights;
    private readonly SoundManager _sound;
    private Routine? _cycle;
    private Routine? _ambience;
    private Routine? _fade;
    private bool _isPlayingSound;

    /// <param name="sky">Where the sun and the moon stand.</param>
    /// <param name="view">The part of the world that the night covers.</param>
    /// <param name="lamps">Where the lamps stand that light up at night.</param>
    /// <param name="sound">Plays the change of hour and the sound of each.</param>
    public DayNightHandler(Vector2 sky, Rect view, IEnumerable<Vector2> lamps, SoundManager sound)
    {
        _sound = sound;
        _sun = Add(new SpriteRenderer { Sprite = Sprites.Prop("sun-with-face"), Width = 1.1f, Position = sky, Scale = Vector2.Zero, Order = 9 });
        _moon = Add(new SpriteRenderer { Sprite = Sprites.Prop("crescent-moon"), Width = 1, Position = sky, Scale = Vector2.Zero, Order = 9 });
        var veil = Sprites.Draw(
            new Vector2(64),
            painter => painter.Canvas.DrawRect(painter.ToCanvas(new Rect(Vector2.Zero, new Vector2(64))), painter.Fill(Color.Hex(0x1B1F4A))));
        _night = Add(new SpriteRenderer { Sprite = veil, Position = view.Center, Size = view.Size, Alpha = 0, Active = false, Order = 6 });
        _lights = [.. lamps.Select(lamp => Add(new SpriteRenderer { Sprite = Sprites.Art("minigame/glow"), Width = 0.9f, Position = lamp, Order = 7, Active = false }))];
    }

    public float DayDuration { get; set; } = 8;

    public float NightDuration { get; set; } = 12;

    public float FadeDuration { get; set; } = 1;

    public bool IsDay { get; private set; } = true;

    public void StartDayNightChange()
    {
        StopDayNight();
        _ = _sun.ScaleTo(1, SwapSeconds, Ease.OutBack);
        _ambience = Run(LoopAmbience);
        _cycle = Run(async () =>
        {
            while (true)
            {
                await Wait.Seconds(DayDuration);
                SetUpNight();
                await Wait.Seconds(NightDuration);
                SetUpDay();
            }
        });
    }

    /// <summary>Stops the cycle and the sound, and leaves the maze in daylight.</summary>
    public void StopDayNight()
    {
        _cycle?.Stop();
        _ambience?.Stop();
        (_cycle, _ambience, _isPlayingSound) = (null, null, false);
        if (!IsDay)
        {
            SetUpDay();
        }
    }

    public void SetUpNight()
    {
        IsDay = false;
        Swap(leaving: _sun, coming: _moon);
        _fade?.Stop();
        (_night.Active, _night.Alpha) = (true, 0);
        _fade = Run(() => Fade(0, NightAlpha));
        _lights.ForEach(light => light.Active = true);
    }

    public void SetUpDay()
    {
        IsDay = true;
        Swap(leaving: _moon, coming: _sun);
        _fade?.Stop();
        _fade = Run(async () =>
        {
            await Fade(_night.Alpha, 0);
            _night.Active = false;
        });
        _lights.ForEach(light => light.Active = false);
    }

    private void Swap(SpriteRenderer leaving, SpriteRenderer coming)
    {
        _sound.PlaySfx("disapear");
        _ = leaving.ScaleTo(0, SwapSeconds, Ease.InBack);
        Run(async () =>
        {
            await Wait.Seconds(SwapSeconds);
            await coming.ScaleTo(1, SwapSeconds, Ease.OutBack);
        });
    }

    private async Task Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < FadeDuration; elapsed += Time.Delta)
        {
            _night.Alpha = float.Lerp(from, to, Math.Clamp(elapsed / FadeDuration, 0, 1));
            await Wait.NextFrame();
        }

        _night.Alpha = to;
    }

    // The hour's sound plays again as soon as it ends, so that a change of hour is heard from the next round.
    private async Task LoopAmbience()
    {
        while (true)
        {
            if (!_isPlayingSound)
            {
                _isPlayingSound = true;
                var key = IsDay ? "Day" : "Night";
                _sound.PlaySfx(key, 0.6f);
                var length = await _sound.GetAudioClipLength(key);
                await Wait.Seconds(length);
                _isPlayingSound = false;
            }

            await Wait.Seconds(0.1f);
        }
    }
}
