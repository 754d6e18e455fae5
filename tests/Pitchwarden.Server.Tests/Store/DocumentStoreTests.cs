/*
 * Exercises a store made without a file path, on three small records that the constructor commits
 * before each test. The tests read inside a transaction, after a commit and after a rollback, and
 * compare what each stage sees. The last test takes records around the depth limit and checks that
 * writing and reading agree on where it lies.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>Reads within a transaction show its own changes, and the ordered reads follow their indexes.</summary>
public sealed class DocumentStoreTests : IDisposable
{
    private readonly DocumentStore _store = new(null);
    private readonly DocumentCollection _docs;

    public DocumentStoreTests()
    {
        _docs = _store.Collection("docs");
        _store.InTransaction(() =>
        {
            // a and c share rank 3 so that ties can be tested, while n differs in all three
            // records.
            _docs.Put("a", new GSData().Set("n", 1L).Set("rank", 3L));
            _docs.Put("b", new GSData().Set("n", 2L).Set("rank", 1L));
            _docs.Put("c", new GSData().Set("n", 3L).Set("rank", 3L));
            return 0;
        });
    }

    public void Dispose() => _store.Dispose();

    [Fact]
    public void Reads_in_a_transaction_see_its_writes_and_deletes_and_each_read_is_a_copy_of_its_own()
    {
        _store.InTransaction(() =>
        {
            Assert.Equal(1L, _docs.Find("n", 1L, 10).Single().Doc.GetLong("n"));
            _docs.Get("a")!.Set("n", 99L); // changed, never written
            Assert.Equal(1L, _docs.Get("a")!.GetLong("n"));
            _docs.Put("a", new GSData().Set("n", 5L));
            Assert.Equal(5L, _docs.Get("a")!.GetLong("n"));
            Assert.True(_docs.Delete("b"));
            Assert.Null(_docs.Get("b"));
            return 0;
        });
        // Read in a transaction of its own, so the value 5 comes from the commit and not from
        // pending writes.
        Assert.Equal(5L, _store.InTransaction(() => _docs.Get("a"))!.GetLong("n"));
    }

    [Fact]
    public void A_rolled_back_transaction_leaves_nothing_that_later_reads_see()
    {
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            _docs.Put("a", new GSData().Set("n", 7L));
            _docs.Delete("c");
            throw new InvalidOperationException("fails");
        }));
        // Both an overwritten and a deleted record must be back: a with n 1 again, and c present.
        _store.InTransaction(() =>
        {
            Assert.Equal(1L, _docs.Get("a")!.GetLong("n"));
            Assert.NotNull(_docs.Get("c"));
            return 0;
        });
    }

    [Fact]
    public void Ordered_reads_go_highest_first_then_by_id_and_the_lowest_is_the_first_by_id_among_equals()
    {
        var order = _store.InTransaction(() => _docs.Descending("rank").Select(d => d.Id).ToList());
        Assert.Equal(["a", "c", "b"], order);
        // Keeps the records whose rank is 3 and orders them by n: c with 3 comes before a with 1,
        // and b is left out.
        var ranked3 = _store.InTransaction(() => _docs.Descending("n", "rank", 3L).Select(d => d.Id).ToList());
        Assert.Equal(["c", "a"], ranked3);
        Assert.Equal(("b", 1L), _store.InTransaction(() => _docs.Lowest("rank")));
        Assert.Null(_store.InTransaction(() => _store.Collection("empty").Lowest("rank")));
    }

    [Theory]
    [InlineData(GSData.MaxDepth - 2, false)]
    [InlineData(GSData.MaxDepth - 1, false)]
    [InlineData(GSData.MaxDepth, false)]
    [InlineData(GSData.MaxDepth + 1, false)]
    [InlineData(GSData.MaxDepth, true)]
    [InlineData(GSData.MaxDepth + 1, true)]
    public void A_document_is_stored_only_when_the_reader_reads_it_back(int depth, bool throughLists)
    {
        // the deep branch behind other values, through records or through lists and records by turns
        object inner = new GSData().Set("n", 1L);
        // The innermost record and the outer document are one level each, and the loop adds depth
        // - 2 between them, so the whole has exactly depth levels. For a depth of 5 the loop runs
        // for 2, 3 and 4. A list counts as a level just as a record does.
        for (var i = 2; i < depth; i++)
            inner = throughLists && i % 2 == 0 ? new List<object?> { 1L, new GSData(), inner } : new GSData().Set("a", "b").Set("in", inner);
        var doc = new GSData().Set("n", 1L).Set("flat", new List<object?> { 2L }).Set("in", inner);
        // The JSON reader sets the measure: the store must accept just what this call can read
        // back.
        var readable = GSData.TryFromJson(doc.JSON, out _);
        var stored = _store.InTransaction(() =>
        {
            // The filter lets through only the refusal for depth; another
            // InvalidOperationException would fail the test instead of passing as a refusal.
            try { _docs.Put("deep", doc); }
            catch (InvalidOperationException e) when (e.Message.Contains("nested deeper")) { return false; }
            return true;
        });
        Assert.Equal(readable, stored);
        // Pins the limit itself, since the store and the reader could agree on a wrong one:
        // MaxDepth is still stored and MaxDepth + 1 is not.
        Assert.Equal(depth <= GSData.MaxDepth, stored);
        if (stored) Assert.Equal(doc.JSON, _docs.Get("deep")!.JSON);
        else Assert.Null(_docs.Get("deep"));
    }
}
