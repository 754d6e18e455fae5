using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

public sealed partial class DocumentCollection
{
    // indexes of keys that code derives from a record (values inside a list, which a field index cannot hold), kept
    // in memory only, followed on every write and delete
    private readonly Dictionary<string, DerivedIndex> _derived = new(StringComparer.Ordinal);
    private readonly HashSet<string> _derivedInTransaction = new(StringComparer.Ordinal);

    /// <summary>
    /// Declares the index <paramref name="name"/>: the keys <paramref name="keys"/> derives from a record whose
    /// top-level <paramref name="listField"/> is a list with something in it (any other record has none). Built from
    /// the table on its first search, then changed with every write and delete and undone with a rollback. Nothing
    /// of it is stored. <paramref name="keys"/> only reads the record and returns keys of its own.
    /// </summary>
    internal void Derive(string name, string listField, Func<GSData, IEnumerable<string>> keys)
    {
        Searchable(listField);
        _ = Extract(listField);
        // a second world on the same store declares it again, alike
        if (_derivations.TryGetValue(name, out var known))
        {
            if (known.ListField == listField && known.Keys.Method == keys.Method) return;
            throw new InvalidOperationException($"The collection '{Name}' has another index '{name}' already");
        }
        _derivations[name] = (listField, keys);
    }

    private readonly Dictionary<string, (string ListField, Func<GSData, IEnumerable<string>> Keys)> _derivations = new(StringComparer.Ordinal);

    /// <summary>The ids of the records whose derived keys hold <paramref name="key"/>, in id order.</summary>
    internal List<string> DerivedIds(string name, string key)
    {
        using var held = _store.Enter();
        using var gate = _store.SharedGate();
        return Derived(name).Ids(key).ToList();
    }

    private DerivedIndex Derived(string name)
    {
        if (_derived.TryGetValue(name, out var index)) return index;
        if (!_derivations.TryGetValue(name, out var derivation)) throw new InvalidOperationException($"The collection '{Name}' has no index '{name}'");
        _store.RefuseReader();
        Flush();
        index = new DerivedIndex();
        // only the records with something in the list are read; the file holds what was written, as kept
        using (var cmd = _store.Command($"SELECT id, doc FROM {_table} WHERE json_array_length(doc, '$.{derivation.ListField}') > 0;"))
        using (var r = cmd.ExecuteReader())
            while (r.Read())
            {
                var id = r.GetString(0);
                var doc = _kept.TryGetValue(id, out var kept) && kept.Doc != null ? kept.Doc : Parse(id, r.GetValue(1));
                index.Set(id, KeysOf(derivation, doc), inTransaction: false);
            }
        _derived[name] = index;
        if (_store.InTransactionNow) _derivedInTransaction.Add(name);
        return index;
    }

    private static string[]? KeysOf((string ListField, Func<GSData, IEnumerable<string>> Keys) derivation, GSData? doc) =>
        doc?.GetList(derivation.ListField) is { Count: > 0 } && derivation.Keys(doc).Distinct(StringComparer.Ordinal).ToArray() is { Length: > 0 } keys ? keys : null;

    // a write or delete (null) of the record: each index built takes its keys as written
    private void DerivedWritten(string id, GSData? doc, bool inTransaction)
    {
        foreach (var (name, index) in _derived) index.Set(id, KeysOf(_derivations[name], doc), inTransaction);
    }

    private void DerivedEnded(bool committed)
    {
        // one built inside the transaction read its writes, which a rollback takes back: it is built again
        if (!committed)
            foreach (var name in _derivedInTransaction) _derived.Remove(name);
        _derivedInTransaction.Clear();
        foreach (var index in _derived.Values) index.Ended(committed);
    }

    /// <summary>Ids by each of their keys. Changes in a transaction are undone with it.</summary>
    private sealed class DerivedIndex
    {
        private readonly Dictionary<string, SortedSet<string>> _byKey = new(StringComparer.Ordinal);
        private readonly Dictionary<string, string[]> _keysOf = new(StringComparer.Ordinal);
        // each id's keys before the running transaction first changed them (null: it had none)
        private readonly Dictionary<string, string[]?> _before = new(StringComparer.Ordinal);

        public IEnumerable<string> Ids(string key) => _byKey.TryGetValue(key, out var ids) ? ids : [];

        public void Set(string id, string[]? keys, bool inTransaction)
        {
            var had = _keysOf.TryGetValue(id, out var old);
            // most records hold no key before or after
            if (!had && keys == null) return;
            if (inTransaction) _before.TryAdd(id, old);
            if (had)
            {
                foreach (var key in old!)
                    if (_byKey.TryGetValue(key, out var ids) && ids.Remove(id) && ids.Count == 0) _byKey.Remove(key);
                _keysOf.Remove(id);
            }
            if (keys == null) return;
            _keysOf[id] = keys;
            foreach (var key in keys)
            {
                if (!_byKey.TryGetValue(key, out var set)) _byKey[key] = set = new SortedSet<string>(StringComparer.Ordinal);
                set.Add(id);
            }
        }

        public void Ended(bool committed)
        {
            if (!committed)
                foreach (var (id, keys) in _before.ToList()) Set(id, keys, inTransaction: false);
            _before.Clear();
        }
    }
}
