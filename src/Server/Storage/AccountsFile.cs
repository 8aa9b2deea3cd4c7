namespace AyahExpress.Server.Storage;

/// <summary>
/// The service's database, opened before the service starts: a game that starts its service only once it is asked something
/// still makes the file, and can tell at once what it had to repair.
/// </summary>
public sealed class AccountsFile : IDisposable
{
    private AccountsFile(Database database) => Database = database;

    /// <summary>What opening had to do about a database that could not be used as it was.</summary>
    public DatabaseRepair Repair => Database.Repair;

    /// <summary>Where such a database was kept.</summary>
    public string? Aside => Database.Aside;

    internal Database Database { get; }

    /// <summary>Opens the database in the settings' data folder, or makes it.</summary>
    public static AccountsFile Open(ServerSettings settings) => new(new Database(settings));

    public void Dispose() => Database.Dispose();
}
