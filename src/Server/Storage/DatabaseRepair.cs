namespace AyahExpress.Server.Storage;

/// <summary>What opening the database had to do about a file that could not be used as it was.</summary>
public enum DatabaseRepair
{
    None,

    /// <summary>The file was damaged: it was kept aside, and the accounts start afresh.</summary>
    StartedAfresh,

    /// <summary>The file could not be written: it was kept aside, and the accounts go on in a copy that can.</summary>
    Copied,
}
