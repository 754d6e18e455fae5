using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>
/// Records kept ahead, read from the file in one pass and parsed on several threads: each read afterwards gives what
/// a read one by one gives, from the kept record, and what a read one by one would report (a damaged row) is left to it.
/// </summary>
public sealed class KeepAheadTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private const int Count = 200;

    public KeepAheadTests()
    {
        using (var store = new DocumentStore(_folder.File("ahead.db")))
        {
            var docs = store.Collection("docs");
            store.InTransaction(() =>
            {
                for (var n = 0; n < Count; n++) docs.Put("d" + n, Record(n));
                return 0;
            });
        }
        // a row the reader refuses, as a damaged file holds it
        using var c = new SqliteConnection($"Data Source={_folder.File("ahead.db")};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "INSERT INTO c_docs (id, doc) VALUES ('bad', '{\"a\":');";
        cmd.ExecuteNonQuery();
    }

    public void Dispose() => _folder.Dispose();

    private static GSData Record(long n) => new GSData().Set("n", n).Set("name", "é" + n).Set("on", n % 2 == 0)
        .Set("inner", new GSData().Set("m", n * 1.5)).Set("rows", new List<object?> { n, null, new GSData().Set("r", n) });

    private static IEnumerable<string> Ids => Enumerable.Range(0, Count).Select(n => "d" + n).Append("missing").Append("bad");

    [Fact]
    public void Records_kept_ahead_read_as_one_by_one_and_a_damaged_one_is_left_to_its_read()
    {
        using var store = new DocumentStore(_folder.File("ahead.db"));
        var docs = store.Collection("docs");
        store.InTransaction(() =>
        {
            // written in this transaction before: its text is not in the file yet
            docs.Put("d5", Record(-5));
            docs.KeepAhead(Ids);
            // every record but the damaged one, and the missing one as missing
            Assert.Equal(Count + 1, docs.KeptCount);
            for (var n = 0; n < Count; n++) Assert.Equal(Record(n == 5 ? -5 : n).JSON, docs.Get("d" + n)!.JSON);
            Assert.Null(docs.Get("missing"));
            Assert.Throws<DamagedRecordException>(() => docs.Get("bad"));
            return 0;
        });
        using var other = new DocumentStore(_folder.File("ahead.db"));
        Assert.Equal(Record(-5).JSON, other.Collection("docs").Get("d5")!.JSON);
    }

    [Fact]
    public void Records_are_kept_ahead_only_within_the_budget_and_not_while_the_reads_are_shared()
    {
        using var store = new DocumentStore(_folder.File("ahead.db")) { KeptTextBudget = 3_000 };
        var docs = store.Collection("docs");
        store.InTransaction(() =>
        {
            store.ReadShared(2, _ => docs.KeepAhead(Ids));
            Assert.Equal(0, docs.KeptCount);
            docs.KeepAhead(Ids);
            Assert.InRange(store.KeptText, 1, 3_000);
            Assert.InRange(docs.KeptCount, 1, Count / 2);
            for (var n = 0; n < Count; n++) Assert.Equal(Record(n).JSON, docs.Get("d" + n)!.JSON);
            return 0;
        });
    }
}
