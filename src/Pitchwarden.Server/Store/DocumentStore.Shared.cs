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

    internal object SharedGateObject => _sharedGate;

    /// <summary>
    /// Runs <paramref name="work"/> on this thread and <paramref name="readers"/> other threads at once (each gets
    /// its number, this thread 0). <paramref name="work"/> only reads the store: no record is written, deleted or
    /// kept until every reader is done.
    /// </summary>
    internal void ReadShared(int readers, Action<int> work)
    {
        using var threads = new SharedReaders(this, readers);
        threads.Read(readers, work);
    }

    /// <summary>
    /// Reader threads kept for several shared reads one after another (<see cref="ReadShared"/> starts its own at
    /// every call, which costs more than a short read): each <see cref="SharedReaders.Read"/> runs as
    /// <see cref="ReadShared"/> does. Disposing of them ends their threads.
    /// </summary>
    internal SharedReaders Readers(int count) => new(this, count);

    internal sealed class SharedReaders : IDisposable
    {
        private readonly DocumentStore _store;
        private readonly Thread[] _threads;
        private readonly Exception?[] _errors;
        private readonly object _gate = new();
        private Action<int>? _work;
        // bumped at each read; a thread takes part when its number is within the read's count
        private int _round;
        private int _taking;
        private int _left;
        private bool _stopped;

        internal SharedReaders(DocumentStore store, int count)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            _store = store;
            _errors = new Exception?[count];
            _threads = new Thread[count];
            for (var n = 1; n <= count; n++)
            {
                var number = n;
                _threads[n - 1] = new Thread(() => Serve(number)) { IsBackground = true, Name = "Shared reader " + n };
                _threads[n - 1].Start();
            }
        }

        /// <summary>
        /// Runs <paramref name="work"/> on this thread and on <paramref name="readers"/> of the kept threads at once,
        /// as <see cref="ReadShared"/> does: nothing is written or kept until every reader is done.
        /// </summary>
        internal void Read(int readers, Action<int> work)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(readers);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(readers, _threads.Length);
            ObjectDisposedException.ThrowIf(_stopped, this);
            if (_store._sharedReads) throw new InvalidOperationException("The store's reads are shared already");
            _store._sharedReads = true;
            try
            {
                lock (_gate)
                {
                    _work = work;
                    _taking = _left = readers;
                    Array.Clear(_errors);
                    _round++;
                    Monitor.PulseAll(_gate);
                }
                Exception? own = null;
                try { work(0); }
                catch (Exception e) { own = e; }
                lock (_gate)
                {
                    while (_left > 0) Monitor.Wait(_gate);
                    _work = null;
                }
                // as a wait for the readers' tasks would throw: their errors over this thread's own
                var failed = _errors.Where(e => e != null).ToArray();
                if (failed.Length > 0) throw new AggregateException(failed!);
                if (own != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(own);
            }
            finally
            {
                _store._sharedReads = false;
                _store.KeepSharedMissed();
            }
        }

        private void Serve(int number)
        {
            var seen = 0;
            while (true)
            {
                Action<int> work;
                lock (_gate)
                {
                    while (!_stopped && _round == seen) Monitor.Wait(_gate);
                    if (_stopped) return;
                    seen = _round;
                    if (number > _taking) continue;
                    work = _work!;
                }
                Exception? error = null;
                _sharedReader = _store;
                try { work(number); }
                catch (Exception e) { error = e; }
                finally { _sharedReader = null; }
                lock (_gate)
                {
                    _errors[number - 1] = error;
                    if (--_left == 0) Monitor.PulseAll(_gate);
                }
            }
        }

        public void Dispose()
        {
            lock (_gate)
            {
                if (_stopped) return;
                _stopped = true;
                Monitor.PulseAll(_gate);
            }
            foreach (var thread in _threads) thread.Join();
        }
    }

    // the store whose read-only request this thread runs (see ReadOnly); it may not write
    [ThreadStatic] private static DocumentStore? _requestReader;
    // the read-only requests running, counted under their gate
    private int _readers;
    private readonly object _readersGate = new();

    /// <summary>
    /// Runs <paramref name="work"/> outside a transaction, beside other such work but never beside a transaction or
    /// an exclusive read: it sees the last committed state, unchanged while it runs. The reads are shared as in
    /// <see cref="ReadShared"/>. Anything that would change the store (a write, a delete, a transaction, a table, an
    /// index in the file or in memory) throws <see cref="WriteWanted"/> before it changes anything, so the caller
    /// can run the work again exclusively.
    /// </summary>
    internal T ReadOnly<T>(Func<T> work)
    {
        if (_requestReader == this || _owner == Environment.CurrentManagedThreadId) throw new WriteWanted();
        Sync.EnterReadLock();
        try
        {
            lock (_readersGate)
            {
                // the transaction's own shared reads run under the exclusive lock, so none runs now
                if (_readers == 0 && _sharedReads) throw new InvalidOperationException("The store's reads are shared already");
                if (_readers++ == 0) _sharedReads = true;
            }
            _sharedReader = this;
            _requestReader = this;
            try { return work(); }
            finally
            {
                _sharedReader = null;
                _requestReader = null;
                lock (_readersGate)
                    if (--_readers == 0)
                    {
                        // the last one out keeps what the readers read from the file; the next waits for it here
                        _sharedReads = false;
                        KeepSharedMissed();
                    }
            }
        }
        finally { Sync.ExitReadLock(); }
    }

    /// <summary>Thrown where work run by <see cref="ReadOnly"/> would change the store; nothing was changed.</summary>
    internal sealed class WriteWanted() : Exception("A read-only request wants to write");

    /// <summary>Throws <see cref="WriteWanted"/> on the thread of a read-only request.</summary>
    internal void RefuseReader()
    {
        if (_requestReader == this) throw new WriteWanted();
    }

    /// <summary>Whether this thread runs a read-only request of this store.</summary>
    internal bool IsRequestReader => _requestReader == this;

    private void KeepSharedMissed()
    {
        foreach (var ((collection, id), (doc, size)) in _sharedMissed) collection.KeepRead(id, doc, size);
        _sharedMissed.Clear();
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
