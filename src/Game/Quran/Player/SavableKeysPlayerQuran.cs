namespace AyahExpress.Game.Quran.Player;

/// <summary>The keys under which the player's list and settings are stored, for all kids alike.</summary>
public static class SavableKeysPlayerQuran
{
    public const string ActivedList = "ActivedList_Player_Quran";
    public const string InActivedList = "InActivedList_Player_Quran";
    public const string IsReapetList = "IsReapetList_Player_Quran";
    public const string CountReapet = "CountReapet_Player_Quran";
}
