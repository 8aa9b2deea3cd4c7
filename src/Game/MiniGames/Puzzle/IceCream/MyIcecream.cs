using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Controls;

namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>The ice cream that the child builds and carries to the customer.</summary>
public sealed class MyIcecream(MainGameController game) : CarriedObject(game)
{
    private ConeView _view = new();

    public required Action Dropped { get; init; }

    public Recipe Recipe { get; private set; } = new();

    public override Rect Bounds => _view.Bounds.Grown(0.2f);

    public bool TryAdd(Ingredient piece)
    {
        if (!Recipe.TryAdd(piece))
        {
            return false;
        }

        _view.Pile(piece).PunchPosition(new Vector2(0, 0.45f), 0.3f, swings: 1);
        return true;
    }

    /// <summary>Gives what has been built to a new holder, and starts again with an empty cone.</summary>
    public ConeView HandOver(SceneObject holder)
    {
        var built = _view;
        built.MoveUnder(holder);
        (Recipe, _view) = (new Recipe(), Add(new ConeView { Scale = Vector2.Zero }));
        _view.ScaleTo(1, 0.25f, Ease.OutBack).After(0.2f);
        return built;
    }

    protected override void Start() => Add(_view);

    protected override void OnDropped()
    {
        Dropped();
        BackToDefaultPosition();
    }
}
