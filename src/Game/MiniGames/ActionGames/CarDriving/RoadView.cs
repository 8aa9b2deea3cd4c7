namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>
/// Where the camera looks at the road: a little further out and further up the road than elsewhere, so that the stretch of
/// road between the bottom of the ayah card and the child's car is nearly as long as the whole screen's height would be, and what
/// comes down it is seen in time.
/// </summary>
public static class RoadView
{
    public const float HalfHeight = 6.5f;
    public const float CentreY = 1.4f;

    public static float Top => CentreY + HalfHeight;

    public static float Bottom => CentreY - HalfHeight;

    public static void Frame(Camera camera) => (camera.Size, camera.Position) = (HalfHeight, new Vector2(0, CentreY));
}
