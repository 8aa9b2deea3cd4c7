/*
 * Plays the scene in which a won key opens the wagon's door, as one sequence started from Start.
 * Play awaits only the steps that set the pace and lets the other tweens run beside them, so the
 * waits must stay as long as the tweens they cover. It works on the door, lock and progress bar
 * handed to it and on the main camera, which OnDestroy puts back. Finished is called last, while
 * the camera is still close to the doorway.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.TrainWorld.Decorations;

namespace AyahExpress.Game.TrainWorld.GamesWagon;

/// <summary>The winning of a key: it shines, flies into the lock, and the view follows it through the opening door.</summary>
public sealed class KeyOfWagonPanel : SceneObject
{
    public required WagonDoor Door { get; init; }

    public required SoundManager Sound { get; init; }

    public required SceneObject ProgressBar { get; init; }

    public required Action Finished { get; init; }

    protected override void Start() => Run(Play);

    // Whatever ends the show early, the next view must not be seen through its camera.
    protected override void OnDestroy()
    {
        var camera = Camera.Main;
        // A tween still running would overwrite the position and size set next.
        camera.KillTweens();
        (camera.Position, camera.Size) = (Vector2.Zero, Stage.Height / Stage.PixelsPerUnit / 2);
    }

    private async Task Play()
    {
        var camera = Camera.Main;
        var veil = Add(new Box { Size = Stage.Size, Color = Palette.Shade });
        var key = new SpriteRenderer { Sprite = Sprites.Prop("key"), Width = 3.4f };
        var keyGroup = Add(new SceneObject { Children = { new Rays(8, 20), Sparkles(), key } });
        _ = key.ScaleTo(1.1f, 0.5f).Yoyo();
        Sound.PlaySfx("MagicSuccess_1");
        Sound.PlaySfx("MagicCoins");
        await Wait.Seconds(1.5f);

        _ = ProgressBar.ScaleTo(0, 1, Ease.InSine);
        await Wait.Seconds(1.5f);

        var keyhole = Door.Lock.WorldPosition;
        _ = veil.FadeTo(0, 0.6f);
        _ = keyGroup.MoveToWorld(keyhole, 1);
        // Lasts one second like the flight above, so the key vanishes as it reaches the lock.
        await keyGroup.ScaleTo(0, 1, Ease.InSine);

        Sound.PlaySfx("key");
        Door.Lock.Sprite = Sprites.Prop("open-lock");
        _ = Door.Lock.PunchScale(0.3f, 0.4f);
        _ = camera.MoveTo(keyhole, 1);
        _ = camera.TweenValue(camera.Size, 0.7f * camera.Size, 1, size => camera.Size = size);
        await Wait.Seconds(1.5f);

        Door.OpenDoorByAnim();
        // As long as the door's slide in OpenDoorByAnim, so the zoom starts on an open doorway.
        await Wait.Seconds(1);

        await camera.TweenValue(camera.Size, 1, 1.5f, size => camera.Size = size);
        Finished();
    }

    private static Particles Sparkles() => new()
    {
        Sprites = [Sprites.Prop("star")],
        Rate = 14,
        Lifetime = (0.9f, 1.4f),
        Speed = (2.5f, 4),
        Size = (0.3f, 0.6f),
        Spin = (-120, 120),
    };
}
