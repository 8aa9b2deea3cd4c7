using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using AyahExpress.Server.Storage;

namespace AyahExpress.Server.Accounts;

/// <summary>A parent's account, as a bearer token finds it.</summary>
internal sealed record Account(int Id, string Registered, string LastLogin);

/// <summary>Keeps the parents, their records and the hashes of their tokens, each of which expires once it lies unused too long.</summary>
internal sealed class AccountStore
{
    private const int TokenBytes = 32;

    private readonly Database _database;
    private readonly TimeProvider _clock;
    private readonly TimeSpan _tokenLifetime;
    private readonly Lock _saving = new();

    public AccountStore(Database database, ServerSettings settings, TimeProvider clock)
    {
        (_database, _clock, _tokenLifetime) = (database, clock, settings.TokenLifetime);
        database.Execute("UPDATE tokens SET last_used = $now WHERE last_used = 0", ("$now", Now));
    }

    private long Now => _clock.GetUtcNow().ToUnixTimeSeconds();

    // A use is written at most so often, so that reading a record does not mean writing the disk.
    private long UseGranularity => (long)Math.Min(TimeSpan.FromDays(1).TotalSeconds, _tokenLifetime.TotalSeconds / 10);

    /// <summary>Finds or creates the account of a proven identity, and gives it one more token.</summary>
    public (int Id, string Token) SignIn(string identity)
    {
        var now = _clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var id = _database.First(
            """
            INSERT INTO parents (identity, registered, last_login, lineage) VALUES ($identity, $now, $now, lower(hex(randomblob(16))))
            ON CONFLICT (identity) DO UPDATE SET last_login = $now;
            SELECT id FROM parents WHERE identity = $identity
            """,
            row => row.GetInt32(0),
            ("$identity", identity),
            ("$now", now));
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        _database.Execute(
            "DELETE FROM tokens WHERE last_used <= $expired; INSERT INTO tokens (hash, parent, last_used) VALUES ($hash, $id, $now)",
            ("$expired", Now - (long)_tokenLifetime.TotalSeconds),
            ("$hash", Hash(token)),
            ("$id", id),
            ("$now", Now));
        return (id, token);
    }

    /// <summary>The account of a token that has not expired, whose use is noted.</summary>
    public Account? Find(string token)
    {
        var hash = Hash(token);
        var found = _database.First(
            "SELECT id, registered, last_login, last_used FROM tokens JOIN parents ON parent = id WHERE hash = $hash AND last_used > $expired",
            row => (Account: new Account(row.GetInt32(0), row.GetString(1), row.GetString(2)), LastUsed: row.GetInt64(3)),
            ("$hash", hash),
            ("$expired", Now - (long)_tokenLifetime.TotalSeconds));
        if (found.Account is not null && Now - found.LastUsed >= UseGranularity)
        {
            _database.Execute("UPDATE tokens SET last_used = $now WHERE hash = $hash", ("$now", Now), ("$hash", hash));
        }

        return found.Account;
    }

    /// <summary>Ends one token: the one that a machine signs out with.</summary>
    public void SignOut(string token) => _database.Execute("DELETE FROM tokens WHERE hash = $hash", ("$hash", Hash(token)));

    public StoredRecord Load(Account account) => _database.First(
        "SELECT record, lineage, generation FROM parents WHERE id = $id",
        row => new StoredRecord(row.IsDBNull(0) ? UserRecord.New(account.Id).ToJson() : row.GetString(0), row.GetString(1), row.GetInt64(2)),
        ("$id", account.Id)) ?? new StoredRecord(UserRecord.New(account.Id).ToJson(), "", 0);

    /// <summary>Stores the record under the account's own id; null when the account is gone or its record may not be replaced.</summary>
    public StoredRecord? Save(Account account, UserRecord sent, Predicate<StoredRecord> mayReplace)
    {
        var json = (sent with { Id = account.Id }).ToJson();
        lock (_saving)
        {
            return mayReplace(Load(account))
                ? _database.First(
                    "UPDATE parents SET record = $json, generation = generation + 1 WHERE id = $id RETURNING lineage, generation",
                    row => new StoredRecord(json, row.GetString(0), row.GetInt64(1)),
                    ("$json", json),
                    ("$id", account.Id))
                : null;
        }
    }

    // The checkpoint empties the journal, which still holds older copies of the record.
    public void Delete(Account account) =>
        _database.Execute("DELETE FROM parents WHERE id = $id; PRAGMA wal_checkpoint(TRUNCATE)", ("$id", account.Id));

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
