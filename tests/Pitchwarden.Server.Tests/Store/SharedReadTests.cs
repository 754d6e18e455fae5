using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>
/// Reads shared with other threads while the transaction writes nothing: every reader gets what the transaction's
/// own thread would read (its uncommitted writes included), and a rollback after them takes those writes back from
/// the records the readers kept too.
/// </summary>
public sealed class SharedReadTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DocumentStore _store;
    private readonly DocumentCollection _docs;
    private const int Count = 300;

    public SharedReadTests()
    {
        _store = new DocumentStore(_folder.File("shared.db"));
        _docs = _store.Collection("docs");
        _store.InTransaction(() =>
        {
            for (var n = 0; n < Count; n++) _docs.Put("d" + n, Record(n));
            return 0;
        });
    }

    public void Dispose()
    {
        _store.Dispose();
        _folder.Dispose();
    }

    private static GSData Record(long n) => new GSData().Set("n", n).Set("group", n % 7).Set("inner", new GSData().Set("m", n));

    [Fact]
    public void ReadersBesideTheTransactionReadItsWritesAndARollbackTakesThemBack()
    {
        // few records stay kept: most are read from the file again, by several readers at once
        _store.KeptTextBudget = 2_000;
        var expected = Enumerable.Range(0, Count).ToDictionary(n => "d" + n, n => Record(n).JSON);
        expected["d5"] = Record(-5).JSON;
        // by the readers' numbers: a reader's thread may end before another starts, and its id be handed on
        var readers = new HashSet<int>();
        var error = Assert.Throws<IOException>(() => _store.InTransaction<int>(() =>
        {
            _docs.Put("d5", Record(-5));
            _store.ReadShared(5, reader =>
            {
                lock (readers) readers.Add(reader);
                for (var round = 0; round < 3; round++)
                    foreach (var (id, json) in expected)
                    {
                        Assert.Equal(json, _docs.Get(id)!.JSON);
                        Assert.Equal(GSData.FromJson(json).GetLong("n"), _docs.Look(id, d => d.GetLong("n")));
                    }
                Assert.Null(_docs.Get("missing"));
                // the index is built by whichever reader asks first
                Assert.Equal(expected.Values.Count(j => GSData.FromJson(j).GetLong("group") == reader % 7),
                    _docs.Find("group", (long)(reader % 7), Count).Count);
            });
            throw new IOException("back");
        }));
        Assert.Equal("back", error.Message);
        Assert.Equal(6, readers.Count);
        // the records read beside the transaction were kept after it: none holds the write taken back
        _store.KeptTextBudget = 96L << 20;
        _store.InTransaction(() =>
        {
            foreach (var n in new[] { 5, 6, 299 }) Assert.Equal(Record(n).JSON, _docs.Get("d" + n)!.JSON);
            Assert.Equal(Count / 7 + (Count % 7 > 5 ? 1 : 0), _docs.Find("group", 5L, Count).Count);
            return 0;
        });
    }

    [Fact]
    public async Task ReadOnlyWorkRunsSideBySideReadsEveryPathAndIsRefusedEveryChange()
    {
        // the order's index made first: a reader may not make it
        _store.InTransaction(() => _docs.Descending("n").First());
        _store.KeptTextBudget = 2_000;
        var inside = new Barrier(4);
        var expected = Enumerable.Range(0, Count).ToDictionary(n => "d" + n, n => Record(n).JSON);
        var readers = Enumerable.Range(0, 4).Select(r => Task.Factory.StartNew(() => _store.ReadOnly(() =>
        {
            // all four inside at once
            Assert.True(inside.SignalAndWait(TimeSpan.FromSeconds(20)));
            for (var round = 0; round < 2; round++)
                foreach (var (id, json) in expected) Assert.Equal(json, _docs.Get(id)!.JSON);
            Assert.Equal(Count, _docs.Count());
            Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), _docs.All().Select(d => d.Id));
            Assert.Equal(Count, _docs.Descending("n").Count());
            Assert.Equal("d" + (Count - 1), _docs.Descending("n").First().Id);
            // every change is refused before it changes anything
            Assert.Throws<DocumentStore.WriteWanted>(() => _docs.Put("d1", Record(-1)));
            Assert.Throws<DocumentStore.WriteWanted>(() => _docs.Delete("d2"));
            Assert.Throws<DocumentStore.WriteWanted>(() => _store.InTransaction(() => 0));
            Assert.Throws<DocumentStore.WriteWanted>(() => _store.Collection("new" + r));
            Assert.Throws<DocumentStore.WriteWanted>(() => _docs.Find("inner", 1L, 1));
            return 0;
        }), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToArray();
        await Task.WhenAll(readers);
        _store.KeptTextBudget = 96L << 20;
        _store.InTransaction(() =>
        {
            Assert.Equal(Record(1).JSON, _docs.Get("d1")!.JSON);
            Assert.Equal(Record(2).JSON, _docs.Get("d2")!.JSON);
            Assert.Equal(Count, _docs.Count());
            return 0;
        });
    }

    [Fact]
    public void KeptReadersServeReadAfterReadSurviveAReaderThatBreaksAndEndWithTheirDisposal()
    {
        _store.KeptTextBudget = 2_000;
        var threads = new System.Collections.Concurrent.ConcurrentDictionary<int, Thread>();
        _store.InTransaction(() =>
        {
            using var readers = _store.Readers(4);
            foreach (var taking in new[] { 4, 2, 0, 4 })
            {
                var seen = new System.Collections.Concurrent.ConcurrentBag<int>();
                readers.Read(taking, reader =>
                {
                    seen.Add(reader);
                    if (reader > 0) Assert.Same(threads.GetOrAdd(reader, Thread.CurrentThread), Thread.CurrentThread);
                    for (var n = reader; n < Count; n += 5) Assert.Equal(Record(n).JSON, _docs.Get("d" + n)!.JSON);
                });
                Assert.Equal(Enumerable.Range(0, taking + 1), seen.Order());
                Assert.False(_store.SharedReads);
            }
            // a reader that breaks: its error comes out of the read, the reads are over, and the next read runs
            var error = Assert.Throws<AggregateException>(() => readers.Read(3, reader =>
            {
                if (reader == 2) throw new IOException("reader");
            }));
            Assert.Equal("reader", Assert.IsType<IOException>(Assert.Single(error.InnerExceptions)).Message);
            Assert.False(_store.SharedReads);
            Assert.Equal("own", Assert.Throws<IOException>(() => readers.Read(3, reader =>
            {
                if (reader == 0) throw new IOException("own");
            })).Message);
            var after = 0;
            readers.Read(4, _ => Interlocked.Increment(ref after));
            Assert.Equal(5, after);
            Assert.Throws<ArgumentOutOfRangeException>(() => readers.Read(5, _ => { }));
            return 0;
        });
        // the same four threads served every read, and ended with the readers
        Assert.Equal(4, threads.Count);
        Assert.All(threads.Values, thread => Assert.False(thread.IsAlive));
    }
}
