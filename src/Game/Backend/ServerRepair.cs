namespace AyahExpress.Game.Backend;

/// <summary>What the game's own server had to do about a database that could not be used as it was.</summary>
public enum ServerRepair
{
    None,

    /// <summary>The database was damaged: it was kept aside, and the server knows no account until parents sign in again.</summary>
    StartedAfresh,

    /// <summary>The server could not start at all, so nobody can sign in on this device for now.</summary>
    NotStarted,

    /// <summary>The database could not be written: it was kept aside, and the server goes on, with every account, in a copy.</summary>
    Copied,
}
