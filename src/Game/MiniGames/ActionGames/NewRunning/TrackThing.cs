namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>
/// Something on the track that the runner meets by touching it, recognised by its tag as the runner's contacts are. Its hit area is
/// a box around its position, which for things that stand on the ground is the middle of their foot.
/// </summary>
public class TrackThing : SceneObject
{
    public const string PercentageStarTag = "PercentageStar";
    public const string StarTag = "Star";
    public const string CoinTag = "Coin";
    public const string SpringTag = "Spring";
    public const string WaterTag = "Water";
    public const string SawTag = "Saw";
    public const string HedgehogTag = "Hedgehog";
    public const string SpaceShipTag = "SpaceShip";
    public const string SpaceShipShotTag = "SpaceShipShot";
    public const string SpiderTag = "Spider";

    /// <summary>The box that counts as touching it, around its world position offset by <see cref="HitOffset"/>.</summary>
    public Vector2 HitSize { get; init; } = Vector2.One;

    public Vector2 HitOffset { get; init; }

    public Rect HitBox => new(WorldPosition + HitOffset, HitSize);

    public bool Touches(Rect box) => HitBox.Overlaps(box);
}
