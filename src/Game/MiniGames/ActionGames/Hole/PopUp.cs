namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>Something that peeps out of a hole for its show time and ducks back in, unless a tap sends it back sooner.</summary>
public abstract class PopUp : SceneObject, IPressable
{
    private const float SinkDistance = 1.2f;

    protected PopUp(Sprite sprite, float width, float rise)
    {
        Rise = rise;
        Picture = Add(new SpriteRenderer { Sprite = sprite, Width = width });
        HitArea = new Rect(Vector2.Zero, new Vector2(width, width * 1.1f));
    }

    public required HoleController Controller { get; init; }

    public SpriteRenderer Picture { get; }

    /// <summary>How far it comes up out of the hole.</summary>
    public float Rise { get; }

    /// <summary>Seconds since it appeared.</summary>
    public float ShowTime { get; private set; }

    /// <summary>Whether it is up and can be tapped.</summary>
    public bool IsActive { get; protected set; } = true;

    public void OnPress()
    {
        if (IsActive && Controller.TakesTaps)
        {
            OnTapped();
        }
    }

    /// <summary>Goes back down into its hole, and is gone.</summary>
    public void MoveDown()
    {
        IsActive = false;
        this.KillTweens();
        this.MoveYTo(Y - SinkDistance, 0.3f, Ease.InBack).Then(Destroy);
    }

    protected abstract void OnTapped();

    protected override void Start() => this.MoveYTo(Y + Rise, 0.3f, Ease.OutBack);

    protected override void Update()
    {
        ShowTime += Time.Delta;
        if (IsActive && ShowTime >= Controller.ShowTimeDuration)
        {
            MoveDown();
        }
    }

    /// <summary>Takes a part out of the hole's mask, and sends it spinning off, shrinking and fading.</summary>
    protected void FlingAway(SceneObject part, Vector2 offset)
    {
        part.MoveUnder(Controller.Effects);
        part.Order = 7;
        part.FadeTo(0, 5);
        part.RotateTo(Rng.Value > 0.5f ? 2350 : -2350, 0.5f);
        part.ScaleTo(0.3f, 0.5f);
        part.MoveTo(part.Position + offset, 0.5f).Then(part.Destroy);
    }
}
