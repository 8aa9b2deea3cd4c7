using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>
/// The mine's levels, numbered from 1. The first part that offers the mine always gets level 1; every other part draws one from
/// level 2 up to, but not including, the last, so the last level is never drawn.
/// </summary>
/// <remarks>
/// Only the sum of a level's three star scores wins, and a lost minute keeps none of the stars lit on the way, so the first
/// star's score is set low enough for that sum to be within a small child's minute: a child in a real window brought up 600
/// and lost on a target of 723.
/// </remarks>
public static class MineLevels
{
    public static IReadOnlyList<MineLevel> All { get; } =
    [
        Level(1, first: 120, explosives: 0, (ItemKind.SmallGold, 4), (ItemKind.BigGold, 2), (ItemKind.Diamond, 2), (ItemKind.SmallRock, 3), (ItemKind.BigRock, 2), (ItemKind.MoneyBag, 1)),
        Level(2, first: 125, explosives: 1, (ItemKind.SmallGold, 4), (ItemKind.BigGold, 3), (ItemKind.Diamond, 2), (ItemKind.SmallRock, 2), (ItemKind.BigRock, 3), (ItemKind.MoneyBag, 1), (ItemKind.Mouse, 1)),
        Level(3, first: 130, explosives: 2, (ItemKind.SmallGold, 3), (ItemKind.BigGold, 3), (ItemKind.Diamond, 2), (ItemKind.SmallRock, 3), (ItemKind.BigRock, 2), (ItemKind.MoneyBag, 2), (ItemKind.Mouse, 2)),
        Level(4, first: 135, explosives: 2, (ItemKind.SmallGold, 3), (ItemKind.BigGold, 4), (ItemKind.Diamond, 2), (ItemKind.SmallRock, 2), (ItemKind.BigRock, 3), (ItemKind.MoneyBag, 1), (ItemKind.Mouse, 2)),
        Level(5, first: 150, explosives: 3, (ItemKind.SmallGold, 2), (ItemKind.BigGold, 4), (ItemKind.Diamond, 3), (ItemKind.SmallRock, 3), (ItemKind.BigRock, 3), (ItemKind.MoneyBag, 2), (ItemKind.Mouse, 2)),
    ];

    /// <summary>The level for a surah part, by the lists of games that the parts offer.</summary>
    public static MineLevel Choose(SurahPart part, IEnumerable<SurahData> lists, Random random)
    {
        var first = lists.FirstOrDefault(list => list.MiniGames.Contains(MiniGameNameEnum.Mine));
        var number = first?.Part == part ? 1 : random.Next(2, All.Count);
        return All.First(level => level.LevelNumber == number);
    }

    private static MineLevel Level(int number, int first, int explosives, params (ItemKind Kind, int Count)[] items) =>
        new() { LevelNumber = number, FirstStarScore = first, ExplosiveCount = explosives, Items = items };
}
