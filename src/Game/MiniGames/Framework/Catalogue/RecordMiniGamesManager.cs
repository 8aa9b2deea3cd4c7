using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Knows the games that go on past their target for a best score.</summary>
public static class RecordMiniGamesManager
{
    public static ImmutableArray<MiniGameNameEnum> RecordMiniGames { get; } =
    [
        MiniGameNameEnum.BlockPuzzle,
        MiniGameNameEnum.Platforms,
        MiniGameNameEnum.FruitSlicer,
        MiniGameNameEnum.FlyingBird,
        MiniGameNameEnum.Hole,
        MiniGameNameEnum.MergeFruits,
    ];

    public static bool IsRecordMiniGame(MiniGameNameEnum game) => RecordMiniGames.Contains(game);
}
