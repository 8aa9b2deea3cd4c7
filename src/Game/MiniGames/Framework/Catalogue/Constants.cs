using System.Collections.Immutable;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>The numbers and lists that every mini game scales by.</summary>
public static class Constants
{
    /// <summary>The number of surah parts.</summary>
    public const int LevelCount = 88;

    /// <summary>The most stars that one mini game awards.</summary>
    public const int MinigamesStarsCount = 3;

    /// <summary>The games that cannot be lost, as their definitions say.</summary>
    public static ImmutableArray<MiniGameNameEnum> NonFailableMiniGames =>
        [.. MiniGameRegistry.All.Where(game => !game.CanBeLost).Select(game => game.Name)];

    /// <summary>Where the picture of a child's certificate is written.</summary>
    public static string ChildCertificatePath => Path.Combine(GameHost.Current.Options.DataFolder, "certificate.png");
}
