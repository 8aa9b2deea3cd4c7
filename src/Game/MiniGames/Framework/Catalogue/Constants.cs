namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

/// <summary>The numbers that every mini game scales by.</summary>
public static class Constants
{
    /// <summary>The number of surah parts.</summary>
    public const int LevelCount = 88;
}
