/*
 * Sends one reused airplane sprite across the view on a repeating timer. StartPlaneMove runs an
 * endless routine that waits, then calls Fly with a direction that alternates each round.
 * StopPlaneMove ends only that routine, so the movement Fly has started still finishes and hides
 * the sprite.
 */
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.ActionGames.TrapSun;

/// <summary>A little plane that crosses the maze every few seconds, up one time and down the next.</summary>
public sealed class Plane : SceneObject
{
    public const string PlainTopToBottom = "TopToBottomPlaneFly";
    public const string PlainBottomToTop = "BottomToTopPlaneFly";
    /// <summary>
    /// Must stay longer than FlightSeconds: the one sprite is hidden at the end of its flight, and
    /// an overlapping flight would be hidden by the earlier one's ending.
    /// </summary>
    public const float Interval = 11;

    private const float FlightSeconds = 4;

    private readonly SpriteRenderer _plane = new() { Sprite = Sprites.Prop("airplane"), Width = 1.2f, Active = false, Order = 9 };
    private readonly Rect _view;
    private readonly SoundManager _sound;
    private Routine? _flights;

    public Plane(Rect view, SoundManager sound)
    {
        (_view, _sound) = (view, sound);
        Add(_plane);
    }

    /// <summary>The way of the flight under way or last flown.</summary>
    public string? LastFlight { get; private set; }

    public void StartPlaneMove()
    {
        // Without this, a second call would leave two loops running, with only the newer one
        // stoppable.
        StopPlaneMove();
        _flights = Run(async () =>
        {
            // The wait comes first, so the first flight starts after 11 seconds and goes up, the
            // second after 22 and goes down.
            for (var isUp = true; ; isUp = !isUp)
            {
                await Wait.Seconds(Interval);
                Fly(isUp);
            }
        });
    }

    /// <summary>A flight already under way goes on.</summary>
    public void StopPlaneMove()
    {
        _flights?.Stop();
        _flights = null;
    }

    private void Fly(bool isUp)
    {
        _sound.PlaySfx("PlaneMoving", 0.7f);
        LastFlight = isUp ? PlainBottomToTop : PlainTopToBottom;
        // Both ends lie one unit outside the view, so the plane enters and leaves unseen. With a
        // view from -5 to 5 across, it flies between x -2 and 2.
        var (low, high) = (new Vector2(_view.Left + (_view.Size.X * 0.3f), _view.Bottom - 1), new Vector2(_view.Right - (_view.Size.X * 0.3f), _view.Top + 1));
        var (from, to) = isUp ? (low, high) : (high, low);
        (_plane.Active, _plane.Position, _plane.Rotation) = (true, from, (to - from).Angle() - 45);
        _plane.MoveTo(to, FlightSeconds, Ease.Linear).Then(() => _plane.Active = false);
    }
}
