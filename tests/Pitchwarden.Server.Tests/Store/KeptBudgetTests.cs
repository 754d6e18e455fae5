using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>
/// The records kept parsed stay within the store's budget: the oldest are dropped and read again from the file as
/// stored, also inside a transaction that wrote them and after one that rolled back.
/// </summary>
public sealed class KeptBudgetTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DocumentStore _store;
    private readonly DocumentCollection _docs;
    private readonly DocumentCollection _others;

    public KeptBudgetTests()
    {
        _store = new DocumentStore(_folder.File("budget.db")) { KeptTextBudget = 4_000 };
        _docs = _store.Collection("docs");
        _others = _store.Collection("others");
    }

    public void Dispose()
    {
        _store.Dispose();
        _folder.Dispose();
    }

    private static GSData Record(long n) => new GSData().Set("n", n).Set("group", n % 3).Set("pad", new string('x', 100))
        .Set("inner", new GSData().Set("m", n));

    [Fact]
    public void ManyRecordsKeepWithinTheBudgetAndEveryReadGivesWhatWasStored()
    {
        _store.InTransaction(() =>
        {
            for (var i = 0; i < 200; i++) (i % 2 == 0 ? _docs : _others).Put("r" + i, Record(i));
            // dropped ones read again from the file inside the transaction that wrote them
            for (var i = 0; i < 200; i++) Assert.Equal(i, (i % 2 == 0 ? _docs : _others).Get("r" + i)!.GetGSData("inner")!.GetLong("m"));
            return 0;
        });
        Assert.InRange(_store.KeptText, 1, 4_000);
        Assert.True(_docs.KeptCount + _others.KeptCount < 200);
        // a record written again and again is counted once
        for (var round = 0; round < 3_000; round++) _store.InTransaction(() => { _docs.Put("hot", Record(round)); return 0; });
        Assert.InRange(_store.KeptText, 1, 4_000);
        Assert.Equal(2_999, _docs.Get("hot")!.GetLong("n"));
        var found = _docs.Find("group", 0L, 1_000).Select(d => d.Doc.GetLong("n")!.Value).Order().ToList();
        Assert.Equal(Enumerable.Range(0, 34).Select(i => 6L * i), found);
        Assert.Equal(100, _docs.All().Count(d => d.Id != "hot"));
    }

    [Fact]
    public void ARecordReadAgainAndAgainStaysKeptWhileOthersStreamThrough()
    {
        _store.InTransaction(() => { _docs.Put("hot", Record(-1)); return 0; });
        // a change behind the store's back (which it never expects) shows whether the record is ever read again
        using (var other = new DocumentStore(_folder.File("budget.db")))
            other.InTransaction(() => { other.Collection("docs").Put("hot", Record(42)); return 0; });
        for (var i = 0; i < 300; i++)
        {
            _store.InTransaction(() => { _others.Put("r" + i, Record(i)); return 0; });
            Assert.Equal(-1, _docs.Get("hot")!.GetLong("n"));
            Assert.InRange(_store.KeptText, 1, 4_000);
        }
        Assert.True(_others.KeptCount < 300);
    }

    [Fact]
    public void ARecordWrittenAgainCountsAsKeptLastAndTheOnesKeptLongestAgoAreDroppedFirst()
    {
        for (var i = 0; i < 10; i++) _store.InTransaction(() => { _docs.Put("r" + i, Record(i)); return 0; });
        _store.InTransaction(() => { _docs.Put("r0", Record(0)); return 0; });
        // changes behind the store's back (which it never expects) show which records are read from the file again
        using (var other = new DocumentStore(_folder.File("budget.db")))
            other.InTransaction(() =>
            {
                for (var i = 0; i < 10; i++) other.Collection("docs").Put("r" + i, Record(1_000 + i));
                return 0;
            });
        // about 18 records fit: these push out four or five of the first ten
        for (var i = 0; i < 12; i++) _store.InTransaction(() => { _others.Put("s" + i, Record(i)); return 0; });
        Assert.InRange(_store.KeptText, 1, 4_000);
        Assert.Equal(0, _docs.Get("r0")!.GetLong("n"));
        Assert.Equal(1_001, _docs.Get("r1")!.GetLong("n"));
        Assert.Equal(9, _docs.Get("r9")!.GetLong("n"));
        Assert.Equal(11, _others.Get("s11")!.GetLong("n"));
    }

    [Fact]
    public void AfterARollbackTheDroppedAndTheWrittenReadAsCommitted()
    {
        _store.InTransaction(() =>
        {
            for (var i = 0; i < 50; i++) _docs.Put("r" + i, Record(i));
            return 0;
        });
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            for (var i = 0; i < 50; i++) _docs.Put("r" + i, Record(1_000 + i));
            _docs.Delete("r7");
            throw new InvalidOperationException("refused");
        }));
        for (var i = 0; i < 50; i++) Assert.Equal(i, _docs.Get("r" + i)!.GetLong("n"));
        Assert.InRange(_store.KeptText, 1, 4_000);
    }
}
