/*
 * Plays a video across the whole splash and calls one callback once it is done with. The
 * constructor hooks the player's events; Start then picks the address, begins preparing and starts
 * a timed routine. The picture comes up only on the Prepared event, while the end, a failure, the
 * timeout and the skip button all lead to the same callback.
 */
using AyahExpress.Engine.Video;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Menu;

namespace AyahExpress.Game.TrainWorld.StartUp;

/// <summary>The splash's marketing video. It is over when it ends, fails, is skipped or does not come in time.</summary>
public sealed class VideoFromUrl : Widget
{
    /// <summary>
    /// Seconds counted from Start, not from the first picture, until the skip button appears. It
    /// must not fall below PrepareTimeout, because the routine's second wait is the difference: 20
    /// - 10 = 10.
    /// </summary>
    private const float SkipDelay = 20;
    private const float PrepareTimeout = 10;

    private readonly Action _ended;
    private readonly VideoPlayer _player = new() { Anchor = Anchor.Fill };

    public VideoFromUrl(Action ended)
    {
        // Until there is a picture, the splash stays in view.
        var screen = Add(new Box { Anchor = Anchor.Fill, Color = Palette.Ink, Alpha = 0 });
        screen.Children.Add([_player, new VideoManager(_player)]);
        (_ended, Anchor) = (ended, Anchor.Fill);
        _player.Ended += ended;
        _player.Failed += reason =>
        {
            Log.Warning($"The splash video cannot be played: {reason}");
            ended();
        };
        _player.Prepared += () =>
        {
            screen.Alpha = 1;
            _player.Play();
        };
    }

    protected override void Start()
    {
        var remote = AppConfigs.Instance.GetRemoteConfig("AlternateSplashVideo")?.ConfigData;
        // A remote address that is not empty wins over the menu settings; with neither, the player
        // gets an empty string.
        _player.Address = string.IsNullOrEmpty(remote) ? GameHost.Current.Get<MenuSettings>().SplashVideoUrl ?? "" : remote;
        _player.Prepare();
        Run(async () =>
        {
            await Wait.Seconds(PrepareTimeout);
            if (!_player.IsPrepared)
            {
                _ended();
            }

            await Wait.Seconds(SkipDelay - PrepareTimeout);
            Add(new PillButton(Strings.Get("Train", "Skip"), Palette.Action, Skip, Icon.Skip)
            {
                Name = "Skip",
                Anchor = Anchor.TopRight,
                Margin = 22,
                Shortcut = Key.Escape,
            });
        });
    }

    private void Skip()
    {
        _player.Stop();
        _ended();
    }
}
