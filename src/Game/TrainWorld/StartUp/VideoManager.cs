/*
 * Ties a pause button and a seek bar to a player that the caller owns: every update moves the bar
 * to the current frame, and the bar and the button in turn drive the player.
 */
using AyahExpress.Engine.Video;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.TrainWorld.StartUp;

/// <summary>A video's pause button and its seek bar.</summary>
public sealed class VideoManager : Row
{
    private readonly VideoPlayer _player;
    private readonly RoundButton _pause;

    public VideoManager(VideoPlayer player)
    {
        (_player, Anchor, Margin, Spacing) = (player, Anchor.Bottom, 14, 20);
        _pause = Add(new RoundButton(Icon.Pause, Palette.Calm, TogglePause, 76));
        SeekBar = Add(new KitSlider { Width = 1000, Changed = fraction => player.Frame = (long)(player.FrameCount * fraction) });
    }

    public Slider SeekBar { get; }

    protected override void Update()
    {
        // A frame count of 0 leaves the bar alone, since there is nothing to divide by. Otherwise
        // frame 300 of 1200 puts it at 0.25, the cast keeping the fraction.
        if (_player.FrameCount != 0)
        {
            SeekBar.Value = (float)_player.Frame / _player.FrameCount;
        }
    }

    private void TogglePause()
    {
        Action change = _player.IsPlaying ? _player.Pause : _player.Play;
        change();
        // Asked again after the change, so that the icon follows what the player reports.
        _pause.Icon = _player.IsPlaying ? Icon.Pause : Icon.Play;
    }
}
