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

    public GameOverController(MainGameController game)
        : this(game, new Image { Sprite = Sprites.Prop("rabbit-face"), Width = 180, Rotation = -8 })
    {
    }

    protected GameOverController(MainGameController game, Widget picture)
        : base(Strings.Get("MiniGame", "TryAgain"), new Vector2(600, 420), Palette.Violet)
    {
        Title.Width = 560;
        CloseButton.Active = false;
        Frame.Y = 10;
        Body.Add(new GameCard(game, width: 290) { Position = new Vector2(-62, 16), Rotation = 3 });
        Body.Add(picture).Position = new Vector2(140, 0);
        Actions.Y = -56;
        Actions.Add(new RoundButton(Icon.Home, Palette.Calm, game.QuitGame, 108) { Name = "Quit", Shortcut = Key.Escape });
        var again = Actions.Add(new RoundButton(Icon.Replay, Palette.Go, game.RestartGame, 136) { Name = "Restart" });
        again.AddBehaviour(IdleFeature.Breathing(again));
    }

    /// <summary>The line above a game's own picture that says why the round was lost, for a parent who reads it to the child.</summary>
    protected static Label Reason(string? key = null) => new()
    {
        Name = "Why",
        Text = key is null ? "" : Strings.Get("MiniGame", key),
        FontSize = 28,
        Size = new Vector2(280, 44),
        Y = -106,
        Color = Palette.Ink,
    };

    protected override void OnEnable()
    {
        base.OnEnable();

        // A child who was still tapping at the game as it was lost must not start another round before seeing this panel.
        Add(new DoubleClickShield());
        SoundManager.Instance.PlayNarration(Rng.Pick(NarrationKeys));
    }
}
