namespace AyahExpress.Game.Backend;

/// <summary>A kid's sex, which chooses the set of avatars.</summary>
public enum Gender
{
    Man = 0,
    Woman = 1,
    None = 2,
}
