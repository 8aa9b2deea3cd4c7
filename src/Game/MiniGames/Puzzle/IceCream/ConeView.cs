/*
 * Stacks pieces upwards from a wafer and grows its bounds with their count, from which Customer
 * sizes the order bubble.
 */
namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>A cone with what is piled on it. Its position is the middle of the wafer.</summary>
public sealed class ConeView : SceneObject
{
    private const float FirstScoopY = 0.85f;
    private const float Step = 0.42f;
    private const float Width = 1.7f;

    private int _count;

    public ConeView(params IEnumerable<Ingredient> pieces)
    {
        Add(new SpriteRenderer { Sprite = Sprites.Art("ice-cream/cone") });
        foreach (var piece in pieces)
        {
            Pile(piece);
        }
    }

    public override Rect Bounds => Rect.FromEdges(-Width / 2, -0.75f, Width / 2, FirstScoopY + _count * Step + 0.3f);

    public SceneObject Pile(Ingredient piece)
    {
        var view = Add(piece.Show());
        // The count is read before it rises: a third piece has index 2 and sits at 0.85 + 0.84 =
        // 1.69, or 1.97 for a topping.
        view.Y = FirstScoopY + _count++ * Step + (piece.IsTopping ? 0.28f : 0);
        return view;
    }
}
