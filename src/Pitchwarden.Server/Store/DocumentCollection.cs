using System.Text.RegularExpressions;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

/// <summary>One collection of JSON documents keyed by id. Every value reaches SQL as a parameter.</summary>
public sealed partial class DocumentCollection
{
    private readonly DocumentStore _store;
    private readonly string _table;

    internal DocumentCollection(DocumentStore store, string name)
    {
        _store = store;
        Name = name;
        _table = "\"c_" + name + "\"";
    }

    public string Name { get; }

    public GSData? Get(string id)
    {
        using var cmd = _store.Command($"SELECT doc FROM {_table} WHERE id = $id;");
        cmd.Parameters.AddWithValue("$id", id);
        return cmd.ExecuteScalar() is string json ? Parse(id, json) : null;
    }

    /// <summary>Stores the document; one nested deeper than the reader reads is refused, so nothing unreadable is written.</summary>
    public void Put(string id, GSData doc)
    {
        using var cmd = _store.Command($"INSERT INTO {_table} (id, doc) VALUES ($id, $doc) ON CONFLICT(id) DO UPDATE SET doc = excluded.doc;");
        cmd.Parameters.AddWithValue("$id", id);
        cmd.Parameters.AddWithValue("$doc", Text(id, doc));
        cmd.ExecuteNonQuery();
    }

    public bool Delete(string id)
    {
        using var cmd = _store.Command($"DELETE FROM {_table} WHERE id = $id;");
        cmd.Parameters.AddWithValue("$id", id);
        return cmd.ExecuteNonQuery() > 0;
    }

    /// <summary>
    /// At most <paramref name="limit"/> documents (by id) whose top-level <paramref name="field"/> equals
    /// <paramref name="value"/> (a text or number). The caller states the limit: a query that may match more must
    /// say how many it can take. The field is indexed on first use.
    /// </summary>
    public List<(string Id, GSData Doc)> Find(string field, object value, int limit)
    {
        var expression = Extract(field);
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        Index(field, expression);
        using var cmd = _store.Command($"SELECT id, doc FROM {_table} WHERE {expression} = $value ORDER BY id LIMIT $limit;");
        cmd.Parameters.AddWithValue("$value", value);
        cmd.Parameters.AddWithValue("$limit", limit);
        return Read(cmd);
    }

    /// <summary>
    /// Documents one at a time in descending order of the numeric top-level <paramref name="orderField"/> (missing
    /// counts as 0), then by id, so a caller can stop once it has enough; only those whose top-level
    /// <paramref name="whereField"/> equals <paramref name="value"/> when one is given. Indexed on first use. Read it
    /// to its end or dispose of it within the transaction.
    /// </summary>
    public IEnumerable<(string Id, GSData Doc)> Descending(string orderField, string? whereField = null, object? value = null)
    {
        var order = $"COALESCE({Extract(orderField)}, 0)";
        string sql;
        if (whereField == null)
        {
            Index(orderField, order);
            sql = $"SELECT id, doc FROM {_table} ORDER BY {order} DESC, id;";
        }
        else
        {
            var where = Extract(whereField);
            Index(whereField + "_" + orderField, $"{where}, {order}");
            sql = $"SELECT id, doc FROM {_table} WHERE {where} = $value ORDER BY {order} DESC, id;";
        }
        using var cmd = _store.Command(sql);
        if (whereField != null) cmd.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var id = r.GetString(0);
            yield return (id, Parse(id, r.GetString(1)));
        }
    }

    /// <summary>
    /// The document with the smallest numeric top-level <paramref name="field"/> (missing counts as 0), the first by id
    /// among equals; with the field's value. Indexed on first use.
    /// </summary>
    public (string Id, long Value)? Lowest(string field)
    {
        var expression = $"COALESCE({Extract(field)}, 0)";
        Index(field, expression);
        using var cmd = _store.Command($"SELECT id, {expression} FROM {_table} ORDER BY {expression}, id LIMIT 1;");
        using var r = cmd.ExecuteReader();
        return r.Read() ? (r.GetString(0), r.GetInt64(1)) : null;
    }

    private string Text(string id, GSData doc)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        try
        {
            using var w = new System.Text.Json.Utf8JsonWriter(buffer, new System.Text.Json.JsonWriterOptions { MaxDepth = GSData.MaxDepth });
            doc.WriteTo(w);
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidOperationException($"The record '{id}' of the collection '{Name}' is nested deeper than {GSData.MaxDepth} levels and is not stored", e);
        }
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // Field names pass the pattern, so they may stand in the SQL text; an index needs the query's very expression.
    private static string Extract(string field) =>
        FieldName().IsMatch(field) ? $"json_extract(doc, '$.{field}')" : throw new ArgumentException($"'{field}' is not a valid field name", nameof(field));

    private void Index(string suffix, string expressions)
    {
        var index = $"\"ix_{Name}_{suffix}\"";
        _store.EnsureIndex(index, $"CREATE INDEX IF NOT EXISTS {index} ON {_table} ({expressions});");
    }

    public (string Id, GSData Doc)? FindOne(string field, object value) =>
        Find(field, value, 1) is [var first, ..] ? first : null;

    public List<(string Id, GSData Doc)> All()
    {
        using var cmd = _store.Command($"SELECT id, doc FROM {_table} ORDER BY id;");
        return Read(cmd);
    }

    public long Count()
    {
        using var cmd = _store.Command($"SELECT COUNT(*) FROM {_table};");
        return (long)cmd.ExecuteScalar()!;
    }

    private List<(string, GSData)> Read(Microsoft.Data.Sqlite.SqliteCommand cmd)
    {
        var result = new List<(string, GSData)>();
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var id = r.GetString(0);
            result.Add((id, Parse(id, r.GetString(1))));
        }
        return result;
    }

    // A record the start's check let through (or one broken since) is named rather than reported as a parser message.
    private GSData Parse(string id, string json)
    {
        try { return GSData.FromJson(json); }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            throw new DamagedRecordException(Name, id, e);
        }
    }

    [GeneratedRegex("^[a-zA-Z_][a-zA-Z0-9_]{0,62}$")]
    private static partial Regex FieldName();
}
