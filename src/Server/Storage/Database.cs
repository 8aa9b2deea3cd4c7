using Microsoft.Data.Sqlite;

namespace AyahExpress.Server.Storage;

/// <summary>The SQLite file. A statement that has returned is on the disk.</summary>
internal sealed class Database : IDisposable
{
    // AUTOINCREMENT, because the id of a deleted account must never go to another parent.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        PRAGMA secure_delete = ON;
        CREATE TABLE IF NOT EXISTS parents (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            identity TEXT NOT NULL UNIQUE,
            registered TEXT NOT NULL,
            last_login TEXT NOT NULL,
            record TEXT,
            lineage TEXT,
            generation INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS tokens (
            hash BLOB PRIMARY KEY,
            parent INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            last_used INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS comments (
            id INTEGER PRIMARY KEY,
            received TEXT NOT NULL,
            post INTEGER NOT NULL,
            author TEXT NOT NULL,
            author_email TEXT NOT NULL,
            content TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            parent INTEGER PRIMARY KEY REFERENCES parents ON DELETE CASCADE,
            total INTEGER NOT NULL,
            reached TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS submissions (
            parent INTEGER NOT NULL REFERENCES parents ON DELETE CASCADE,
            key TEXT NOT NULL,
            received INTEGER NOT NULL,
            score INTEGER,
            PRIMARY KEY (parent, key));
        """;

    private const int Corrupt = 11;
    private const int ReadOnly = 8;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    // The database, its journal and the journal's index.
    private static readonly string[] Parts = ["", "-wal", "-shm"];

    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;

    public Database(ServerSettings settings)
    {
        Directory.CreateDirectory(settings.DataFolder);
        var path = Path.Combine(settings.DataFolder, FileName);
        try
        {
            _connection = Open(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is ReadOnly or CannotOpen && File.Exists(path))
        {
            // The accounts are whole but cannot be changed: they go on in a copy that can, beside the file as it was.
            Aside = SetAside(path, "unwritable", copy: true);
            _connection = Open(path);
            Repair = DatabaseRepair.Copied;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            Aside = SetAside(path, "damaged", copy: false);
            _connection = Open(path);
            Repair = DatabaseRepair.StartedAfresh;
        }
    }

    /// <summary>The name of the database file in the data folder.</summary>
    public const string FileName = "accounts.db";

    /// <summary>What opening had to do about a database that could not be used as it was.</summary>
    public DatabaseRepair Repair { get; }

    /// <summary>Where the database that could not be used was kept, if it was.</summary>
    public string? Aside { get; }

    /// <summary>Runs statements and returns the number of rows that they changed.</summary>
    public int Execute(string sql, params (string Name, object Value)[] parameters)
    {
        lock (_lock)
        {
            return Execute(_connection, sql, parameters);
        }
    }

    /// <summary>Reads the first row of a query, or gives the default when there is none.</summary>
    public T? First<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        lock (_lock)
        {
            return First(_connection, sql, read, parameters);
        }
    }

    /// <summary>
    /// Reads the first row as <c>First</c> does, but the statements are one transaction: a failure among them, or a process
    /// that stops there, leaves none of them done.
    /// </summary>
    public T? FirstOfOne<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        lock (_lock)
        {
            using var transaction = _connection.BeginTransaction();
            using var command = Command(_connection, sql, parameters);
            command.Transaction = transaction;
            T? first;
            using (var row = command.ExecuteReader())
            {
                first = row.Read() ? read(row) : default;
            }

            transaction.Commit();
            return first;
        }
    }

    /// <summary>Reads every row of a query.</summary>
    public List<T> All<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        lock (_lock)
        {
            using var command = Command(_connection, sql, parameters);
            using var row = command.ExecuteReader();
            var rows = new List<T>();
            while (row.Read())
            {
                rows.Add(read(row));
            }

            return rows;
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _connection.Dispose();
        }
    }

    private static string SetAside(string path, string reason, bool copy)
    {
        var aside = $"{path}.{reason}-{File.GetLastWriteTimeUtc(path).Ticks}";
        foreach (var part in Parts.Where(part => File.Exists(path + part)))
        {
            if (copy)
            {
                File.Copy(path + part, aside + part, overwrite: true);
                File.Delete(path + part);
                File.Copy(aside + part, path + part);
                if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(path + part, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                }
            }
            else
            {
                File.Move(path + part, aside + part, overwrite: true);
            }
        }

        return aside;
    }

    private static SqliteConnection Open(string path)
    {
        CreateOwnerOnly(path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute(connection, Schema);
            Upgrade(connection);
            AddLineage(connection);

            // A file cut short can open, and fail only where the cut lies; a write that is rolled back finds a file that cannot be changed.
            if (First(connection, "PRAGMA quick_check", row => row.GetString(0)) != "ok")
            {
                throw new SqliteException("The database is damaged.", Corrupt);
            }

            Execute(connection, "BEGIN IMMEDIATE; CREATE TABLE probe (x); ROLLBACK");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Tokens did not always expire. Those from before have no last use (0) until the account store starts and gives them one.
    private static void Upgrade(SqliteConnection connection)
    {
        if (First(connection, "SELECT 1 FROM pragma_table_info('tokens') WHERE name = 'last_used'", row => row.GetInt32(0)) == 0)
        {
            Execute(connection, "ALTER TABLE tokens ADD COLUMN last_used INTEGER NOT NULL DEFAULT 0");
        }

        // Submissions did not always keep their score. Those from before have none, and count as the same when they come again.
        if (First(connection, "SELECT 1 FROM pragma_table_info('submissions') WHERE name = 'score'", row => row.GetInt32(0)) == 0)
        {
            Execute(connection, "ALTER TABLE submissions ADD COLUMN score INTEGER");
        }
    }

    // A database from before records had a lineage gets one for each account, which its devices do not know yet.
    private static void AddLineage(SqliteConnection connection)
    {
        if (First(connection, "SELECT 1 FROM pragma_table_info('parents') WHERE name = 'lineage'", row => true) is false)
        {
            Execute(connection, "ALTER TABLE parents ADD COLUMN lineage TEXT; ALTER TABLE parents ADD COLUMN generation INTEGER NOT NULL DEFAULT 0");
        }

        Execute(connection, "UPDATE parents SET lineage = lower(hex(randomblob(16))) WHERE lineage IS NULL");
    }

    // SQLite gives its journal the permissions of the database.
    private static void CreateOwnerOnly(string path)
    {
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            using var file = File.Open(path, new FileStreamOptions
            {
                Mode = FileMode.Append,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }
    }

    private static int Execute(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        return command.ExecuteNonQuery();
    }

    private static T? First<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        using var row = command.ExecuteReader();
        return row.Read() ? read(row) : default;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }
}
