using System.Globalization;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The stored choices of the game's menus, which its play scenes read when they start. A missing key reads 0.</summary>
public static class PictureMatchingKeys
{
    /// <summary>2 when two people play; anything else is one player with hearts.</summary>
    public const string TizbinPlayerNum = "TizbinPlayerNum";

    /// <summary>The right picks that win the match.</summary>
    public const string EndScore = "EndScore";

    public const string EndScoreVsCpu = "EndScoreVsCpu";
    public const string CpuLevel = "CpuLevel";
    public const string CpuMode = "CpuMode";
    public const string PicTypeInCpu = "PicTypeInCpu";

    /// <summary>The picture set of the match, and of the picture book.</summary>
    public const string PicTypeInDouble = "PicTypeInDouble";

    public const string BestScoreTimeTrial = "BestScoreTimeTerial";

    /// <summary>Stores a number that a button or a label shows. One that is no decimal number leaves the stored value as it was.</summary>
    /// <returns>Whether it was stored.</returns>
    public static bool StoreShown(string key, string shown)
    {
        if (!int.TryParse(shown, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            Log.Warning($"\"{shown}\" is not a number to keep as {key}.");
            return false;
        }

        Prefs.SetInt(key, value);
        return true;
    }
}
