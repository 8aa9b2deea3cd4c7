/*
 * Builds the quiz's train and moves it as one widget: engine, wagons and wheels are all its
 * children, so driving means tweening the train's own X. The constructor parks it beyond the left
 * edge, RunTo brings a given wagon into view, and Leave takes everything out to the right.
 * LateUpdate then turns the wheels to match wherever the tween has put the train.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.Quran.Quiz;

/// <summary>The quiz's train. It comes from the left, stops with one wagon after the other in view, and leaves to the right.</summary>
public sealed class QuestionTrain : Widget
{
    private const float WagonPitch = 970;
    private const float WheelRadius = 42;
    private const float WheelY = -166;
    private const float EngineX = 680;
    private const float FirstStopX = -130;

    private readonly List<Image> _wheels = [];

    public QuestionTrain(IReadOnlyList<QuestionWagonController> wagons)
    {
        Wagons = wagons;
        Position = new Vector2(-Stage.Width / 2 - EngineX - 200, 138);
        AddEngine();
        foreach (var (index, wagon) in wagons.Index())
        {
            // The engine leads on the right, so the wagons trail to the left: wagon 0 sits at 0,
            // wagon 1 at -970 and wagon 2 at -1940. RunTo cancels that offset, so wagon 2 comes to
            // rest when the train's X is 1940.
            Add(wagon).X = -index * WagonPitch;
            AddWheels(wagon.X, -370, -270, 270, 370);
        }
    }

    public IReadOnlyList<QuestionWagonController> Wagons { get; }

    // The first wagon stops a little early, which keeps the driver in view.
    public Tween RunTo(QuestionWagonController wagon) => Drive(wagon == Wagons[0] ? FirstStopX : -wagon.X, 0.8f, Ease.OutCubic);

    /// <summary>
    /// With three wagons X ends 2473.5 past the right edge, which puts the middle of the last wagon
    /// 533.5 beyond it.
    /// </summary>
    public Tween Leave() => Drive(Stage.Width / 2 + (Wagons.Count - 0.45f) * WagonPitch, 1.5f, Ease.InQuad);

    protected override void LateUpdate()
    {
        foreach (var wheel in _wheels)
        {
            // Taken from the position rather than added up per frame, so the wheels roll without
            // slipping under any easing: 42 units of travel make one radian.
            wheel.Rotation = -float.RadiansToDegrees(X / WheelRadius);
        }
    }

    private Tween Drive(float x, float seconds, Ease ease)
    {
        // A new drive replaces an unfinished one, as when the quiz is given up while the train
        // still rolls in; otherwise two tweens would pull at X.
        this.KillTweens();
        return this.MoveXTo(x, seconds, ease);
    }

    private void AddEngine()
    {
        Add(new Particles
        {
            Position = new Vector2(EngineX + 94, 150),
            Sprites = [Sprites.Art("train/puff")],
            Rate = 5,
            Speed = (0.8f, 1.2f),
            Angle = (95, 125),
            Size = (0.5f, 0.7f),
            EndScale = 2,
            LeavesTrail = true,
        });
        var driver = new Image { Sprite = Sprites.Prop("rabbit-face"), Width = 100, Position = new Vector2(-97, 28) };
        driver.AddBehaviour(new Sway { Degrees = 6, Period = 2 });
        Add(new Image { Sprite = Sprites.Art("quran/engine"), Position = new Vector2(EngineX, 15), Children = { driver } });
        AddWheels(EngineX, -110, 10, 100);
    }

    private void AddWheels(float middle, params float[] offsets) => _wheels.AddRange(
        offsets.Select(offset => Add(new Image { Sprite = Sprites.Art("quran/wheel"), Position = new Vector2(middle + offset, WheelY) })));
}
