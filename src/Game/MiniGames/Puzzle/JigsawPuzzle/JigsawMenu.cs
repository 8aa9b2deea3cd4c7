/*
 * Shows the play button and then the counters, each at the moment BoardGen asks for it. The board
 * calls ShowPlay once its tiles are cut, HidePlay as the shuffle begins, ShowCounters when the
 * tiles have landed, the two setters during play, and HideCounters after the win. The counters are
 * built once and switched on and off, while the play button is made on demand and destroys itself
 * after leaving.
 */
using System.Globalization;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>The jigsaw's play button, and under the picture its clock and how many tiles lie in their places.</summary>
public sealed class JigsawMenu : SceneObject
{
    // Above every tile, whose orders count up from 1.
    private const int TopOrder = 1000;

    private readonly Label _time = new() { FontSize = 30, Size = new Vector2(170, 56), X = -78, Y = 4 };
    private readonly Label _tiles = new() { FontSize = 34, Size = new Vector2(120, 56), X = 128, Y = 4 };
    private readonly Image _counters;
    private readonly SoundManager _sound;
    private PlayButton? _play;
    private int _totalTiles;

    public JigsawMenu(Action play, SoundManager sound)
    {
        (Play, _sound) = (play, sound);
        var pill = KitSprites.Pill(Palette.Panel);
        _counters = new Image
        {
            Sprite = pill,
            Size = new Vector2(420, 76),
            Anchor = Anchor.Bottom,
            Margin = new Insets(0, 0, 0, 12),
            Active = false,
            Children =
            {
                new Image { Sprite = Sprites.Prop("hourglass-with-flowing-sand"), Width = 46, Position = new Vector2(-180, 4) },
                _time,
                new Image { Sprite = Sprites.Prop("jigsaw-puzzle-piece"), Width = 46, Position = new Vector2(46, 4) },
                _tiles,
            },
        };
        Add(new Canvas { Children = { _counters } });

        // The counters show only once the tiles are scattered, in mid-play.
        Add(new Preloader(pill));
    }

    public Action Play { get; }

    /// <summary>
    /// Leave clears HitArea at once, so this turns false while the button is still shrinking, and
    /// it is false before ShowPlay too.
    /// </summary>
    public bool IsPlayOffered => _play is { HitArea: not null };

    public PlayButton? PlayButton => _play;

    public void ShowPlay(Vector2 at)
    {
        _play = Add(new PlayButton(_sound) { Position = at, Pressed = Play, Order = TopOrder });
        _play.Appear();
    }

    public void HidePlay() => _play?.Leave();

    public void ShowCounters(int totalTiles)
    {
        // Set before SetTilesInPlace, which reads it for the text.
        _totalTiles = totalTiles;
        SetTimeInSeconds(0);
        SetTilesInPlace(0);
        _counters.Active = true;
        _counters.Alpha = 0;
        _counters.FadeTo(1, 1);
    }

    /// <summary>
    /// Switched off only when the fade has ended, or the counters would vanish at once.
    /// </summary>
    public void HideCounters() => _counters.FadeTo(0, 0.5f).Then(() => _counters.Active = false);

    public void SetTilesInPlace(int count)
    {
        _tiles.Text = Strings.CountOf(count, _totalTiles);
        _tiles.PunchScale(0.2f, 0.3f);
    }

    /// <summary>Hours, minutes and seconds: "00 : 01 : 05".</summary>
    public void SetTimeInSeconds(double seconds) => _time.Text = Strings.Format(FormatTime(seconds));

    public static string FormatTime(double seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        // TotalHours is used because Hours starts again at 0 after a day: 90000 seconds give "25 :
        // 00 : 00". Fractions of a second are dropped.
        return string.Format(CultureInfo.InvariantCulture, "{0:D2} : {1:D2} : {2:D2}", (int)time.TotalHours, time.Minutes, time.Seconds);
    }
}
