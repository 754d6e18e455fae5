using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

public sealed partial class DocumentCollection
{
    // A record not kept, read while the store's reads are shared: from the file under the gate, parsed by the
    // reader, and kept once the reads are over (see DocumentStore.ReadShared).
    private GSData? ReadShared(string id)
    {
        if (_store.SharedRead(this, id, out var read)) return read;
        string? json;
        using (_store.SharedGate())
        {
            var cmd = _store.Prepared($"SELECT doc FROM {_table} WHERE id = $id;");
            cmd.Parameters.AddWithValue("$id", id);
            json = cmd.ExecuteScalar() as string;
        }
        var doc = json == null ? null : Parse(id, json);
        return _store.SharedMissed(this, id, doc, json?.Length ?? 0);
    }

    /// <summary>Keeps a record read while the reads were shared, unless another read kept it first.</summary>
    internal void KeepRead(string id, GSData? doc, long size)
    {
        if (!_kept.ContainsKey(id)) Keep(id, doc, size);
    }
}
