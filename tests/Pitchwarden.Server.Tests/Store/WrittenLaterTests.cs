/*
 * Checks how a document store answers when writes made in a transaction are held back from the
 * SQLite file. The constructor commits records `a` and `b`, and each test then writes inside
 * InTransaction, through `_docs` or through collections it opens itself. Where the stored state
 * matters, a second store or a plain connection on the same file reads it, apart from what the
 * first store keeps in memory. The read cases are strings that Read, Expected and Committed each
 * switch on, so a new case needs an entry in Reads and an arm in all three wherever the last arm
 * does not fit.
 */
using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>
/// Writes in a transaction reach the file when it ends or before a read of their collection from the file: every read
/// inside the transaction sees them, a rollback takes them back, and a failure to write them fails the transaction.
/// </summary>
public sealed class WrittenLaterTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Not readonly: the dropped-record case disposes this store and opens another on the same file
    /// with a budget of 1.
    /// </summary>
    private DocumentStore _store;
    private DocumentCollection _docs;

    public WrittenLaterTests()
    {
        (_store, _docs) = Open(96L << 20);
        // The two records disagree on purpose-made orders: `a` has the lower number (1 against 2)
        // but the higher text ("p" against "m"), so an order by the wrong field gives the wrong
        // id.
        _store.InTransaction(() =>
        {
            _docs.Put("a", Record(1, "p"));
            _docs.Put("b", Record(2, "m"));
            return 0;
        });
    }

    public void Dispose()
    {
        // The store goes first, because an open database file can keep the folder from being
        // deleted on some platforms, and TempFolder passes over that failure.
        _store.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Each call uses the same file name, so a store opened later finds what an earlier one
    /// committed.
    /// </summary>
    private (DocumentStore, DocumentCollection) Open(long budget)
    {
        var store = new DocumentStore(_folder.File("later.db")) { KeptTextBudget = budget };
        return (store, store.Collection("docs"));
    }

    /// <summary>
    /// The group follows from the number: 11 and 13 fall in group 1, 2 in group 0. Equal arguments
    /// give equal JSON, which lets the tests compare stored text with a freshly made record.
    /// </summary>
    private static GSData Record(long n, string text) => new GSData().Set("n", n).Set("group", n % 2).Set("v", text)
        .Set("inner", new GSData().Set("m", n));

    /// <summary>
    /// The second store shares nothing in memory with `_store`, so it sees committed data alone,
    /// and gives null for an id that has no record. The tests call it after a transaction has
    /// ended.
    /// </summary>
    private string? OnFile(string id)
    {
        using var other = new DocumentStore(_folder.File("later.db"));
        return other.Collection("docs").Get(id)?.JSON;
    }

    // what each read gives after "a" became 11 (group 1, text "a") and "c" was written twice, last as 13
    public static TheoryData<string> Reads => new()
    {
        "get", "look", "find", "find a field not read before", "ids", "descending", "descending where", "before", "all",
        "all ids", "count", "lowest", "lowest of texts", "a record the budget dropped", "dump",
    };

    /// <summary>
    /// A missing `c` adds nothing after the space, which is why the committed answer of "get" is "1
    /// ". The last arm serves "dump": the comma after each number stops 11 from matching 110, and
    /// 12 must be absent because the second write of `c` replaced it.
    /// </summary>
    private string Read(string how) => how switch
    {
        "get" => $"{_docs.Get("a")!.GetLong("n")} {_docs.Get("c")?.GetLong("n")}",
        "look" => $"{_docs.Look("a", d => d.GetLong("n"))} {_docs.Look("c", d => d.GetLong("n"))}",
        "find" => string.Join(",", _docs.Find("group", 1L, 10).Select(d => $"{d.Id}{d.Doc.GetLong("n")}")),
        "find a field not read before" => string.Join(",", _docs.Find("n", 13L, 10).Select(d => d.Id)),
        "ids" => string.Join(",", _docs.Ids("group", 1L, 10)),
        "descending" => string.Join(",", _docs.Descending("n").Select(d => d.Id)),
        "descending where" => string.Join(",", _docs.Descending("n", "group", 1L).Select(d => d.Id)),
        "before" => string.Join(",", _docs.Before("z", null, 10).Select(d => $"{d.Id}{d.Doc.GetLong("n")}")),
        "all" => string.Join(",", _docs.All().Select(d => $"{d.Id}{d.Doc.GetLong("n")}")),
        "all ids" => string.Join(",", _docs.AllIds()),
        "count" => _docs.Count().ToString(),
        "lowest" => _docs.Lowest("n")!.Value.Id,
        // texts only, so the database orders them
        "lowest of texts" => _docs.Lowest("v")!.Value.Id,
        "a record the budget dropped" => $"{_docs.Get("a")!.GetLong("n")} {_docs.Get("c")?.GetLong("n")}",
        _ => _store.Dump().Contains("\"n\":11,") && _store.Dump().Contains("\"n\":13,") && !_store.Dump().Contains("\"n\":12,") ? "dumped" : "stale",
    };

    // what each read gives of the committed "a" (1, group 1, text "p") and "b" (2, group 0, text "m")
    private static string Committed(string how) => how switch
    {
        "get" or "look" or "a record the budget dropped" => "1 ",
        "find" => "a1",
        "find a field not read before" => "",
        "ids" or "descending where" => "a",
        "descending" => "b,a",
        "before" or "all" => "a1,b2",
        "all ids" => "a,b",
        "count" => "2",
        "lowest" => "a",
        "lowest of texts" => "b",
        _ => "stale",
    };

    /// <summary>
    /// The numbers are now 11, 2 and 13 for `a`, `b` and `c`, so descending gives c,a,b. Both
    /// lowest answers swap against the committed ones: `b` has the lowest number and `a` the lowest
    /// text, so an answer from before the writes cannot pass.
    /// </summary>
    private static string Expected(string how) => how switch
    {
        "get" or "look" or "a record the budget dropped" => "11 13",
        "find" => "a11,c13",
        "find a field not read before" => "c",
        "ids" => "a,c",
        "descending" => "c,a,b",
        "descending where" => "c,a",
        "before" or "all" => "a11,b2,c13",
        "all ids" => "a,b,c",
        "count" => "3",
        "lowest" => "b",
        "lowest of texts" => "a",
        _ => "dumped",
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void Every_read_in_the_transaction_sees_its_writes_and_a_rollback_takes_them_back(string how)
    {
        if (how == "a record the budget dropped")
        {
            // Opening anew also empties what was kept in memory, so the constructor's records have
            // to come from the file.
            _store.Dispose();
            // a budget that keeps only the record kept last
            (_store, _docs) = Open(1);
        }
        // nothing read before: an index or order the read builds is built inside the transaction
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            _docs.Put("a", Record(11, "a"));
            _docs.Put("c", Record(12, "y"));
            // A second write of the same id before the transaction ends must replace the first,
            // leaving 13 and no trace of 12.
            _docs.Put("c", Record(13, "y"));
            // With a budget of 1 this last record takes the place of `a` and `c`, which Read then
            // asks for. It looks at those two alone, so `d` does not change the expected text.
            if (how == "a record the budget dropped") _docs.Put("d", Record(2, "z"));
            // A mismatch throws xunit's own exception, not InvalidOperationException, so the
            // surrounding Assert.Throws still fails the test.
            Assert.Equal(Expected(how), Read(how));
            // The lambda returns nothing, so the type argument of InTransaction is written out.
            throw new InvalidOperationException("the request fails");
        }));
        // An index or order built inside the failed transaction must not outlive its writes:
        // "descending" has to give b,a again, not c,a,b.
        Assert.Equal(Committed(how), _store.InTransaction(() => Read(how)));
        Assert.Equal(Record(1, "p").JSON, OnFile("a"));
        Assert.Null(OnFile("c"));

        // The same writes without `d`, this time committed, so the read is checked again after
        // they have reached the file.
        _store.InTransaction(() =>
        {
            _docs.Put("a", Record(11, "a"));
            _docs.Put("c", Record(12, "y"));
            _docs.Put("c", Record(13, "y"));
            return 0;
        });
        Assert.Equal(Expected(how), _store.InTransaction(() => Read(how)));
        Assert.Equal(Record(11, "a").JSON, OnFile("a"));
        Assert.Equal(Record(13, "y").JSON, OnFile("c"));
    }

    /// <summary>
    /// Inside a transaction ForChange hands out the kept record itself, so a change shows before
    /// any Put. That makes two things harder, and both are checked: moving the record in an index,
    /// and undoing a change that was never put.
    /// </summary>
    [Fact]
    public void A_record_changed_in_place_is_written_as_changed_and_a_rollback_before_its_write_takes_the_change_back()
    {
        _store.InTransaction(() =>
        {
            var kept = _docs.ForChange("a")!;
            Assert.Same(kept, _docs.ForChange("a"));
            Assert.Null(_docs.ForChange("none"));
            kept.Set("n", 11L).Set("group", 0L);
            _docs.Put("a", kept);
            // When Put runs, the object already holds group 0 and its old group 1 can no longer be
            // read from it, yet the find must list `a` beside `b`. The ids are sorted here, so the
            // order Find gives is not tested.
            Assert.Equal(["a", "b"], _docs.Find("group", 0L, 10).Select(d => d.Id).Order());
            return 0;
        });
        Assert.Equal(11L, JsonOnFile("a").GetLong("n"));
        // changed, then the transaction fails before the write
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            _docs.ForChange("b")!.Set("n", 99L);
            throw new InvalidOperationException("failed before the write");
        }));
        // outside a transaction it is a copy: changing it changes nothing kept
        _docs.ForChange("b")!.Set("n", 98L);
        // Still 2: neither the rolled back 99 nor the 98 set on the copy may show.
        Assert.Equal(2L, _docs.Get("b")!.GetLong("n"));
        Assert.Equal(Record(2, "m").JSON, OnFile("b"));
    }

    private GSData JsonOnFile(string id) => GSData.FromJson(OnFile(id)!);

    [Fact]
    public void A_record_written_and_deleted_in_one_transaction_is_deleted_and_never_reaches_the_file()
    {
        _store.InTransaction(() =>
        {
            _docs.Put("c", Record(3, "y"));
            // Delete answers whether there was a record, and one written moments ago in the same
            // transaction counts. The second call finds none.
            Assert.True(_docs.Delete("c"));
            Assert.False(_docs.Delete("c"));
            // `a` is on the file already, so its waiting write must not bring it back after the
            // delete.
            _docs.Put("a", Record(5, "y"));
            Assert.True(_docs.Delete("a"));
            Assert.Null(_docs.Get("a"));
            return 0;
        });
        Assert.Null(OnFile("a"));
        Assert.Null(OnFile("c"));
        Assert.Equal(Record(2, "m").JSON, OnFile("b"));
    }

    /// <summary>
    /// SQLite's page limit plays the full disk, which makes the failure come at the flush and not
    /// at a Put.
    /// </summary>
    [Fact]
    public void A_full_disk_when_the_writes_reach_the_file_fails_the_transaction_and_keeps_everything_as_committed()
    {
        long Pages()
        {
            using var cmd = _store.Command("PRAGMA page_count;");
            return (long)cmd.ExecuteScalar()!;
        }
        // Two pages above the present size are too few for 200 records with texts of 2,000
        // characters. The limit belongs to the connection, so it has to be set through the store's
        // own.
        using (var cmd = _store.Command($"PRAGMA max_page_count = {Pages() + 2};")) cmd.ExecuteScalar();
        var answered = false;
        var e = Assert.Throws<SqliteException>(() => _store.InTransaction(() =>
        {
            _docs.Put("a", Record(7, "y"));
            for (var i = 0; i < 200; i++) _docs.Put("big" + i, Record(i, new string('x', 2_000)));
            // each write is taken at once; the disk refuses them only when they reach the file
            answered = true;
            return 0;
        }));
        // True only if the lambda ran to its end, which proves that no Put inside it threw.
        Assert.True(answered);
        Assert.Equal(DocumentStore.SqliteFull, e.SqliteErrorCode);
        // What is kept in memory must have gone back too: `a` is 1 and not 7, and the count is 2
        // without any of the 200.
        _store.InTransaction(() =>
        {
            Assert.Equal(1L, _docs.Get("a")!.GetLong("n"));
            Assert.Null(_docs.Get("big0"));
            Assert.Equal(2, _docs.Count());
            return 0;
        });
        Assert.Equal(Record(1, "p").JSON, OnFile("a"));
        Assert.Null(OnFile("big0"));
    }

    /// <summary>
    /// The same records go into one collection by Put and into the other by PutAll, and a new store
    /// then compares the two texts record by record.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Many_large_records_put_at_once_are_stored_as_put_one_by_one_and_a_refused_one_stops_them_there(bool keepsWritten)
    {
        var (one, all) = (_store.Collection("one"), _store.Collection("all"));
        one.KeepsWritten = all.KeepsWritten = keepsWritten;
        // One instance sits in the lists of all 60 records, so its text is needed again for each
        // of them.
        var shared = new GSData().Set("shared", new string('s', 3_000));
        var records = Enumerable.Range(0, 60).Select(i => ($"r{i:00}", Record(i, new string('x', 4_000 + i)).Set("players",
            new List<object?> { shared, new GSData().Set("k", (long)i) }))).ToList();
        _store.InTransaction(() =>
        {
            foreach (var (id, doc) in records) one.Put(id, doc);
            all.PutAll(records);
            return 0;
        });
        // a second round knows the texts are large
        _store.InTransaction(() =>
        {
            foreach (var (_, doc) in records) doc.Set("n", doc.GetLong("n") + 100);
            foreach (var (id, doc) in records) one.Put(id, doc);
            all.PutAll(records);
            return 0;
        });
        using (var other = new DocumentStore(_folder.File("later.db")))
            Assert.Equal(other.Collection("one").All().Select(d => d.Doc.JSON), other.Collection("all").All().Select(d => d.Doc.JSON));

        var deep = new GSData().Set("n", 1L);
        // The starting object is one level and the loop adds MaxDepth + 1 more, which takes the
        // record past the limit.
        for (var i = 0; i < GSData.MaxDepth + 1; i++) deep = new GSData().Set("in", deep);
        var refused = records.Select((r, i) => i == 30 ? (r.Item1, deep) : (r.Item1, Record(500 + i, "y"))).ToList();
        _store.InTransaction(() =>
        {
            // The refusal is caught inside the transaction, which goes on. Record 29 was written
            // before it (500 + 29 = 529), while 30 and 31 keep the values of the second round (30
            // + 100 and 31 + 100).
            Assert.Throws<InvalidOperationException>(() => all.PutAll(refused));
            Assert.Equal(529L, all.Get("r29")!.GetLong("n"));
            Assert.Equal(130L, all.Get("r30")!.GetLong("n"));
            Assert.Equal(131L, all.Get("r31")!.GetLong("n"));
            return 0;
        });
    }

    // each row of the collection as stored: its id and its value's bytes, in id order
    private List<(string Id, byte[] Row)> Rows(string collection)
    {
        // Without pooling the file is closed on dispose, so this connection does not hold the
        // folder when it is deleted.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _folder.File("later.db"), Pooling = false }.ToString());
        connection.Open();
        using var cmd = connection.CreateCommand();
        // The cast makes text and blob look alike, so the column's type is read too and added to
        // the bytes: a row stored as the other type then counts as different.
        cmd.CommandText = $"SELECT id, CAST(doc AS BLOB), typeof(doc) FROM c_{collection} ORDER BY id;";
        using var r = cmd.ExecuteReader();
        var rows = new List<(string, byte[])>();
        while (r.Read()) rows.Add((r.GetString(0), [.. (byte[])r.GetValue(1), .. System.Text.Encoding.ASCII.GetBytes(r.GetString(2))]));
        return rows;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Thousands_of_records_written_while_their_texts_are_made_on_other_threads_are_stored_byte_for_byte_as_one_by_one(bool keepsWritten, bool compressed)
    {
        // more shares than the threads have places for, so each place is made again while earlier ones are written
        var (one, all) = (_store.Collection("one"), _store.Collection("all"));
        one.KeepsWritten = false;
        all.KeepsWritten = keepsWritten;
        one.StoresCompressed = all.StoresCompressed = compressed;
        var records = Enumerable.Range(0, 3_000).Select(i => ($"r{i:0000}", Record(i, new string((char)('a' + i % 26), 900 + i % 300)))).ToList();
        for (var round = 0; round < 2; round++)
        {
            // the second round knows the texts are large
            _store.InTransaction(() =>
            {
                foreach (var (id, doc) in records) one.Put(id, doc);
                // A collection that keeps its records gets single Puts here and the other gets
                // PutAll, so both ways of writing are held against `one`.
                if (keepsWritten) foreach (var (id, doc) in records) all.Put(id, doc);
                else all.PutAll(records);
                return 0;
            });
            // The added letter takes two bytes in UTF-8, so in the second round the byte length is
            // no longer the character count. The change after the last round is not written.
            foreach (var (_, doc) in records) doc.Set("n", doc.GetLong("n") + 10_000).Set("v", doc.GetString("v") + "é");
        }
        var (written, expected) = (Rows("all"), Rows("one"));
        Assert.Equal(3_000, written.Count);
        Assert.Equal(expected.Select(r => r.Id), written.Select(r => r.Id));
        for (var i = 0; i < expected.Count; i++) Assert.True(expected[i].Row.AsSpan().SequenceEqual(written[i].Row), $"row {expected[i].Id} differs");
        // 2,999 plus one round's 10,000: the second change, made after the last commit, must not
        // show as 22,999.
        Assert.Equal(10_000L + 2_999, all.Get("r2999")!.GetLong("n"));
    }

    [Fact]
    public void A_record_refused_in_a_late_share_fails_the_transaction_with_its_own_error_and_leaves_the_stored_records()
    {
        var all = _store.Collection("all");
        all.KeepsWritten = false;
        var records = Enumerable.Range(0, 3_000).Select(i => ($"r{i:0000}", Record(i, new string('x', 1_000)))).ToList();
        _store.InTransaction(() =>
        {
            all.PutAll(records);
            return 0;
        });
        var deep = new GSData().Set("n", 1L);
        for (var i = 0; i < GSData.MaxDepth + 1; i++) deep = new GSData().Set("in", deep);
        // Record 2,500 of 3,000 is too deep, so many good records come before it and some after
        // it.
        var refused = records.Select((r, i) => i == 2_500 ? (r.Item1, deep) : (r.Item1, Record(50_000 + i, "y"))).ToList();
        var e = Assert.Throws<InvalidOperationException>(() => _store.InTransaction(() =>
        {
            all.PutAll(refused);
            return 0;
        }));
        Assert.Contains("'r2500'", e.Message);
        // those before it were written in the transaction, which the failure took back
        _store.InTransaction(() =>
        {
            // The old numbers are back for a record before the refused one as well: 0, not 50,000.
            Assert.Equal(0L, all.Get("r0000")!.GetLong("n"));
            Assert.Equal(2_499L, all.Get("r2499")!.GetLong("n"));
            Assert.Equal(2_999L, all.Get("r2999")!.GetLong("n"));
            return 0;
        });
        using var other = new DocumentStore(_folder.File("later.db"));
        // The ids are padded to four digits, so id order is the order in which the records were
        // made.
        Assert.Equal(records.Select(r => r.Item2.JSON), other.Collection("all").All().Select(d => d.Doc.JSON));
    }
}
