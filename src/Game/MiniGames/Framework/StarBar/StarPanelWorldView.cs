/*
 * Plays the star display at a game's end as one awaited sequence: the ribbon grows, the stars pop
 * in turn, and the ribbon flies off. OnTakeStar runs it, with StarAnimation for each star and
 * ResetUIElements before and after. Displays may overlap, so each takes a number from _display and
 * compares it later to learn whether a newer one has begun.
 */
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Framework.StarBar;

/// <summary>The ribbon that pops the stars a game has earned one by one, shakes a little harder at each, and flies out.</summary>
public sealed class StarPanelWorldView : Widget
{
    private const float StarSpacing = 150;

    private readonly SoundManager _sound;
    private readonly Image _starRibbon;
    private readonly List<Image> _starObjects = [];
    /// <summary>
    /// The number of the latest display; a running one that holds a lower number has been
    /// overtaken.
    /// </summary>
    private int _display;
    private Vector2? _primaryPosition;
    private float _strengthValueInPowerOfHitAnimation;

    public StarPanelWorldView(SoundManager sound, int starCount = 3)
    {
        _sound = sound;
        (Anchor, Size) = (Anchor.Center, new Vector2(560, 240));
        _starRibbon = Add(new Image { Sprite = Sprites.Art("ui/ribbon"), Anchor = Anchor.Center, Size = new Vector2(560, 200) });
        for (var i = 0; i < starCount; i++)
        {
            // Three stars stand at X -150, 0 and 150, with the middle one at Y 22 and the others
            // at 4.
            _starObjects.Add(_starRibbon.Add(new Image
            {
                Sprite = Sprites.Prop("star"),
                Anchor = Anchor.Center,
                Size = new Vector2(120),
                X = (i - (starCount - 1) / 2f) * StarSpacing,
                Y = i == (starCount - 1) / 2 ? 22 : 4,
            }));
        }

        ResetUIElements();
    }

    /// <summary>Whether a display is under way.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The stars popped by the latest display.</summary>
    public int ShownStarCount { get; private set; }

    public Task OnCompletedGame() => OnTakeStar(_starObjects.Count);

    /// <summary>Shows the given number of stars; a newer display stops this one after its current star.</summary>
    public async Task OnTakeStar(int starCount)
    {
        var display = ++_display;
        IsShowing = true;
        ResetUIElements();
        await _starRibbon.ScaleTo(1, 0.5f, Ease.InSine);
        ShownStarCount = 0;
        // The count must not exceed the stars built in the constructor, as each index is looked up
        // directly; zero shows the bare ribbon.
        for (var i = 0; i < starCount; i++)
        {
            await StarAnimation(i);
            // Checked before the count is written, so an overtaken display leaves ShownStarCount
            // and IsShowing to the newer one.
            if (display != _display)
            {
                return;
            }

            ShownStarCount = i + 1;
        }

        await Wait.Seconds(0.5f);
        var start = _starRibbon.Position;
        await _starRibbon.MoveTo(start + new Vector2(0, -50), 0.2f, Ease.Linear);
        // Measured from start, not from the dip, so the ribbon ends 400 away rather than 350.
        await _starRibbon.MoveTo(start + new Vector2(0, 400), 1);
        ResetUIElements();
        // Turns false only when this display is still the latest; otherwise the flag keeps its
        // value for the newer one.
        IsShowing &= display != _display;
    }

    private async Task StarAnimation(int index)
    {
        var star = _starObjects[index];
        await star.ScaleTo(1.2f, 0.4f, Ease.InQuart);
        await star.ScaleTo(1, 0.1f, Ease.Linear);
        _sound.PlaySfx("star");
        // Builds up within a display: the shakes have strength 5, 10, 15 and so on until the next
        // reset.
        _strengthValueInPowerOfHitAnimation += 5;
        await _starRibbon.Shake(new Vector2(_strengthValueInPowerOfHitAnimation), 0.5f, vibrato: 10);
    }

    private void ResetUIElements()
    {
        // Taken once, on the constructor's call, so that later resets bring the ribbon back from
        // wherever its flight left it.
        _primaryPosition ??= _starRibbon.Position;
        _starRibbon.KillTweens();
        _starRibbon.Position = _primaryPosition.Value;
        _starRibbon.Scale = Vector2.Zero;
        _starObjects.ForEach(star => star.Scale = Vector2.Zero);
        _strengthValueInPowerOfHitAnimation = 0;
    }
}
