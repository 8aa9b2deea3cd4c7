using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>
/// A sign just below the ayah card, in the lane of a car that is still hidden behind the card, pulsing until the car comes out;
/// so a child sees where each car will come as early on the fast roads as on the slow ones.
/// </summary>
public sealed class LaneSign : SpriteRenderer
{
    public const float SignWidth = 0.9f;

    /// <summary>The round sign with its arrows pointing down the lane.</summary>
    public static Sprite Picture => Sprites.Art("car-driving/sign");

    /// <summary>The height of the bottom edge of the ayah card, below which the road can be seen.</summary>
    public static float CardBottom => MainGameController.PlayArea.Top;

    public LaneSign()
    {
        (Sprite, Order, Width) = (Picture, 4, SignWidth);
        Y = CardBottom - (SignWidth / 2) - 0.1f;
    }

    public required RoadObjectBehaviour Car { get; init; }

    /// <summary>Whether the car it announces is still hidden behind the card.</summary>
    public bool IsCarHidden => Car.Y - (Car.Size.Y / 2) >= CardBottom;

    protected override void Start() => this.ScaleTo(1.2f, 0.35f, Ease.InOutSine).Yoyo();

    protected override void Update()
    {
        if (Car.IsDestroyed || !IsCarHidden)
        {
            Destroy();
        }
    }
}
