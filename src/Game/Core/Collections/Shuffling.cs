using System.Security.Cryptography;

namespace AyahExpress.Game.Core.Collections;

/// <summary>Puts things in a random order.</summary>
public static class Shuffling
{
    /// <summary>A shuffled copy, which is the same for the same seed.</summary>
    public static T[] Shuffled<T>(this IEnumerable<T> items, Random random)
    {
        var copy = items.ToArray();
        random.Shuffle(copy);
        return copy;
    }

    /// <summary>Shuffles in place in a way that cannot be predicted, not even from the game's seed.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = RandomNumberGenerator.GetInt32(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
