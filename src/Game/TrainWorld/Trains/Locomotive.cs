using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>
/// The engine with its driver, standing on a rail at height 0. It puffs along, and whistles when tapped. It is drawn heading
/// left; heading right it is its own mirror image, smoke and all, with the wheels still rolling at the pace of the track.
/// </summary>
public sealed class Locomotive : SpriteRenderer
{
    private const float Lift = 2.47f;
    private const float SmallWheel = 0.5f;

    public Locomotive(Livery livery)
    {
        var headsRight = World.HeadsRight;
        var turn = headsRight ? -1 : 1;
        var steam = new Particles
        {
            Sprites = [Sprites.Art("train/puff")],
            Position = new Vector2(-1.36f, 1.7f),
            Rate = 2,
            Lifetime = (1.8f, 2.2f),
            Speed = (1.1f, 1.4f),
            Angle = (75, 90),
            Gravity = new Vector2(1, -0.2f),
            Size = (0.5f, 0.7f),
            EndScale = 2.2f,
        };
        (Sprite, Y, Scale) = (Livery.Paint("locomotive", livery.Engine), Lift, new Vector2(turn, 1));
        Children.Add([
            new SpriteRenderer
            {
                Sprite = Sprites.Prop(livery.Driver),
                Position = new Vector2(1.5f, 0.44f),
                Width = 1.25f,
                Behaviours = { new Sway { Degrees = 6, Period = 2 } },
            },
            Wheels.At(1.5f, -Lift, 0.78f, headsRight),
            Wheels.At(-1.25f, -Lift, SmallWheel, headsRight),
            Wheels.At(0, -Lift, SmallWheel, headsRight),
            new SpriteRenderer
            {
                Sprite = Sprites.Art("train/rod"),
                Position = new Vector2(-0.625f, SmallWheel - Lift),
                Width = 1.45f,
                Behaviours = { new WheelRod { Radius = 0.22f, Speed = turn * World.TurnOf(SmallWheel) } },
            },
            steam,
        ]);
        AddBehaviour(new WorldTap(() =>
        {
            GameHost.Current.Click("train_whistle");
            steam.Emit(4);
        }));
    }
}
