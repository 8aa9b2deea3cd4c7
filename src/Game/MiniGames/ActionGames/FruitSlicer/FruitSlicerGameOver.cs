using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>The panel after a lost stall: it shows what ended the play, the fruit that fell or the bombs that were cut, and says so.</summary>
public sealed class FruitSlicerGameOver : GameOverController
{
    private readonly MainGameController _game;
    private readonly Image _cause;

    public FruitSlicerGameOver(MainGameController game)
        : this(game, new Image { Width = 150, Y = 6 })
    {
    }

    private FruitSlicerGameOver(MainGameController game, Image cause)
        : base(game, new Widget { Size = new Vector2(200), Children = { cause } }, reason: "FruitsFell") => (_game, _cause) = (game, cause);

    protected override void OnEnable()
    {
        base.OnEnable();
        var isBombs = _game.Scene.Find<FruitSlicerController>() is { Tally: { Bombs: >= SliceTally.BombAllowance } };
        _cause.Sprite = isBombs ? Sprites.Prop("bomb") : Sprites.Art("fruit-slicer/missed");
        Why!.Text = Strings.Get("MiniGame", isBombs ? "BombsWentOff" : "FruitsFell");
    }
}
