using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>
/// Says as the race ends which animal reached the goal first: the animal itself, big, with its medal and, for one that the computer
/// played, its robot, and a word for whoever reads. The stars do not hang on it: a child who reaches the goal has won the game.
/// </summary>
public sealed class WinnerBanner : Canvas
{
    private readonly Panel _panel = new() { Size = new Vector2(660, 240), Y = -90, Scale = Vector2.Zero, Flow = Flow.Reading };

    public WinnerBanner(Token winner, bool isRobot)
    {
        (Winner, IsRobot, Order) = (winner, isRobot, 15);
        Add(_panel);
        var animal = _panel.Add(new Image { Sprite = KitSprites.Disc, Size = new Vector2(170), Color = winner.Tone.Top, X = -205, Y = 6 });
        animal.Add(new Image { Sprite = winner.Animal, Width = 124, Y = 2 });
        animal.Add(new Image { Sprite = Sprites.Prop("first-place-medal"), Width = 76, Position = new Vector2(-66, 62), Rotation = 10 });
        if (isRobot)
        {
            animal.Add(new Image { Sprite = PlayerCountPanel.Robot, Width = 72, Position = new Vector2(62, -58) });
        }

        _panel.Add(new Label
        {
            Text = Strings.Get("MiniGame", isRobot ? "SnakesLadders_RobotWon" : "SnakesLadders_ChildWon"),
            FontSize = 40,
            Size = new Vector2(390, 190),
            X = 95,
            Y = 6,
        });
    }

    /// <summary>The token that reached the goal first.</summary>
    public Token Winner { get; }

    public bool IsRobot { get; }

    protected override void Start() => _panel.ScaleTo(1, 0.5f, Ease.OutBack);
}
