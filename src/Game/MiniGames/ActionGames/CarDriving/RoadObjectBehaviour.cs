namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>Something that comes down the road towards the car, at half the road's speed, until it has passed the bottom.</summary>
public sealed class RoadObjectBehaviour : SpriteRenderer
{
    /// <summary>Below this it has left the screen, and goes.</summary>
    public const float EraserY = -7;

    public required RoadObjectType ObjectType { get; init; }

    public required CarDrivingController Road { get; init; }

    /// <summary>The sign of its lane while a car is still behind the ayah card.</summary>
    public LaneSign? Sign { get; set; }

    /// <summary>Whether the car has touched it already; a touch counts once.</summary>
    public bool IsTouched { get; set; }

    /// <summary>The part of it that the car must touch, a little inside its picture.</summary>
    public Vector2 HitSize => Size * (ObjectType == RoadObjectType.Car ? new Vector2(0.72f, 0.8f) : new Vector2(0.9f));

    protected override void Update()
    {
        Y -= Road.BaseMoveSpeed / 2 * Time.Delta;
        if (Y < EraserY)
        {
            Destroy();
        }
    }
}
