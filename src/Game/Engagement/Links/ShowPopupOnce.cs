using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>
/// On the very first start, and never again, not even after an update, a hand taps at the train cards to show a child who
/// cannot read where to begin. It lets every touch through, and goes once a train is open.
/// </summary>
public sealed class ShowPopupOnce : Widget
{
    public const string ShownKey = "PupUpShown";

    private readonly Image _hand;

    /// <summary>Whether the train cards are on show; the hand goes once they are not.</summary>
    public required Func<bool> IsOverCards { get; init; }

    public ShowPopupOnce()
    {
        (Name, Anchor) = ("FirstStartHand", Anchor.Fill);
        _hand = Add(new Image
        {
            Sprite = Sprites.Prop("white-up-pointing-backhand-index"),
            Size = new Vector2(120),
            Anchor = Anchor.Center,
            Position = new Vector2(70, 50),
            Rotation = -20,
        });
    }

    protected override void Start()
    {
        if (Prefs.HasKey(ShownKey))
        {
            Destroy();
            return;
        }

        Prefs.SetInt(ShownKey, 1);
        Prefs.Save();
        _hand.MoveTo(_hand.Position + new Vector2(-14, -18), 0.5f, Ease.InOutSine).Yoyo();
    }

    protected override void Update()
    {
        if (!IsOverCards())
        {
            Destroy();
        }
    }
}
