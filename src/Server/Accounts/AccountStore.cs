using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using AyahExpress.Server.Storage;

namespace AyahExpress.Server.Accounts;

/// <summary>A parent's account, as a bearer token finds it.</summary>
internal sealed record Account(int Id, string Registered, string LastLogin);

/// <summary>Keeps the parents, their records and the hashes of their tokens.</summary>
internal sealed class AccountStore(Database database, TimeProvider clock)
{
    private const int TokenBytes = 32;

    private readonly Lock _saving = new();

    /// <summary>Finds or creates the account of a proven identity, and gives it one more token.</summary>
    public (int Id, string Token) SignIn(string identity)
    {
        var now = clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var id = database.First(
            """
            INSERT INTO parents (identity, registered, last_login, lineage) VALUES ($identity, $now, $now, lower(hex(randomblob(16))))
            ON CONFLICT (identity) DO UPDATE SET last_login = $now;
            SELECT id FROM parents WHERE identity = $identity
            """,
            row => row.GetInt32(0),
            ("$identity", identity),
            ("$now", now));
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        database.Execute("INSERT INTO tokens (hash, parent) VALUES ($hash, $id)", ("$hash", Hash(token)), ("$id", id));
        return (id, token);
    }

    public Account? Find(string token) => database.First(
        "SELECT id, registered, last_login FROM tokens JOIN parents ON parent = id WHERE hash = $hash",
        row => new Account(row.GetInt32(0), row.GetString(1), row.GetString(2)),
        ("$hash", Hash(token)));

    public StoredRecord Load(Account account) => database.First(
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
                ? database.First(
                    "UPDATE parents SET record = $json, generation = generation + 1 WHERE id = $id RETURNING lineage, generation",
                    row => new StoredRecord(json, row.GetString(0), row.GetInt64(1)),
                    ("$json", json),
                    ("$id", account.Id))
                : null;
        }
    }

    // The checkpoint empties the journal, which still holds older copies of the record.
    public void Delete(Account account) =>
        database.Execute("DELETE FROM parents WHERE id = $id; PRAGMA wal_checkpoint(TRUNCATE)", ("$id", account.Id));

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
