namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>The pictures of one turn: two cards that have exactly one in common.</summary>
public sealed record TizbinDeal(string Shared, IReadOnlyList<string> First, IReadOnlyList<string> Second)
{
    public static TizbinDeal Draw(IReadOnlyList<string> pictures, int itemCount, Random random)
    {
        var pool = pictures.ToArray();
        random.Shuffle(pool);

        // Two stretches of the pool that overlap in one picture.
        var (first, second) = (pool[..itemCount], pool[(itemCount - 1)..(2 * itemCount - 1)]);
        random.Shuffle(first);
        random.Shuffle(second);
        return new TizbinDeal(pool[itemCount - 1], first, second);
    }
}
