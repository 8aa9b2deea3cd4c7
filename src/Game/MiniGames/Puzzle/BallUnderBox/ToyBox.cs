using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>An upturned toy box with a face. All boxes look and move alike, so that none gives the ball away.</summary>
public sealed class ToyBox : SceneObject, IPressable
{
    private const float JumpPower = 1.5f;
    private const float LiftedY = 3;
    private const int Behind = 2;
    private const int Level = 3;
    private const int InFront = 4;

    private readonly FloorShadow _shadow = new() { Width = 3.5f };
    private readonly SpriteRenderer _body = new();
    private readonly SpriteRenderer _face = new() { Y = 0.05f };
    private readonly SoundManager _sound;

    public ToyBox(Tone tone, SoundManager sound)
    {
        _sound = sound;
        _body.Sprite = Body(tone);
        HitArea = _body.Bounds.Grown(0.3f);
        Active = false;
        Add(_shadow);
        Add(_body).Add(_face);
    }

    public static Sprite Face => Sprites.Art("ball-under-box/face");

    public static Sprite GladFace => Sprites.Art("ball-under-box/face-glad");

    public static Sprite SadFace => Sprites.Art("ball-under-box/face-sad");

    public required Action<ToyBox> Clicked { get; init; }

    public static Sprite Body(Tone tone) => KitSprites.Recolored("ball-under-box/box", tone);

    public void OnPress() => Clicked(this);

    /// <summary>Appears above a place and comes down on it; the routine ends as the fall begins.</summary>
    public async Task DropOn(Vector2 place)
    {
        this.KillTweens();
        _face.Sprite = Face;
        (Position, Scale, Alpha, Order, Active) = (place + new Vector2(0, 3), new Vector2(1.5f), 0, Level, true);
        _shadow.Alpha = 0;
        _ = this.FadeTo(1, 0.2f);
        await this.ScaleTo(1, 0.3f);
        _ = this.MoveTo(place, 0.5f, Ease.OutBack);
        _ = _shadow.FadeTo(1, 0.2f).After(0.15f);
    }

    public void JumpToNewPosition(Vector2 target, bool inFront, float duration)
    {
        Order = inFront ? InFront : Behind;
        this.JumpTo(target, inFront ? -JumpPower : JumpPower, duration, ease: Ease.InOutSine).Then(() => Order = Level);
        this.ScaleTo(inFront ? 1.25f : 0.75f, duration / 2, Ease.InOutSine).Yoyo(2);
    }

    /// <summary>Hops on the spot until it is told to stop, to show that it is the child's turn.</summary>
    public void Beckon() => _body.MoveYTo(0.16f, 0.35f).Yoyo();

    public void StandStill() => _body.KillTweens(complete: true);

    /// <summary>Answers a touch that comes before the child's turn, without giving anything away.</summary>
    public void Shrug()
    {
        _body.PunchRotation(5, 0.35f);
        _sound.PlaySfx("press");
    }

    public void ShowGladFace() => _face.Sprite = GladFace;

    public void ShowSadFace()
    {
        _face.Sprite = SadFace;
        _body.PunchRotation(9, 0.8f);
    }

    public void Lift()
    {
        _shadow.Alpha = 0;
        this.MoveYTo(LiftedY, 0.3f, Ease.OutBack);
    }
}
