using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>The place of each kind of vehicle: three roads, three tracks or three sea lanes below the hills, under a moving sky.</summary>
public sealed class TruckScenery : SceneObject
{
    /// <summary>
    /// The middle of each row of the world, from the top; a vehicle's wheels stand on the row's strip. The rows fill the height
    /// between the ayah bar and the bottom edge, so that the lowest wheels and their road stay in view.
    /// </summary>
    public static IReadOnlyList<float> RowY { get; } = [2.1f, -0.5f, -3.1f];

    public TruckScenery(VehicleKind kind, int surahId)
    {
        var (top, bottom) = Skies[surahId % Skies.Count];
        Add(new Sky(Color.Hex(top), Color.Hex(bottom)));
        Add(new SpriteRenderer { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(6.6f, 2.3f), Width = 2 });
        Add(new Cloud(new Vector2(-5, 3.9f), width: 2.2f, speed: 0.2f));
        Add(new Cloud(new Vector2(2, 4.3f), width: 1.6f, speed: 0.14f));
        Add(new SpriteRenderer { Sprite = Sprites.Art("truck/hills"), Y = 2.65f, Alpha = kind == VehicleKind.Ship ? 0.6f : 1 });
        var land = Color.Hex(kind == VehicleKind.Ship ? 0x6CCBFF : 0x7DD36B);
        Add(new Canvas
        {
            Order = -1,
            Children =
            {
                new Box { Anchor = Anchor.Bottom, Size = new Vector2(Stage.Width, 414), Color = land, BottomColor = Color.Lerp(land, Color.White, 0.3f) },
            },
        });
        foreach (var y in RowY)
        {
            Add(new ScrollingLayer { Sprite = Strip(kind), Y = y - 1.1f, Speed = kind == VehicleKind.Ship ? -0.4f : 0 });
        }

        if (kind != VehicleKind.Ship)
        {
            Add(new StandingProp(Roadside[surahId % Roadside.Count], new Vector2(-7.9f, 0.95f), 1.1f));
            Add(new StandingProp(Roadside[(surahId + 1) % Roadside.Count], new Vector2(7.8f, 0.95f), 1.2f));
        }
    }

    private static IReadOnlyList<(int Top, int Bottom)> Skies { get; } = [(0x6CCBFF, 0xE8F8FF), (0xFFB38F, 0xFFF2C2), (0xA794F5, 0xFFE3EE)];

    private static IReadOnlyList<string> Roadside { get; } = ["tulip", "sunflower", "deciduous-tree", "blossom"];

    private static Sprite Strip(VehicleKind kind) => Sprites.Art(kind switch
    {
        VehicleKind.Train => "truck/rails",
        VehicleKind.Ship => "truck/waves",
        _ => "truck/road",
    });
}
