using System.Collections.Concurrent;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

/// <summary>
/// Reads beside the transaction's thread: while the transaction writes nothing, other threads may read the kept
/// records and the file through the collections' readers. A kept record is read in place; one not kept is read from
/// the file on the one connection, one reader at a time, parsed by its reader and kept once the reads are over.
/// </summary>
public sealed partial class DocumentStore
{
    // set by the transaction's thread for the length of the shared reads; nothing is written meanwhile
    private volatile bool _sharedReads;
    // taken for each use of the connection and of the indexes while the reads are shared
    private readonly object _sharedGate = new();
    // the records read from the file while shared, kept after
    // (a record read by several readers is read and parsed once)
    private readonly ConcurrentDictionary<(DocumentCollection Collection, string Id), (GSData? Doc, long Size)> _sharedMissed = new();

    // the store whose shared reads this thread takes part in: its reads skip the transaction's lock, as the
    // transaction's own thread does
    [ThreadStatic] private static DocumentStore? _sharedReader;

    internal bool SharedReads => _sharedReads;

    /// <summary>
    /// Runs <paramref name="work"/> on this thread and <paramref name="readers"/> other threads at once (each gets
    /// its number, this thread 0). <paramref name="work"/> only reads the store: no record is written, deleted or
    /// kept until every reader is done.
    /// </summary>
    internal void ReadShared(int readers, Action<int> work)
    {
        if (_sharedReads) throw new InvalidOperationException("The store's reads are shared already");
        _sharedReads = true;
        try
        {
            var others = Enumerable.Range(1, readers).Select(n => Task.Factory.StartNew(() =>
            {
                _sharedReader = this;
                try { work(n); }
                finally { _sharedReader = null; }
            }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToArray();
            try { work(0); }
            finally { Task.WaitAll(others); }
        }
        finally
        {
            _sharedReads = false;
            foreach (var ((collection, id), (doc, size)) in _sharedMissed) collection.KeepRead(id, doc, size);
            _sharedMissed.Clear();
        }
    }

    /// <summary>Whether this thread reads beside the transaction's (see <see cref="ReadShared"/>).</summary>
    private bool IsSharedReader => _sharedReader == this;

    /// <summary>The shared reads' gate while they run, nothing otherwise, until the scope is disposed.</summary>
    internal Held SharedGate()
    {
        if (!_sharedReads) return default;
        Monitor.Enter(_sharedGate);
        return new Held(_sharedGate);
    }

    /// <summary>The record another shared reader read from the file already.</summary>
    internal bool SharedRead(DocumentCollection collection, string id, out GSData? doc)
    {
        var found = _sharedMissed.TryGetValue((collection, id), out var read);
        doc = read.Doc;
        return found;
    }

    /// <summary>A record read from the file while shared: the one read first is the one every reader gets.</summary>
    internal GSData? SharedMissed(DocumentCollection collection, string id, GSData? doc, long size) =>
        _sharedMissed.GetOrAdd((collection, id), (doc, size)).Doc;
}
