/*
 * Tests what a document collection gives back for its records: by id, by field search, in order
 * and as the lowest value, inside a transaction, after its commit and after a rollback. The
 * constructor opens one store on a temporary file and commits records "a" and "b", which the tests
 * then read, rewrite or delete. Records are compared by their JSON text against a freshly built
 * one, so a change leaking through a shared object shows as a difference. To see what really
 * reached the file, a second store is opened on the same path once the transaction has ended. Two
 * tests need no file at all and check only how a record copies itself.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>
/// The records a collection keeps parsed: written through to the file, dropped with a rollback, and never shared
/// between two callers, however deep a caller changes what it got.
/// </summary>
public sealed class KeptRecordTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DocumentStore _store;
    private readonly DocumentCollection _docs;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the cases of a theory don't see each
    /// other's writes. The seeds differ in group: "a" has n 1 and group 1, "b" has n 2 and group 0.
    /// Many searches below count on exactly one seed matching.
    /// </summary>
    public KeptRecordTests()
    {
        _store = new DocumentStore(_folder.File("kept.db"));
        _docs = _store.Collection("docs");
        _store.InTransaction(() =>
        {
            _docs.Put("a", Record(1));
            _docs.Put("b", Record(2));
            return 0;
        });
    }

    /// <summary>
    /// The store goes first, so that its file is no longer open when the folder is removed. One
    /// test disposes the store itself before this runs, so a second disposal has to be harmless.
    /// </summary>
    public void Dispose()
    {
        _store.Dispose();
        _folder.Dispose();
    }

    // a record with a nested record and a list of records, the shapes a caller may change in place
    private static GSData Record(long n) => new GSData().Set("n", n).Set("group", n % 2)
        .Set("inner", new GSData().Set("m", n))
        .Set("rows", new List<object?> { new GSData().Set("r", n), null, "text" });

    private static long Inner(GSData? doc) => doc!.GetGSData("inner")!.GetLong("m")!.Value;
    /// <summary>
    /// Only the first row is a record; the null and the text after it are there to be carried
    /// along, not read.
    /// </summary>
    private static long Row(GSData? doc) => doc!.GetGSDataList("rows")![0].GetLong("r")!.Value;

    /// <summary>What the file holds, read by another store as the next start would.</summary>
    private GSData? OnFile(string id)
    {
        // This store starts with nothing kept, so its answer can come only from the file. Call it
        // after the transaction has ended: a second connection does not see uncommitted writes.
        using var other = new DocumentStore(_folder.File("kept.db"));
        return other.Collection("docs").Get(id);
    }

    /// <summary>
    /// One name for each way of reading in ReadA, where "descending" is served by the default arm.
    /// </summary>
    public static TheoryData<string> Reads => new() { "get", "find", "all", "descending" };

    /// <summary>
    /// Find can use Single because "a" is the only seed with group 1; another record of that group
    /// would make it throw. The sequences are read to their result inside the transaction, not
    /// after it.
    /// </summary>
    private GSData ReadA(string how) => _store.InTransaction(() => how switch
    {
        "get" => _docs.Get("a")!,
        "find" => _docs.Find("group", 1L, 10).Single().Doc,
        "all" => _docs.All().Single(d => d.Id == "a").Doc,
        _ => _docs.Descending("n").Single(d => d.Id == "a").Doc,
    });

    [Theory]
    [MemberData(nameof(Reads))]
    public void A_read_record_changed_in_place_deep_down_changes_nothing_the_next_reader_gets(string how)
    {
        // read twice: the first fills what is kept, the second comes from it
        foreach (var _ in new[] { 1, 2 })
        {
            // The changes go to the record itself, its nested record, a record inside its list and
            // the list. A copy of the top level alone would protect only the first of them.
            var mine = ReadA(how);
            mine.Set("n", 99L);
            mine.GetGSData("inner")!.Set("m", 99L);
            mine.GetGSDataList("rows")![0].Set("r", 99L);
            mine.GetList("rows")!.Add("more");
        }
        // The check goes through all four ways, not only the one that was changed, because a
        // change made through one could show up in another.
        foreach (var other in new[] { "get", "find", "all", "descending" })
        {
            var read = ReadA(other);
            Assert.Equal(Record(1).JSON, read.JSON);
        }
    }

    [Fact]
    public void A_record_changed_after_it_was_put_stays_as_it_was_put()
    {
        // The caller goes on using the object it handed over, so Put must not hold on to any part
        // of it. The three checks cover the open transaction, the read after the commit and the
        // file.
        var doc = Record(5);
        _store.InTransaction(() =>
        {
            _docs.Put("c", doc);
            doc.Set("n", 6L);
            doc.GetGSData("inner")!.Set("m", 6L);
            doc.GetGSDataList("rows")![0].Set("r", 6L);
            // read back in the same transaction: the record as put, not as changed since
            Assert.Equal(Record(5).JSON, _docs.Get("c")!.JSON);
            return 0;
        });
        Assert.Equal(Record(5).JSON, _store.InTransaction(() => _docs.Get("c"))!.JSON);
        Assert.Equal(Record(5).JSON, OnFile("c")!.JSON);
    }

    // records "a" is written again as, while its earlier form is kept: values, key order, lists and kinds changed
    public static TheoryData<string> Rewrites => new() { "values", "order", "shorter", "longer", "kinds" };

    /// <summary>
    /// Each case starts from the shape of Record(1) and differs in one respect. "order" moves rows
    /// to the front, swaps the keys of inner and leaves group out; "kinds" turns n from 1 into 1.0,
    /// group into text, inner into text and rows from a list into a record. A rewrite that reused
    /// parts of the kept record by key or position would show here.
    /// </summary>
    private static GSData Rewritten(string how) => how switch
    {
        "values" => Record(1).Set("n", 7L).Set("inner", new GSData().Set("m", 8L)),
        "order" => new GSData().Set("rows", new List<object?> { "text" }).Set("added", new GSData().Set("x", 1L)).Set("n", 1L).Set("inner", new GSData().Set("q", 2L).Set("m", 1L)),
        "shorter" => Record(1).Set("rows", new List<object?> { new GSData().Set("r", 3L) }),
        "longer" => Record(1).Set("rows", new List<object?> { "text", new GSData().Set("r", 4L), null, new List<object?> { 1L }, new GSData() }),
        _ => Record(1).Set("n", 1.0).Set("group", "1").Set("inner", "flat").Set("rows", new GSData().Set("r", 1L)),
    };

    [Theory]
    [MemberData(nameof(Rewrites))]
    public void A_kept_record_written_again_reads_as_written_and_shares_nothing_with_the_writer(string how)
    {
        Assert.Equal(Record(1).JSON, _store.InTransaction(() => _docs.Get("a"))!.JSON);
        var doc = Rewritten(how);
        // Taken as text before the put, because the writer changes doc afterwards and its JSON
        // would then no longer be what was stored.
        var expected = doc.JSON;
        _store.InTransaction(() =>
        {
            _docs.Put("a", doc);
            // the writer changes its record afterwards, deep down too
            doc.Set("n", 99L);
            // The conditional calls are for "kinds", where inner is text and rows is a record, so
            // there is no nested record or list to change.
            doc.GetGSData("inner")?.Set("m", 99L);
            doc.GetList("rows")?.Add("more");
            // The first record is searched for rather than taken at index 0: "longer" begins with
            // a text, and "order" has no record in its list.
            if (doc.GetList("rows")?.FirstOrDefault(r => r is GSData) is GSData row) row.Set("r", 99L);
            Assert.Equal(expected, _docs.Get("a")!.JSON);
            return 0;
        });
        Assert.Equal(expected, _store.InTransaction(() => _docs.Get("a"))!.JSON);
        Assert.Equal(expected, OnFile("a")!.JSON);
        // and a reader's change of its copy changes nothing kept
        _store.InTransaction(() => _docs.Get("a")!.Set("n", 50L));
        Assert.Equal(expected, _store.InTransaction(() => _docs.Get("a"))!.JSON);
    }

    [Fact]
    public void A_collection_that_keeps_no_writes_reads_them_from_the_file_and_a_rollback_still_takes_them_back()
    {
        var frozen = _store.Collection("frozen");
        frozen.KeepsWritten = false;
        // Measured before the write, so that an equal figure after it proves the write added
        // nothing to what is kept.
        var kept = _store.KeptText;
        _store.InTransaction(() =>
        {
            frozen.Put("s", Record(1));
            return 0;
        });
        Assert.Equal(kept, _store.KeptText);
        // The type argument is written out because the lambda ends by throwing and returns nothing
        // to infer it from. The exception has to leave the lambda for the transaction to roll
        // back, so the assertion stands around the whole call.
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            // This read may leave Record(1) kept. The put that follows must not let that copy
            // answer the next read, although it keeps nothing of its own.
            Assert.Equal(Record(1).JSON, frozen.Get("s")!.JSON);
            frozen.Put("s", Record(2));
            // read again in the same transaction: the record as written, not the one kept by the read before
            Assert.Equal(Record(2).JSON, frozen.Get("s")!.JSON);
            throw new InvalidOperationException("the request fails");
        }));
        Assert.Equal(Record(1).JSON, _store.InTransaction(() => frozen.Get("s"))!.JSON);
        _store.InTransaction(() =>
        {
            frozen.Put("s", Record(3));
            return 0;
        });
        Assert.Equal(Record(3).JSON, OnFileOf("frozen", "s")!.JSON);
        Assert.Equal(Record(3).JSON, _store.InTransaction(() => frozen.Get("s"))!.JSON);
    }

    [Fact]
    public void A_file_with_the_field_indexes_of_older_versions_opens_without_them_and_answers_alike()
    {
        // Indexes that SQLite makes by itself for key and unique constraints have no SQL text in
        // sqlite_master, so the condition leaves only those created by a statement.
        string[] Indexes(DocumentStore store)
        {
            using var cmd = store.Command("SELECT name FROM sqlite_master WHERE type = 'index' AND sql IS NOT NULL ORDER BY name;");
            using var r = cmd.ExecuteReader();
            var names = new List<string>();
            while (r.Read()) names.Add(r.GetString(0));
            return names.ToArray();
        }
        // Both ordered reads run before the file is closed, and their two indexes are expected to
        // be there at the reopening. Count makes sure the sequence is really read; the sum only
        // gives the lambda something to return.
        _store.InTransaction(() => _docs.Descending("n", "group", 1L).Count() + (_docs.Lowest("n")?.Value ?? 0));
        // what Find made in the file before
        using (var cmd = _store.Command("CREATE INDEX \"ix_docs_group\" ON \"c_docs\" (json_extract(doc, '$.group'));")) cmd.ExecuteNonQuery();
        var find = _store.InTransaction(() => _docs.Find("group", 1L, 10).Select(d => d.Doc.JSON).ToList());
        // Closed before the check and the reopening, so that both work on a file this store no
        // longer holds.
        _store.Dispose();

        Assert.True(DatabaseCheck.Run(_folder.File("kept.db"), DateTime.UtcNow));
        using var reopened = new DocumentStore(_folder.File("kept.db"));
        Assert.Equal(["ix_docs_group_n", "ix_docs_n"], Indexes(reopened));
        var docs = reopened.Collection("docs");
        Assert.Equal(find, reopened.InTransaction(() => docs.Find("group", 1L, 10).Select(d => d.Doc.JSON).ToList()));
        Assert.Equal(["a"], reopened.InTransaction(() => docs.Descending("n", "group", 1L).Select(d => d.Id).ToList()));
        // Asked a second time because a search by group has run since: it must answer without
        // making its old index again.
        Assert.Equal(["ix_docs_group_n", "ix_docs_n"], Indexes(reopened));
    }

    private GSData? OnFileOf(string collection, string id)
    {
        using var other = new DocumentStore(_folder.File("kept.db"));
        return other.Collection(collection).Get(id);
    }

    [Fact]
    public void Every_write_reaches_the_file_and_the_reads_that_search_by_field_at_once()
    {
        _store.InTransaction(() =>
        {
            // The group of "a" goes from 1 to 0, so it must leave one search result and enter the
            // other. With "b" deleted and "c" in group 3 % 2 = 1, group 0 holds only "a" and group
            // 1 only "c".
            var a = _docs.Get("a")!;
            a.Set("group", 0L).GetGSData("inner")!.Set("m", 10L);
            _docs.Put("a", a);
            _docs.Delete("b");
            _docs.Put("c", Record(3));
            // the searches see the changed field, with the record as written
            Assert.Equal(["a"], _docs.Find("group", 0L, 10).Select(d => d.Id));
            Assert.Equal(10L, Inner(_docs.Find("group", 0L, 10).Single().Doc));
            Assert.Equal(["c"], _docs.Find("group", 1L, 10).Select(d => d.Id));
            Assert.Equal(["a", "c"], _docs.All().Select(d => d.Id));
            return 0;
        });
        Assert.Equal(10L, Inner(OnFile("a")));
        Assert.Null(OnFile("b"));
        Assert.Equal(Record(3).JSON, OnFile("c")!.JSON);
    }

    [Fact]
    public void A_rollback_drops_its_writes_and_deletes_from_what_is_kept_and_later_reads_see_the_committed_records()
    {
        // "a" is kept from a read before, "b" is put and deleted, "c" is new
        Assert.Equal(1L, Inner(_store.InTransaction(() => _docs.Get("a"))));
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            // The three records cover an overwrite, an overwrite followed by a delete, and an
            // insert. After the rollback "a" must be back with its nested values, "b" must exist
            // again and "c" must be gone.
            var a = _docs.Get("a")!;
            a.GetGSData("inner")!.Set("m", 50L);
            a.GetGSDataList("rows")![0].Set("r", 50L);
            _docs.Put("a", a);
            _docs.Put("b", Record(40));
            _docs.Delete("b");
            _docs.Put("c", Record(30));
            Assert.Equal(50L, Inner(_docs.Get("a")));
            Assert.Null(_docs.Get("b"));
            throw new InvalidOperationException("the request fails");
        }));
        _store.InTransaction(() =>
        {
            Assert.Equal(Record(1).JSON, _docs.Get("a")!.JSON);
            // The search is checked down to the nested row, as the failed transaction changed that
            // to 50 and not only fields at the top.
            Assert.Equal(1L, Row(_docs.Find("group", 1L, 10).Single().Doc));
            Assert.Equal(Record(2).JSON, _docs.Get("b")!.JSON);
            Assert.Null(_docs.Get("c"));
            Assert.Equal(["a", "b"], _docs.All().Select(d => d.Id));
            return 0;
        });
        Assert.Equal(Record(1).JSON, OnFile("a")!.JSON);
        Assert.Null(OnFile("c"));
    }

    [Fact]
    public void A_refused_write_inside_a_transaction_that_goes_on_keeps_the_record_before_it()
    {
        var deep = new GSData().Set("n", 1L);
        // Each pass wraps the record once more, which gives MaxDepth + 2 records inside each
        // other, more than the limit allows.
        for (var i = 0; i < GSData.MaxDepth + 1; i++) deep = new GSData().Set("in", deep);
        _store.InTransaction(() =>
        {
            // The exception is caught inside the lambda, so the transaction goes on and commits.
            // The refused put must therefore have changed neither the kept record nor the file by
            // itself.
            Assert.Throws<InvalidOperationException>(() => _docs.Put("a", deep));
            Assert.Equal(Record(1).JSON, _docs.Get("a")!.JSON);
            return 0;
        });
        Assert.Equal(Record(1).JSON, OnFile("a")!.JSON);
    }

    [Fact]
    public void A_deep_copy_shares_no_record_or_list_and_keeps_key_order_and_value_kinds()
    {
        var original = new GSData().Set("z", 1L).Set("a", 1.5).Set("t", true).Set("s", "x").Set("nil", null)
            .Set("inner", new GSData().Set("list", new List<object?> { new List<object?> { 1L }, new GSData().Set("k", 2L) }));
        var copy = original.DeepCopy();
        Assert.Equal(original.JSON, copy.JSON);
        Assert.Equal(original.Keys, copy.Keys);
        // The changes go to a list within a list, a record within a list and a nested record. The
        // original is then compared with a literal, which also pins its key order and shows 1.5,
        // true and null unchanged.
        var list = copy.GetGSData("inner")!.GetList("list")!;
        ((List<object?>)list[0]!).Add(3L);
        ((GSData)list[1]!).Set("k", 9L);
        copy.GetGSData("inner")!.Set("new", 1L);
        Assert.Equal("""{"z":1,"a":1.5,"t":true,"s":"x","nil":null,"inner":{"list":[[1],{"k":2}]}}""", original.JSON);
    }

    [Fact]
    public void A_copy_of_some_keys_shares_its_records_but_not_its_lists_unless_deep_and_keeps_their_order()
    {
        // The same record stands under "inner" and inside the list, so sharing can be checked in
        // both places and one look at it shows whether a copy reached it.
        var inner = new GSData().Set("k", 2L);
        var original = new GSData().Set("_look", "x").Set("z", 1L).Set("_id", "i").Set("a", 1.5)
            .Set("inner", inner).Set("list", new List<object?> { new List<object?> { 1L }, inner, null });
        // Keeps "_id" and drops other keys that begin with an underscore, so "_look" is left out
        // and the remaining five keep their order.
        bool Sent(string key) => key == "_id" || !key.StartsWith('_');
        // as a record built by setting the same values: lists made new at every level, records shared
        var built = new GSData();
        foreach (var key in original.Keys.Where(Sent)) built.Set(key, original[key]);
        var copy = original.Copy(Sent);
        Assert.Equal(built.JSON, copy.JSON);
        Assert.Equal(["z", "_id", "a", "inner", "list"], copy.Keys);
        Assert.Same(inner, copy.GetGSData("inner"));
        Assert.Same(inner, copy.GetList("list")![1]);
        ((List<object?>)copy.GetList("list")![0]!).Add(3L);
        copy.GetList("list")!.Add(4L);
        // Cuts the list's text out of the whole JSON: the searched key with its quotes and colon
        // is 7 characters long, and ^1 leaves off the closing brace. This works only while "list"
        // is the last key.
        Assert.Equal("""[[1],{"k":2},null]""", original.JSON[(original.JSON.IndexOf("\"list\":", StringComparison.Ordinal) + 7)..^1]);

        var deep = original.Copy(Sent, deep: true);
        Assert.Equal(built.JSON, deep.JSON);
        // One change goes in through "inner" and one through the list. The shared record must
        // still have k as 2 and no second key, so a deep copy has to renew it in both places.
        deep.GetGSData("inner")!.Set("k", 9L);
        ((GSData)deep.GetList("list")![1]!).Set("new", 1L);
        Assert.Equal(2L, inner.GetLong("k"));
        Assert.Equal(["k"], inner.Keys);
    }

    [Theory]
    [InlineData("text", "t")]
    [InlineData(3L, "i3,r3,yes")]
    [InlineData(3, "i3,r3,yes")]
    [InlineData(3.0, "i3,r3,yes")]
    [InlineData(3.5, "r35")]
    [InlineData(1L, "on")]
    [InlineData(true, "on")]
    [InlineData(false, "off")]
    [InlineData("3", "s3")]
    [InlineData(null, "")]
    public void A_search_by_field_matches_as_the_database_compares_values(object? searched, string expected)
    {
        // SQLite reads a JSON true as 1 and false as 0, so searching for 1 finds "on". The text
        // "3" and the number 3 are not equal, and a record or list comes out as its JSON text, so
        // "list" does not match 3 although it contains it.
        var values = new (string Id, object? Value)[]
        {
            ("t", "text"), ("i3", 3L), ("r3", 3.0), ("r35", 3.5), ("on", true), ("off", false), ("s3", "3"), ("nil", null),
            ("rec", new GSData().Set("k", 3L)), ("list", new List<object?> { 3L }),
        };
        var kinds = _store.Collection("kinds");
        _store.InTransaction(() =>
        {
            foreach (var (id, value) in values) kinds.Put(id, new GSData().Set("v", value));
            return 0;
        });
        // "yes" is changed to 3 after the index exists, "gone" deleted, so both the first pass and the upkeep are read
        _store.InTransaction(() =>
        {
            kinds.Find("v", "warm up", 1);
            kinds.Put("yes", new GSData().Set("v", 3L));
            kinds.Put("gone", new GSData().Set("v", 3L));
            kinds.Delete("gone");
            return 0;
        });
        // Null is not passed to Find and counts as finding nothing.
        var found = _store.InTransaction(() => searched == null ? [] : kinds.Find("v", searched, 100).Select(d => d.Id).ToList());
        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries).Order(StringComparer.Ordinal), found);
        // a new store reads the same from the file alone
        using var other = new DocumentStore(_folder.File("kept.db"));
        var fresh = other.InTransaction(() => searched == null ? [] : other.Collection("kinds").Find("v", searched, 100).Select(d => d.Id).ToList());
        Assert.Equal(found, fresh);
        // and the database's own comparison agrees
        using var cmd = other.Command("SELECT id FROM \"c_kinds\" WHERE json_extract(doc, '$.v') = $v ORDER BY id;");
        // In SQL a comparison with NULL is never true, so the null case gives no rows here and
        // agrees with the empty result above.
        cmd.Parameters.AddWithValue("$v", searched ?? DBNull.Value);
        var bySql = new List<string>();
        using (var r = cmd.ExecuteReader())
            while (r.Read()) bySql.Add(r.GetString(0));
        Assert.Equal(bySql, found);
    }

    [Fact]
    public void A_rollback_returns_the_searches_by_field_to_the_committed_records_also_for_an_index_built_inside_it()
    {
        // "group" is indexed before, "n" only inside the failing transaction
        Assert.Equal(["a"], _store.InTransaction(() => _docs.Find("group", 1L, 10)).Select(d => d.Id));
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            // Record(4) moves "a" to group 0 and Record(7) puts "c" in group 1, so inside the
            // transaction group 1 is "c" alone. The later search by "n" sees only these
            // uncommitted values, and after the rollback it must find neither 4 nor 7 but "b"
            // under 2 again.
            _docs.Put("a", Record(4));
            _docs.Put("c", Record(7));
            _docs.Delete("b");
            Assert.Equal(["c"], _docs.Find("group", 1L, 10).Select(d => d.Id));
            Assert.Equal(["a"], _docs.Find("n", 4L, 10).Select(d => d.Id));
            Assert.Empty(_docs.Find("n", 2L, 10));
            throw new InvalidOperationException("the request fails");
        }));
        _store.InTransaction(() =>
        {
            Assert.Equal(["a"], _docs.Find("group", 1L, 10).Select(d => d.Id));
            Assert.Equal(["b"], _docs.Find("group", 0L, 10).Select(d => d.Id));
            Assert.Empty(_docs.Find("n", 4L, 10));
            Assert.Empty(_docs.Find("n", 7L, 10));
            Assert.Equal(["b"], _docs.Find("n", 2L, 10).Select(d => d.Id));
            return 0;
        });
    }

    [Fact]
    public void A_search_takes_the_first_ids_up_to_its_limit()
    {
        _store.InTransaction(() =>
        {
            // Put out of order on purpose: the limit must take the lowest ids, not the first
            // written. Group 1 holds a, c, d and e, so a limit of 2 gives a and c.
            foreach (var id in new[] { "e", "c", "d" }) _docs.Put(id, Record(1));
            return 0;
        });
        Assert.Equal(["a", "c"], _store.InTransaction(() => _docs.Find("group", 1L, 2)).Select(d => d.Id));
        Assert.Equal(["a", "c", "d", "e"], _store.InTransaction(() => _docs.Find("group", 1L, 10)).Select(d => d.Id));
    }

    /// <summary>
    /// Each table is written as id=value pairs separated by spaces. In the last row of numbers 7
    /// and 7.0 are equal, so the lower id "a" wins although "b" is put first; the empty table has
    /// no lowest at all.
    /// </summary>
    public static TheoryData<string> LowestTables => new()
    {
        // numbers of both kinds with ties between them, a missing field and null as 0, true and false
        "a=5 b=3.0 c=3 d=-1.5 e=2",
        "a=missing b=1 c=null d=0.5",
        "a=true b=false c=2",
        "a=-0.5 b=-0.25",
        "b=7 a=7.0",
        // texts, records and lists sort after the numbers, and alone the database orders them
        "a=text b=4 c=rec",
        "a=text b=list",
        "",
    };

    /// <summary>
    /// The record and the list hold -9, below all the numbers in the tables, so they would win if a
    /// nested number were counted. The invariant culture keeps the point a decimal point on
    /// machines set to another language.
    /// </summary>
    private static object? LowestValue(string value) => value switch
    {
        "null" => null,
        "true" => true,
        "false" => false,
        "text" => "3",
        "rec" => new GSData().Set("k", -9L),
        "list" => new List<object?> { -9L },
        _ when value.Contains('.') => double.Parse(value, System.Globalization.CultureInfo.InvariantCulture),
        _ => long.Parse(value, System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The expected answer comes from the database: a missing field or null counts as 0, and equal
    /// values are ordered by id. GetInt64 cuts off the fraction, so -1.5 is returned as -1; an
    /// empty table gives null. The table name is part of the text because SQL parameters cannot
    /// stand for names.
    /// </summary>
    private static (string, long)? LowestBySql(DocumentStore store, string table)
    {
        using var cmd = store.Command($"SELECT id, COALESCE(json_extract(doc, '$.v'), 0) FROM \"c_{table}\" ORDER BY COALESCE(json_extract(doc, '$.v'), 0), id LIMIT 1;");
        using var r = cmd.ExecuteReader();
        return r.Read() ? (r.GetString(0), r.GetInt64(1)) : null;
    }

    [Theory]
    [MemberData(nameof(LowestTables))]
    public void The_lowest_by_field_is_the_databases_lowest_before_and_after_changes(string table)
    {
        var lowest = _store.Collection("lowest");
        var rows = table.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(r => r.Split('=')).ToList();
        // "missing" is handled here and not in LowestValue, since the record must exist without
        // the field v; it gets another field instead.
        GSData Row(string value) => value == "missing" ? new GSData().Set("w", 1L) : new GSData().Set("v", LowestValue(value));
        _store.InTransaction(() =>
        {
            foreach (var r in rows) lowest.Put(r[0], Row(r[1]));
            return 0;
        });
        Assert.Equal(LowestBySql(_store, "lowest"), _store.InTransaction(() => lowest.Lowest("v")));
        // the kept order follows writes and deletes, and a new store reads the same from the file
        _store.InTransaction(() =>
        {
            // In the first table d with -1.5 stays the lowest; in the others -0.75 becomes it, and
            // its value is read as 0. The first row is deleted too, which in several tables was
            // the lowest until then.
            lowest.Put("z", Row("-0.75"));
            if (rows.Count > 0) lowest.Delete(rows[0][0]);
            return 0;
        });
        Assert.Equal(LowestBySql(_store, "lowest"), _store.InTransaction(() => lowest.Lowest("v")));
        using var other = new DocumentStore(_folder.File("kept.db"));
        Assert.Equal(LowestBySql(other, "lowest"), other.InTransaction(() => other.Collection("lowest").Lowest("v")));
    }

    [Fact]
    public void A_rollback_returns_the_lowest_to_the_committed_records_also_for_an_order_read_inside_it()
    {
        Assert.Equal(("a", 1L), _store.InTransaction(() => _docs.Lowest("n")));
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            // Each step moves the lowest: "c" with -4 takes over, and once "c" and "a" are deleted
            // it falls to "b" with 2.
            _docs.Put("c", Record(-4));
            Assert.Equal(("c", -4L), _docs.Lowest("n"));
            _docs.Delete("c");
            _docs.Delete("a");
            Assert.Equal(("b", 2L), _docs.Lowest("n"));
            // first read inside the failing transaction
            _docs.Put("b", Record(9));
            // Record(9) gives "b" group 1, and it is the only record left, so 1 is the lowest
            // here. After the rollback "b" must count with its committed group 0 again.
            Assert.Equal(("b", 1L), _docs.Lowest("group"));
            throw new InvalidOperationException("the request fails");
        }));
        Assert.Equal(("a", 1L), _store.InTransaction(() => _docs.Lowest("n")));
        Assert.Equal(("b", 0L), _store.InTransaction(() => _docs.Lowest("group")));
    }
}
