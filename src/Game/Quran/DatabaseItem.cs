using System.Collections.Immutable;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran;

/// <summary>One surah part of the catalogue.</summary>
public sealed class DatabaseItem
{
    public required SurahContent SurahContent { get; init; }

    /// <summary>The price in coins; 0 is free.</summary>
    public required int SurahPrice { get; init; }

    /// <summary>The kid's own unlock marks: "UnLockSooreh3User2", and the older one under the kid's number and the part's name, "2Nas".</summary>
    public static ImmutableArray<KidKey> UnlockKeys { get; } =
        [KidKey.Suffixed("UnLockSooreh", numbered: true), KidKey.Prefixed(Enum.GetNames<SurahPart>())];

    public SurahPart Part => SurahContent.Part;

    public int SurahIndex => (int)Part;

    public string SurahName => Part.ToString();

    /// <summary>Whether the active kid has this part for coins: it is free, or was bought. Reading it stores the answer.</summary>
    public bool IsUnlocked
    {
        get => IsUnlocked = SurahPrice == 0 || Prefs.GetInt(UnlockKey) == 1;
        set
        {
            Prefs.SetInt(UnlockKey, value ? 1 : -1);
            Prefs.SetInt(FormattableString.Invariant($"{Prefs.GetInt(PrefsKey.ActiveUser)}{SurahName}"), value ? 1 : -1);
        }
    }

    private string UnlockKey => PrefsKey.ForActiveUser(FormattableString.Invariant($"UnLockSooreh{SurahIndex}"));
}
