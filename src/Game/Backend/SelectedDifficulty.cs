namespace AyahExpress.Game.Backend;

/// <summary>How hard the mini games are for a kid; the numbers are stored in the user record.</summary>
public enum SelectedDifficulty
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
}
