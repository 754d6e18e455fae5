using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Pitchwarden.Server.Store;

/// <summary>
/// The server's state: JSON documents in SQLite, one table per collection. A file database runs in WAL mode; without
/// a path the database lives in memory (tests). Work happens inside <see cref="InTransaction"/>, so a request that
/// fails leaves nothing behind.
/// </summary>
public sealed partial class DocumentStore : IDisposable
{
    /// <summary>SQLite's result code for "database or disk is full".</summary>
    public const int SqliteFull = 13;

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, DocumentCollection> _collections = new();
    // indexes known to exist; a rollback may undo one made in its transaction, so it empties this
    private readonly HashSet<string> _indexes = new(StringComparer.Ordinal);
    private SqliteTransaction? _transaction;

    public DocumentStore(string? path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path ?? ":memory:",
            Mode = path == null ? SqliteOpenMode.Memory : SqliteOpenMode.ReadWriteCreate,
            // No pooling, so disposing the store really closes the file and a new server can open it.
            Pooling = false,
        };
        if (path != null)
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        _connection = new SqliteConnection(builder.ToString());
        _connection.Open();
        if (path != null) Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA foreign_keys=ON;");
    }

    /// <summary>The collection of this name, its table created on first use. Names come from code, never from requests.</summary>
    public DocumentCollection Collection(string name)
    {
        if (_collections.TryGetValue(name, out var c)) return c;
        if (!CollectionName().IsMatch(name)) throw new ArgumentException($"'{name}' is not a valid collection name", nameof(name));
        Execute($"CREATE TABLE IF NOT EXISTS \"c_{name}\" (id TEXT PRIMARY KEY NOT NULL, doc TEXT NOT NULL);");
        c = new DocumentCollection(this, name);
        _collections[name] = c;
        return c;
    }

    /// <summary>Runs <paramref name="work"/> in one transaction: committed when it returns, rolled back when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        if (_transaction != null) return work();
        _transaction = _connection.BeginTransaction();
        try
        {
            var result = work();
            _transaction.Commit();
            return result;
        }
        catch
        {
            _transaction.Rollback();
            _indexes.Clear();
            throw;
        }
        finally
        {
            _transaction.Dispose();
            _transaction = null;
        }
    }

    /// <summary>Every collection's rows as text, in a fixed order; for comparing states.</summary>
    public string Dump()
    {
        var sb = new System.Text.StringBuilder();
        var tables = new List<string>();
        using (var cmd = Command("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name;"))
        using (var r = cmd.ExecuteReader())
            while (r.Read()) tables.Add(r.GetString(0));
        foreach (var t in tables)
        {
            sb.Append('[').Append(t).Append("]\n");
            using var cmd = Command($"SELECT * FROM \"{t.Replace("\"", "\"\"")}\" ORDER BY 1;");
            using var r = cmd.ExecuteReader();
            while (r.Read())
            {
                for (var i = 0; i < r.FieldCount; i++) sb.Append(r.IsDBNull(i) ? "null" : r.GetValue(i).ToString()).Append('\t');
                sb.Append('\n');
            }
        }
        return sb.ToString();
    }

    /// <summary>Creates the named index once; later calls cost nothing. The SQL comes from code, never from requests.</summary>
    internal void EnsureIndex(string name, string createSql)
    {
        if (_indexes.Contains(name)) return;
        Execute(createSql);
        _indexes.Add(name);
    }

    internal SqliteCommand Command(string sql)
    {
        var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.Transaction = _transaction;
        return cmd;
    }

    private void Execute(string sql)
    {
        using var cmd = Command(sql);
        cmd.ExecuteNonQuery();
    }

    public void Dispose()
    {
        _transaction?.Dispose();
        _connection.Dispose();
    }

    [GeneratedRegex("^[a-zA-Z][a-zA-Z0-9_]{0,62}$")]
    internal static partial Regex CollectionName();
}
