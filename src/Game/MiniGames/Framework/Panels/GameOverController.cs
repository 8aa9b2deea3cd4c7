using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>The panel after a loss: a kind word, and another try or the way back to the train.</summary>
/// <remarks>A game may show its own picture of the loss beside its card, in place of the rabbit.</remarks>
public class GameOverController : Dialog
{
    private static readonly string[] NarrationKeys = ["GameOver_1", "GameOver_2"];

    // A panel that says why is this much taller, for the line between the pictures and the buttons.
    private const float ReasonRoom = 40;

    private readonly SoundManager _sound;

    public GameOverController(MainGameController game)
        : this(game, new Image { Sprite = Sprites.Prop("rabbit-face"), Width = 180, Rotation = -8 })
    {
    }

    /// <summary>Makes the panel with a game's own picture and, if the game says why the round was lost, a line that says so.</summary>
    /// <param name="game">The game that was lost, whose card the panel shows.</param>
    /// <param name="picture">What the game shows beside its card, within 200 pixels across.</param>
    /// <param name="reason">The key of the line of reason, for a parent who reads it to the child.</param>
    protected GameOverController(MainGameController game, Widget picture, string? reason = null)
        : base(Strings.Get("MiniGame", "TryAgain"), new Vector2(600, 420 + (reason is null ? 0 : ReasonRoom)), Palette.Violet)
    {
        _sound = game.Sound;
        Title.Width = 560;
        CloseButton.Active = false;
        Frame.Y = 10;

        // With a line of reason the card and the picture stand higher and apart, so that the line runs clear of both.
        var (card, side) = reason is null ? (new Vector2(-62, 16), new Vector2(140, 0)) : (new Vector2(-104, 50), new Vector2(158, 50));
        Body.Add(new GameCard(game, width: 290) { Position = card, Rotation = 3 });
        Body.Add(picture).Position = side;
        if (reason is not null)
        {
            Why = Body.Add(new Label
            {
                Name = "Why",
                Text = Strings.Get("MiniGame", reason),
                FontSize = 28,
                Anchor = Anchor.Bottom,
                Size = new Vector2(520, 40),
                Y = 54,
                Align = TextAlign.Center,
                Color = Palette.Ink,
            });
        }

        Actions.Y = -56;
        Actions.Add(new RoundButton(Icon.Home, Palette.Calm, game.QuitGame, 108) { Name = "Quit", Shortcut = Key.Escape });
        var again = Actions.Add(new RoundButton(Icon.Replay, Palette.Go, game.RestartGame, 136) { Name = "Restart" });
        again.AddBehaviour(IdleFeature.Breathing(again));
    }

    /// <summary>The line that says why the round was lost, centred across the panel above its buttons; none without a reason.</summary>
    protected Label? Why { get; }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A child who was still tapping at the game as it was lost must not start another round before seeing this panel.
        Add(new DoubleClickShield());
        _sound.PlayNarration(Rng.Pick(NarrationKeys));
    }
}
