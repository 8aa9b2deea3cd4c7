using System.Security.Cryptography;

namespace AyahExpress.Game.Core.Collections;

/// <summary>Shuffles that cannot be predicted, not even from the game's seed.</summary>
public static class Shuffling
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = RandomNumberGenerator.GetInt32(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
