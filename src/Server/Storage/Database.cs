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
            record TEXT);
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
        """;

    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;

    public Database(ServerSettings settings)
    {
        Directory.CreateDirectory(settings.DataFolder);
        var path = Path.Combine(settings.DataFolder, "accounts.db");
        CreateOwnerOnly(path);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
        Execute(Schema);
        Upgrade();
    }

    /// <summary>Runs statements and returns the number of rows that they changed.</summary>
    public int Execute(string sql, params (string Name, object Value)[] parameters)
    {
        lock (_lock)
        {
            using var command = Command(sql, parameters);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Reads the first row of a query, or gives the default when there is none.</summary>
    public T? First<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        lock (_lock)
        {
            using var command = Command(sql, parameters);
            using var row = command.ExecuteReader();
            return row.Read() ? read(row) : default;
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _connection.Dispose();
        }
    }

    // Tokens did not always expire. Those from before have no last use (0) until the account store starts and gives them one.
    private void Upgrade()
    {
        if (First("SELECT 1 FROM pragma_table_info('tokens') WHERE name = 'last_used'", row => row.GetInt32(0)) == 0)
        {
            Execute("ALTER TABLE tokens ADD COLUMN last_used INTEGER NOT NULL DEFAULT 0");
        }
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

    private SqliteCommand Command(string sql, (string Name, object Value)[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }
}
