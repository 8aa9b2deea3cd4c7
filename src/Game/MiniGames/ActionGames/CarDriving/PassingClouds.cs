namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>Clouds seen from above, drifting slowly over the road and everything on it.</summary>
public sealed class PassingClouds : SceneObject
{
    public PassingClouds()
    {
        Order = 8;
        (float X, float Y, float Width, float Speed)[] clouds = [(-6, 1.5f, 3.4f, 0.25f), (3, -1.2f, 2.6f, 0.18f), (7.5f, 3.4f, 3, 0.3f)];
        foreach (var (x, y, width, speed) in clouds)
        {
            Add(new Core.Scenery.Cloud(new Vector2(x, y), width, speed) { Alpha = 0.35f });
        }
    }
}
