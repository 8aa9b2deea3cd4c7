namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>Two fans of light that turn against each other behind a prize.</summary>
public sealed class Rays : SceneObject
{
    public Rays(float width, float degreesPerSecond)
    {
        Add(Fan(width, degreesPerSecond));
        Add(Fan(width * 0.8f, -degreesPerSecond));
    }

    private static SpriteRenderer Fan(float width, float speed) =>
        new() { Sprite = Sprites.Art("train/rays"), Width = width, Behaviours = { new Wheel { Speed = speed } } };
}
