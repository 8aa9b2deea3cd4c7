using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>The numbers and lists that every mini game scales by.</summary>
public static class Constants
{
    /// <summary>The number of surah parts.</summary>
    public const int LevelCount = 88;

    /// <summary>The most stars that one mini game awards.</summary>
    public const int MinigamesStarsCount = 3;

    public static ImmutableArray<MiniGameNameEnum> NonFailableMiniGames { get; } =
    [
        MiniGameNameEnum.Album,
        MiniGameNameEnum.Differences,
        MiniGameNameEnum.HiddenObject,
        MiniGameNameEnum.IceCream,
        MiniGameNameEnum.JigsawPuzzle,
        MiniGameNameEnum.MatchPair,
        MiniGameNameEnum.Puzzle,
        MiniGameNameEnum.Shadow,
        MiniGameNameEnum.snakesladders,
        MiniGameNameEnum.SquarePuzzle,
        MiniGameNameEnum.Truck,
        MiniGameNameEnum.BallUnderBox,
    ];

    /// <summary>Where the picture of a child's certificate is written.</summary>
    public static string ChildCertificatePath => Path.Combine(GameHost.Current.Options.DataFolder, "certificate.png");
}
