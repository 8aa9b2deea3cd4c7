using AyahExpress.Game.Core.Collections;

namespace AyahExpress.Game.MiniGames.Puzzle.Tizbin;

/// <summary>The pictures of one turn: two cards that have exactly one in common.</summary>
public sealed record TizbinDeal(string Shared, IReadOnlyList<string> First, IReadOnlyList<string> Second)
{
    public static TizbinDeal Draw(IReadOnlyList<string> pictures, int itemCount, Random random)
    {
        var pool = pictures.Shuffled(random);

        // Two stretches of the pool that overlap in one picture.
        var (first, second) = (pool[..itemCount], pool[(itemCount - 1)..(2 * itemCount - 1)]);
        return new TizbinDeal(pool[itemCount - 1], first.Shuffled(random), second.Shuffled(random));
    }
}
