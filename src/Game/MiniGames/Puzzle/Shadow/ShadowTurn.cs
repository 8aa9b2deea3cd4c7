using AyahExpress.Game.Core.Collections;

namespace AyahExpress.Game.MiniGames.Puzzle.Shadow;

/// <summary>One question: a target, and the pictures to pick it from.</summary>
/// <param name="Target">The prop to find.</param>
/// <param name="Pictures">The props on the buttons, all different, the target among them.</param>
/// <param name="IsReversed">Whether the target shows as itself and the buttons as shadows.</param>
public sealed record ShadowTurn(string Target, IReadOnlyList<string> Pictures, bool IsReversed)
{
    private const int MostButtonsOnALine = 6;

    private static ReadOnlySpan<int> ButtonCounts => [3, 5, 6, 8, 10, 12, 14, 16];

    /// <summary>The pictures on one middle line, or on an upper and a lower one.</summary>
    public IReadOnlyList<string[]> Lines => [.. Pictures.Chunk(Pictures.Count <= MostButtonsOnALine ? Pictures.Count : Pictures.Count / 2)];

    /// <summary>The turn that follows so many right answers out of those needed.</summary>
    public static ShadowTurn Draw(IReadOnlyList<string> set, int answered, int needed, Random random)
    {
        var pictures = set.Shuffled(random)[..ButtonCounts[Math.Min(answered, ButtonCounts.Length - 1)]];
        return new ShadowTurn(pictures[random.Next(pictures.Length)], pictures, IsReversed: 2 * answered > needed);
    }
}
