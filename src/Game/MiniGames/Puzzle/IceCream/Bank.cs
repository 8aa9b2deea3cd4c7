/*
 * Shows one ingredient with its tub or bowl and passes itself to Touched when pressed, which
 * IceCreamManager uses to pile that ingredient on the cone.
 */
namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>A tub of one flavour or a bowl of one topping, on the counter.</summary>
public sealed class Bank : SceneObject, IPressable
{
    public Bank(Ingredient ingredient)
    {
        Ingredient = ingredient;
        // The manager spaces the row by this width plus 0.16, so a scoop takes 1.96 units and a
        // topping 1.61.
        HitArea = new Rect(Vector2.Zero, new Vector2(ingredient.IsTopping ? 1.45f : 1.8f, 1.8f));
        Add(ingredient.Show()).Y = ingredient.IsTopping ? 0.1f : 0.36f;
        Add(new SpriteRenderer
        {
            Sprite = Sprites.Art(ingredient.IsTopping ? "ice-cream/bowl" : "ice-cream/tub"),
            Pivot = new Vector2(0, -1),
            Y = -0.85f,
        });
    }

    public Ingredient Ingredient { get; }

    public required Action<Bank> Touched { get; init; }

    public void OnPress() => Touched(this);
}
