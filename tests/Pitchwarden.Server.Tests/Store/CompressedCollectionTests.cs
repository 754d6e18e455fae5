/*
 * Writes the same records to a plain and a compressed collection of one store and compares what
 * comes back, first through the open store and then through a second one on the same file. The
 * collection tests go through Open, while the snapshot tests start a whole world on the file and
 * alter its rows over a separate connection. Damaged makes the faulty rows for both kinds of test;
 * Rows and Section look at stored values and dumps past the collection's own reads. A store or
 * world is disposed before its file is checked, altered from outside or opened again, so the next
 * step meets what was really written.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tests.World;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>
/// A collection stored compressed reads back the very text the plain form writes, through every read; rows written
/// plain before read as ever; a damaged compressed row is damage as a damaged text is; a search by a field is refused.
/// </summary>
public sealed class CompressedCollectionTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // nested records, a list, every kind of number, texts that JSON escapes and characters beyond ASCII
    private static GSData Record(int n) => new GSData()
        .Set("n", (long)n).Set("share", n / 7.0).Set("big", long.MaxValue - n).Set("flag", n % 2 == 0).Set("none", null)
        .Set("name", $"Ødegård \"{n}\" \\ ⚽ \u0001 line\nbreak")
        .Set("side", new GSData().Set("players", Enumerable.Range(0, 30).Select(i => new GSData().Set("id", $"p{n}-{i}").Set("form", i * 1.5)).ToList()));

    /// <summary>
    /// Both collections live in one store, so a test can compare them row by row. The compressed
    /// form is a setting on the collection object, made again at each open here before a test
    /// writes anything.
    /// </summary>
    private static DocumentStore Open(string db, out DocumentCollection plain, out DocumentCollection packed)
    {
        var store = new DocumentStore(db);
        plain = store.Collection("plain");
        packed = store.Collection("packed");
        packed.StoresCompressed = true;
        return store;
    }

    /// <summary>
    /// Reads the doc column raw: the value arrives as a string for a text row and as a byte array
    /// for a blob, which is how the tests tell the two forms apart. The order by id lets the rows
    /// of two collections be compared in pairs.
    /// </summary>
    private static List<(string Id, object Doc)> Rows(DocumentStore store, string collection)
    {
        using var cmd = store.Command($"SELECT id, doc FROM \"c_{collection}\" ORDER BY id;");
        using var r = cmd.ExecuteReader();
        var rows = new List<(string, object)>();
        while (r.Read()) rows.Add((r.GetString(0), r.GetValue(1)));
        return rows;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_compressed_record_reads_back_the_plain_forms_very_text_through_every_read(bool keepsWritten)
    {
        var db = _folder.File("store.db");
        var records = Enumerable.Range(0, 5).Select(Record).ToList();
        using (var store = Open(db, out var plain, out var packed))
        {
            packed.KeepsWritten = keepsWritten;
            store.InTransaction(() =>
            {
                for (var i = 0; i < records.Count; i++)
                {
                    plain.Put("r" + i, records[i]);
                    packed.Put("r" + i, records[i]);
                }
                // read in the same transaction: from the kept record or from the row just written
                Assert.Equal(records[3].JSON, packed.Get("r3")!.JSON);
                return 0;
            });
            var plainRows = Rows(store, "plain");
            var packedRows = Rows(store, "packed");
            Assert.All(plainRows, r => Assert.IsType<string>(r.Doc));
            Assert.All(packedRows, r => Assert.True(StoredText.IsCompressed(r.Doc)));
            // byte for byte the text the plain form stores, and smaller
            Assert.Equal(plainRows.Select(r => (r.Id, (string)r.Doc)), packedRows.Select(r => (r.Id, StoredText.Json(r.Doc))));
            // Over the five rows together the compressed bytes must come to less than half of the
            // plain text's UTF-8 bytes. The thirty similar players in each record give the
            // compression enough to work on.
            Assert.True(packedRows.Sum(r => ((byte[])r.Doc).Length) * 2 < plainRows.Sum(r => Encoding.UTF8.GetByteCount((string)r.Doc)));
            var dump = store.Dump();
            // The dump has to show the text and not the stored bytes, or the two sections would
            // differ. The world test below relies on this when it compares whole dumps.
            Assert.Equal(Section(dump, "c_plain"), Section(dump, "c_packed"));
        }

        // a new store reads every record from the file
        using (var store = Open(db, out _, out var packed))
        {
            Assert.Equal(records[2].JSON, packed.Get("r2")!.JSON);
            Assert.Equal(records[4].GetLong("n"), packed.Look("r4", d => d.GetLong("n")));
            Assert.Equal(records.Select(r => r.JSON), packed.All().Select(r => r.Doc.JSON));
            // Both bounds are left out: between r0 and r3 that leaves r1 and r2, lowest id first.
            // The limit of 10 is not reached.
            Assert.Equal(records.Skip(1).Take(2).Select(r => r.JSON), packed.Before("r3", "r0", 10).Select(r => r.Doc.JSON));
            Assert.Equal(5, packed.Count());
            // written again, deleted, and rolled back
            store.InTransaction(() =>
            {
                // After this r0 holds record 1 and r1 is gone. The next transaction overwrites r2
                // with record 0 and throws, so r2 must still read as record 2 afterwards.
                packed.Put("r0", records[1]);
                Assert.True(packed.Delete("r1"));
                return 0;
            });
            Assert.Throws<InvalidOperationException>(() => store.InTransaction<int>(() =>
            {
                packed.Put("r2", records[0]);
                throw new InvalidOperationException("taken back");
            }));
            Assert.Equal(records[1].JSON, packed.Get("r0")!.JSON);
            Assert.Null(packed.Get("r1"));
            Assert.Equal(records[2].JSON, packed.Get("r2")!.JSON);
        }
        // Runs after the store is closed. The start check has to accept sound compressed rows, as
        // the damage test below expects false from the same call.
        Assert.True(DatabaseCheck.ReadAhead(db));
    }

    // a table's rows in the dump
    private static string Section(string dump, string table)
    {
        // Moves past the bracket, the name, the closing bracket and the line break, which is the
        // name's length plus 3, to the first character of the rows.
        var start = dump.IndexOf($"[{table}]\n", StringComparison.Ordinal) + table.Length + 3;
        // The search starts at the header's own line break, so an empty table followed at once by
        // another header gives an empty section instead of running into the next table. The last
        // table has no header after it and runs to the end of the dump.
        var end = dump.IndexOf("\n[", start - 1, StringComparison.Ordinal);
        return dump[start..(end < 0 ? dump.Length : end + 1)];
    }

    [Fact]
    public void A_compressed_collection_refuses_every_search_by_a_field()
    {
        using var store = Open(_folder.File("store.db"), out _, out var packed);
        store.InTransaction(() =>
        {
            packed.Put("a", Record(1));
            return 0;
        });
        // The results are dropped unread, so the refusal has to come from the call itself. A
        // search that threw only once its result was enumerated would fail this test.
        var searches = new Action[]
        {
            () => packed.Find("n", 1L, 10),
            () => packed.FindOne("n", 1L),
            () => packed.FindLook("n", 1L, 10, (id, _) => id),
            () => packed.Ids("n", 1L, 10),
            () => packed.Descending("n"),
            () => packed.DescendingLook("n", "flag", true, (id, _) => id),
            () => packed.Lowest("n"),
        };
        foreach (var search in searches)
            Assert.Contains("'packed' is stored compressed and cannot be searched", Assert.Throws<InvalidOperationException>(search).Message);
    }

    public static TheoryData<string> Damages => ["cut", "longer", "shorter", "no stream", "not UTF-8", "not a record", "no marker"];

    /// <summary>
    /// Builds one faulty blob for each name in Damages, starting from a sound compressed record.
    /// The last name, "no marker", falls to the default case: valid JSON in a blob without the
    /// compressed form around it, which must be refused although the text itself is good.
    /// </summary>
    private static byte[] Damaged(string damage)
    {
        var good = StoredText.Compress(Encoding.UTF8.GetBytes(Record(3).JSON)).ToArray();
        // The four bytes from offset 4 are taken as the length of the text. Moving that number one
        // up or down leaves the stream whole but at odds with its stated length.
        var length = BitConverter.ToInt32(good, 4);
        byte[] WithLength(int n)
        {
            var copy = good.ToArray();
            BitConverter.GetBytes(n).CopyTo(copy, 4);
            return copy;
        }
        // "no stream" keeps the first eight bytes and puts bytes of 0xff where the stream was.
        // "not UTF-8" compresses cleanly, but 0xc3 opens a two-byte character and 0x28 cannot
        // continue one. "not a record" is sound in stream and encoding and fails only as JSON that
        // stops after a key.
        return damage switch
        {
            "cut" => good[..^6],
            "longer" => WithLength(length + 1),
            "shorter" => WithLength(length - 1),
            "no stream" => [.. good[..8], .. Enumerable.Repeat((byte)0xff, 40)],
            "not UTF-8" => StoredText.Compress([.. "{\"a\":\""u8, 0xc3, 0x28, .. "\"}"u8]).ToArray(),
            "not a record" => StoredText.Compress("{\"cut\":"u8).ToArray(),
            _ => Encoding.UTF8.GetBytes(Record(3).JSON),
        };
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_compressed_row_is_named_by_the_reader_and_by_the_start_check(string damage)
    {
        var db = _folder.File("store.db");
        using (var store = Open(db, out _, out var packed))
        {
            store.InTransaction(() =>
            {
                packed.Put("a", Record(1));
                packed.Put("b", Record(2));
                return 0;
            });
            // Goes round the collection with plain SQL, since Put would write a sound row. The
            // count of 1 proves that the row was really replaced.
            using var cmd = store.Command("UPDATE \"c_packed\" SET doc = $doc WHERE id = 'b';");
            cmd.Parameters.Add("$doc", SqliteType.Blob).Value = Damaged(damage);
            Assert.Equal(1, cmd.ExecuteNonQuery());
        }
        Assert.False(DatabaseCheck.ReadAhead(db));
        // A new store has kept nothing from the writes, so b has to come from the damaged row. The
        // sound row a must still read; a read of the whole collection fails because it meets b.
        using (var store = Open(db, out _, out var packed))
        {
            Assert.Equal(Record(1).JSON, packed.Get("a")!.JSON);
            var e = Assert.Throws<DamagedRecordException>(() => packed.Get("b"));
            Assert.Equal(("packed", "b"), (e.Collection, e.Id));
            Assert.Throws<DamagedRecordException>(() => packed.All());
        }
    }

    [Fact]
    public void A_damaged_snapshot_is_moved_aside_at_the_start_as_a_damaged_text_is()
    {
        var db = _folder.File("backend.db");
        using (var f = new WorldFixture(databasePath: db)) f.SignIn("keeper");
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // hold it open while the start below tries to move it.
        using (var c = new SqliteConnection($"Data Source={db};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "INSERT INTO \"c_matchSnapshots\" (id, doc) VALUES ('m1', $doc);";
            cmd.Parameters.Add("$doc", SqliteType.Blob).Value = Damaged("cut");
            cmd.ExecuteNonQuery();
        }

        // The constructor is what should throw; Dispose runs only if the start wrongly succeeds,
        // so that the failing test leaves no world open.
        var problem = Assert.Throws<StartProblem>(() => new WorldFixture(databasePath: db).Dispose());

        Assert.Equal(StartProblemKind.DamagedDatabase, problem.Kind);
        Assert.Contains("the record 'm1' of the collection 'matchSnapshots' cannot be read", problem.Message);
        Assert.False(File.Exists(db));
        // Exactly one moved file is expected under the damaged name. Files ending in .backup may
        // lie beside it and are not counted.
        Assert.Single(Directory.GetFiles(_folder.Path, "backend.db.damaged-*"), f => !f.EndsWith(".backup", StringComparison.Ordinal));
    }

    // A world whose snapshots an earlier version wrote as text plays on exactly as one that stored them compressed:
    // the old rows read as they are and stay as they are; new ones are compressed.
    [Fact]
    public void Snapshots_an_earlier_version_wrote_as_text_read_and_the_world_plays_on_alike()
    {
        // Plays a world in two runs on one file and returns its final dump, with the column type
        // of each snapshot row in kinds. Both calls take the same steps at the same times, so the
        // only difference between them is whether the rows are turned into text between the runs.
        string Played(string name, bool asText, out List<string> kinds)
        {
            var db = _folder.File(name);
            var now = WorldFixture.Start;
            using (var f = new WorldFixture(databasePath: db))
            {
                foreach (var device in new[] { "old-a", "old-b" }) f.SignIn(device);
                // The time is kept outside the fixture too, because the second run starts two days
                // after it, when the first fixture is already disposed.
                f.Now = now = f.Now.AddDays(2);
                f.RunAll();
            }
            if (asText) Decompress(db);
            using var g = new WorldFixture(databasePath: db, start: now.AddDays(2));
            g.RunAll();
            foreach (var (id, _) in g.Server.Store.InTransaction(() => g.World.Snapshots.All())) Assert.NotNull(g.World.Snapshots.Get(id));
            using var cmd = g.Server.Store.Command("SELECT typeof(doc) FROM \"c_matchSnapshots\" ORDER BY id;");
            using var r = cmd.ExecuteReader();
            kinds = [];
            while (r.Read()) kinds.Add(r.GetString(0));
            return g.Dump();
        }

        var compressed = Played("new.db", asText: false, out var newKinds);
        var migrated = Played("old.db", asText: true, out var oldKinds);

        // Equal dumps show that the stored form does not change play. The types then show that
        // both forms were really there: text rows left from the first run and blobs written in the
        // second.
        Assert.Equal(compressed, migrated);
        Assert.All(newKinds, k => Assert.Equal("blob", k));
        Assert.Contains("text", oldKinds);
        Assert.Contains("blob", oldKinds);
    }

    // what an earlier version wrote: every snapshot as its JSON text
    private static void Decompress(string db)
    {
        using var c = new SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        var rows = new List<(string Id, string Json)>();
        using (var read = c.CreateCommand())
        {
            read.CommandText = "SELECT id, doc FROM \"c_matchSnapshots\";";
            using var r = read.ExecuteReader();
            while (r.Read()) rows.Add((r.GetString(0), StoredText.Json(r.GetValue(1))));
        }
        // With no snapshots the comparison of the two worlds would pass without testing anything.
        Assert.NotEmpty(rows);
        // The rows were all read and the reader closed before the first update. Commands the
        // connection creates while this transaction is open take part in it, so the rows change
        // together.
        using var tx = c.BeginTransaction();
        foreach (var (id, json) in rows)
        {
            using var write = c.CreateCommand();
            write.CommandText = "UPDATE \"c_matchSnapshots\" SET doc = $doc WHERE id = $id;";
            write.Parameters.AddWithValue("$id", id);
            // A string parameter is stored as text, so typeof gives "text" for these rows until
            // they are written again.
            write.Parameters.AddWithValue("$doc", json);
            write.ExecuteNonQuery();
        }
        tx.Commit();
    }
}
