namespace AyahExpress.Game.MiniGames.Puzzle.IceCream;

/// <summary>What an ice cream is made of, from the bottom up.</summary>
public sealed class Recipe
{
    private const int MostPieces = 8;

    private readonly List<Ingredient> _pieces = [];

    public IReadOnlyList<Ingredient> Pieces => _pieces;

    public static int MostScoopsFor(int surahId) => surahId switch { <= 1 => 3, <= 4 => 4, <= 10 => 5, _ => 6 };

    /// <summary>An order of up to so many scoops, every other one with a topping.</summary>
    public static Recipe Order(int mostScoops)
    {
        var order = new Recipe();
        for (var left = Rng.Range(1, mostScoops + 1); left > 0; left--)
        {
            order.TryAdd(Rng.Pick(Ingredient.Scoops));
        }

        if (Rng.Range(0, 2) == 0)
        {
            order.TryAdd(Rng.Pick(Ingredient.Toppings));
        }

        return order;
    }

    /// <summary>Adds a piece if there is room for it. A topping needs a scoop to lie on, and nothing goes on a topping.</summary>
    public bool TryAdd(Ingredient piece)
    {
        var fits = _pieces.Count == 0 ? !piece.IsTopping : _pieces.Count < MostPieces && !_pieces[^1].IsTopping;
        if (fits)
        {
            _pieces.Add(piece);
        }

        return fits;
    }

    public bool Matches(Recipe other) => _pieces.SequenceEqual(other._pieces);
}
