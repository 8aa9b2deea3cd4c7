/*
 * Lays a video player over a still picture and hides the picture once the clip is prepared, so a
 * missing address or a clip that fails to prepare leaves the picture in view.
 */
using AyahExpress.Engine.Video;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.TrainWorld.StartUp;

/// <summary>The programme's logo in a corner of the splash: a still picture, until its clip plays.</summary>
public sealed class LogoMotion : Card
{
    public LogoMotion(string? address)
    {
        (Size, Anchor, Margin) = (new Vector2(220, 150), Anchor.TopRight, 24);
        var thumbnail = Add(new Image { Name = "Thumbnail", Sprite = Sprites.Art("brand/icon"), Size = new Vector2(116), Y = 4 });
        if (string.IsNullOrEmpty(address))
        {
            return;
        }

        var player = Add(new VideoPlayer { Address = address, Anchor = Anchor.Fill, Margin = new Insets(14, 12, 14, 20) });
        player.Failed += reason => Log.Warning($"The logo's clip cannot be played: {reason}");
        player.Prepared += () =>
        {
            player.Play();
            thumbnail.Active = false;
        };
        // Comes last, so that both handlers are in place before the player can raise either event.
        player.Prepare();
    }
}
