using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

public sealed partial class DocumentCollection
{
    // A record not kept, read while the store's reads are shared: from the file under the gate, parsed by the
    // reader, and kept once the reads are over (see DocumentStore.ReadShared).
    private GSData? ReadShared(string id)
    {
        if (_store.SharedRead(this, id, out var read)) return read;
        object? stored;
        using (_store.SharedGate())
        {
            // written in this transaction but not in the file yet: the file holds an older one
            if (_pending.TryGetValue(id, out var written)) return _store.SharedMissed(this, id, written, GuessedText);
            var cmd = _store.Prepared($"SELECT doc FROM {_table} WHERE id = $id;");
            cmd.Parameters.AddWithValue("$id", id);
            stored = cmd.ExecuteScalar();
        }
        // a text or a compressed row, decoded and parsed outside the gate
        var doc = stored == null ? null : Parse(id, stored);
        return _store.SharedMissed(this, id, doc, StoredText.TextLength(stored));
    }

    /// <summary>Keeps a record read while the reads were shared, unless another read kept it first.</summary>
    internal void KeepRead(string id, GSData? doc, long size)
    {
        if (!_kept.ContainsKey(id)) Keep(id, doc, size);
    }
}
