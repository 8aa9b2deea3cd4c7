/*
 * Plays a campaign video and settles its sound, timers and callback when it ends. ShowVideoAd
 * silences the sound, prepares the player and starts two timers: one gives up on a video that does
 * not load, the other brings the skip button. Playback begins from the player's Prepared event.
 * The player's end or failure, the load timer and the skip button all meet in EndVideo, which
 * hides the widget, raises OnVideoEnd and runs the callback only after a full play.
 */
using AyahExpress.Engine.Video;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Campaigns;

/// <summary>A campaign's video over the whole screen, with the music silent. A parent may follow its link; a child may skip it soon.</summary>
public sealed class AdVideoController : Widget
{
    public const float PrepareTimeout = 5;

    // A rewarded video is watched to its end.
    private const float RewardedSkipDelay = 1000;

    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private readonly VideoPlayer _player = new() { Anchor = Anchor.Fill };
    private readonly PillButton _skip;
    private Routine? _preparing;
    private Routine? _skipping;
    /// <summary>
    /// Set only for a rewarded video; a callback passed with a plain one is dropped.
    /// </summary>
    private Action? _onVideoCompleted;
    private string _link = "";

    public AdVideoController(SoundManager sound, UserController pages)
    {
        (Anchor, Active, BlocksPointer, _sound, _pages) = (Anchor.Fill, false, true, sound, pages);
        Add(new Box
        {
            Anchor = Anchor.Fill,
            Color = Palette.Ink,
            Children = { new Button { Name = "Campaign video", Anchor = Anchor.Fill, Clicked = OpenLink, Children = { _player } } },
        });
        _skip = Add(new PillButton(Strings.Get("Train", "Skip"), Palette.Action, SkipBtn, Icon.Skip)
        {
            Name = "Skip",
            Anchor = Anchor.TopRight,
            Margin = 22,
            Shortcut = Key.Escape,
            Active = false,
        });
        _player.Ended += () => EndVideo(playedToEnd: true);
        _player.Failed += reason =>
        {
            Log.Warning($"The campaign's video cannot be played: {reason}");
            EndVideo(playedToEnd: false);
        };
        _player.Prepared += PrepareCompleted;
    }

    public event Action? OnVideoStart;

    public event Action? OnCanSkip;

    public event Action? OnVideoEnd;

    /// <summary>Seconds before the skip button comes.</summary>
    public float SkipDelay { get; private set; } = 20;

    public bool IsShowing => Active;

    public VideoPlayer Player => _player;

    /// <summary>Plays the video; a rewarded one calls back only when it has played to its end, and cannot be skipped.</summary>
    public void ShowVideoAd(string url, string link, float timeSkip, bool rewardedAd, Action? onVideoComplited)
    {
        _sound.SetSoundVolume(0);
        (_link, Active, _skip.Active) = (link, true, false);
        Log.Guard(OnVideoStart);
        (_onVideoCompleted, SkipDelay) = rewardedAd ? (onVideoComplited, RewardedSkipDelay) : (null, timeSkip);
        _player.Address = url;
        _player.Prepare();
        // The timer of an earlier video must stop, or it could end this one before its own 5
        // seconds to load are over.
        _preparing?.Stop();
        _preparing = Run(async () =>
        {
            await Wait.Seconds(PrepareTimeout);
            if (!_player.IsPrepared)
            {
                Log.Warning($"The campaign's video did not come within {PrepareTimeout} s.");
                EndVideo(playedToEnd: false);
            }
        });
        _skipping?.Stop();
        _skipping = Run(async () =>
        {
            await Wait.Seconds(SkipDelay);
            // The delay runs from the call of ShowVideoAd, loading included. A timeSkip of 5
            // brings the button after 5 s; a rewarded video would have to last 1000 s, or 16 min
            // 40 s, to get one.
            _skip.Active = true;
            Log.Guard(OnCanSkip);
        });
    }

    public void SkipBtn() => EndVideo(playedToEnd: false);

    private void PrepareCompleted()
    {
        _player.Play();
        Log.Debug("Video is prepared and playing.");
    }

    private void EndVideo(bool playedToEnd)
    {
        // Several sources can end the same video. The first clears Active through Hide and later
        // ones stop here, so OnVideoEnd is not raised again for a video that is already over.
        if (!Active)
        {
            return;
        }

        Hide();
        Log.Guard(OnVideoEnd);
        var completed = _onVideoCompleted;
        // Cleared before it runs, so that a callback which starts another rewarded video does not
        // lose the new one's callback.
        _onVideoCompleted = null;
        if (playedToEnd)
        {
            completed?.Invoke();
        }

        Log.Debug("Video has ended.");
    }

    // The parent gate comes over the video, which plays on until a parent has answered.
    private void OpenLink() => ParentLink.Open(_pages, _sound, _link, Hide);

    /// <summary>
    /// Raises no event and runs no callback, which is EndVideo's part; OpenLink hands this method
    /// to ParentLink as it is.
    /// </summary>
    private void Hide()
    {
        _preparing?.Stop();
        _skipping?.Stop();
        _player.Stop();
        // Undoes the 0 that ShowVideoAd set; a way out that did not pass here would leave the game
        // silent.
        _sound.SetSoundVolume(1);
        Active = false;
    }
}
