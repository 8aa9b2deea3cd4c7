using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>Knows the games that go on past their target for a best score, as their definitions say.</summary>
public static class RecordMiniGamesManager
{
    public static ImmutableArray<MiniGameNameEnum> RecordMiniGames =>
        [.. MiniGameRegistry.All.Where(game => game.IsRecord).Select(game => game.Name)];

    public static bool IsRecordMiniGame(MiniGameNameEnum game) => MiniGameRegistry.Find(game)?.IsRecord ?? false;
}
