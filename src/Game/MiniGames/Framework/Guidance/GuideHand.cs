namespace AyahExpress.Game.MiniGames.Framework.Guidance;

/// <summary>The hand that shows a child what to do. Its position is its fingertip, and every step can be awaited.</summary>
public sealed class GuideHand : SceneObject
{
    private const float ClickDuring = 0.25f;
    private const float GrabbingDuring = 0.5f;
    private const float ReleaseDuring = 0.5f;
    private const float LargeScaleValue = 1.25f;

    public GuideHand()
    {
        Alpha = 0;
        Order = 1000;
        Add(new SpriteRenderer
        {
            Sprite = Sprites.Prop("white-up-pointing-backhand-index"),
            Size = new Vector2(1.5f),
            Position = new Vector2(0.1f, -0.66f),
        });
    }

    /// <summary>The scale of the closed hand.</summary>
    public float PrimaryHandScale { get; init; } = 1;

    public float MotionSpeed { get; init; } = 0.75f;

    public float FadeInDuring { get; init; } = 1;

    public float FadeOutDuring { get; init; } = 1;

    /// <summary>While set, fades, clicks, grabs and releases end at once and do nothing.</summary>
    public bool IsCancelState { get; private set; }

    private float LargeScaleHand => PrimaryHandScale * LargeScaleValue;

    /// <summary>Readies the hand for a script: usable again, unseen, at that place, and open if it is going to grab.</summary>
    public void ActiveState(Vector2 position, bool isOpen = false)
    {
        this.KillTweens();
        IsCancelState = false;
        Alpha = 0;
        Position = position;
        Scale = new Vector2(isOpen ? LargeScaleHand : PrimaryHandScale);
    }

    public Tween MoveTowardTarget(Vector2 target, float? time = null, Ease ease = Ease.Linear) =>
        this.MoveTo(target, time ?? MotionSpeed, ease);

    public Tween GrabbingState() => IsCancelState ? Nothing() : this.ScaleTo(PrimaryHandScale, GrabbingDuring);

    public Tween ReleaseState() => IsCancelState ? Nothing() : this.ScaleTo(LargeScaleHand, ReleaseDuring);

    public Tween FadeInState() => IsCancelState ? Nothing() : this.FadeTo(1, FadeInDuring);

    public Tween FadeOutState() => IsCancelState ? Nothing() : this.FadeTo(0, FadeOutDuring);

    /// <summary>A closed hand swells and shrinks back; an open one closes, opens and holds.</summary>
    public Tween ClickState()
    {
        if (IsCancelState)
        {
            return Nothing();
        }

        var isOpen = Scale.X > (PrimaryHandScale + LargeScaleHand) / 2;
        float[] scales = isOpen
            ? [LargeScaleHand, PrimaryHandScale, LargeScaleHand, LargeScaleHand]
            : [PrimaryHandScale, LargeScaleHand, PrimaryHandScale];
        var phases = scales.Length - 1;
        return this.TweenValue(0, phases, phases * ClickDuring, Apply, Ease.Linear);

        void Apply(float progress)
        {
            var phase = Math.Min((int)progress, phases - 1);
            Scale = new Vector2(float.Lerp(scales[phase], scales[phase + 1], Ease.OutQuad.At(progress - phase)));
        }
    }

    /// <summary>Stops the hand where it is, then fades it out and closes it unless told otherwise.</summary>
    public Tween CancelState(bool canPlayingFadeOut = true, bool canResetHand = true)
    {
        this.KillTweens();
        var fade = canPlayingFadeOut ? FadeOutState() : Nothing();
        IsCancelState |= canPlayingFadeOut;
        if (canResetHand && fade.IsAlive)
        {
            fade.Then(Reset);
        }
        else if (canResetHand)
        {
            Reset();
        }

        return fade;
    }

    /// <summary>The whole script of a tap: the hand appears at one place, moves to the other, clicks and fades.</summary>
    public async Task ShowTap(Vector2 from, Vector2 target, float? time = null, Ease ease = Ease.Linear)
    {
        ActiveState(from);
        await FadeInState();
        await MoveTowardTarget(target, time, ease);
        await ClickState();
        await FadeOutState();
    }

    /// <summary>The whole script of a drag: the hand comes from just below, grabs, pulls, lets go and fades.</summary>
    public async Task ShowDrag(Vector2 grab, Vector2 drop, float? time = null, Ease ease = Ease.Linear, float hold = 0)
    {
        ActiveState(grab - new Vector2(0, 0.5f), isOpen: true);
        await FadeInState();
        await MoveTowardTarget(grab);
        await GrabbingState();
        await MoveTowardTarget(drop, time, ease);
        await Wait.Seconds(hold);
        await ReleaseState();
        await FadeOutState();
    }

    private void Reset()
    {
        Alpha = 0;
        Scale = new Vector2(PrimaryHandScale);
    }

    private Tween Nothing()
    {
        var tween = this.FadeTo(Alpha, 0);
        tween.Kill();
        return tween;
    }
}
