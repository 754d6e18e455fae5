/*
 * Declares an index named "tags" over small records and compares its answers with expected id
 * lists before, during and after writes. Open declares the index on each store it makes, and All
 * turns three searches into one line, so an assertion shows which ids moved between keys. Several
 * tests run twice, with and without a search beforehand, because an index already built must be
 * kept up to date, while one not yet built is first filled in the middle of the test.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.Store;

/// <summary>
/// An index of keys derived from a list inside each record: built from the file on its first search, it follows
/// every write and delete, and a transaction that fails leaves it as before.
/// </summary>
public sealed class DerivedIndexTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private DocumentStore _store;
    private DocumentCollection _docs;

    public DerivedIndexTests()
    {
        (_store, _docs) = Open();
        _store.InTransaction(() =>
        {
            // Starting answers: x gives a, y gives a and b, z gives nothing. The record c has a
            // list without keys, and d has the text "x" where a list belongs; neither may turn up
            // in a search.
            _docs.Put("a", Tagged("x", "y"));
            _docs.Put("b", Tagged("y"));
            _docs.Put("c", Tagged());
            _docs.Put("d", new GSData().Set("tags", "x"));
            return 0;
        });
    }

    public void Dispose()
    {
        _store.Dispose();
        _folder.Dispose();
    }

    private (DocumentStore, DocumentCollection) Open()
    {
        var store = new DocumentStore(_folder.File("derived.db"));
        var docs = store.Collection("docs");
        // The two OfType calls drop list entries that are not records and records without a text
        // under "k", so such entries give no key instead of failing.
        docs.Derive("tags", "tags", d => d.GetList("tags")!.OfType<GSData>().Select(t => t.GetString("k")).OfType<string>());
        return (store, docs);
    }

    // a list of tag records, with a record and a value that give no key among them
    private static GSData Tagged(params string[] keys) => new GSData().Set("tags",
        keys.Select(k => (object?)new GSData().Set("k", k)).Append(new GSData()).Append(7L).ToList());

    /// <summary>
    /// Joins the ids in the order the index returns them, so the order is tested as well.
    /// </summary>
    private string Search(string key) => string.Join(",", _docs.DerivedIds("tags", key));

    private string All() => $"x:{Search("x")} y:{Search("y")} z:{Search("z")}";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_is_built_from_the_file_in_id_order(bool reopened)
    {
        if (reopened)
        {
            // The old store is closed first; the new one has to find the keys in the file.
            _store.Dispose();
            (_store, _docs) = Open();
        }
        Assert.Equal("x:a y:a,b z:", All());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_follows_writes_and_deletes(bool searchedBefore)
    {
        if (searchedBefore) Assert.Equal("x:a y:a,b z:", All());
        _store.InTransaction(() =>
        {
            _docs.Put("a", Tagged("z"));
            // The same key twice in one record must list its id once.
            _docs.Put("e", Tagged("x", "x"));
            _docs.Delete("b");
            // Searched before the commit. Without an earlier search the index is built here, with
            // the uncommitted writes already in place.
            Assert.Equal("x:e y: z:a", All());
            return 0;
        });
        // These writes stand outside InTransaction and must reach the index too. The empty list
        // takes e out of x.
        _docs.Put("c", Tagged("y"));
        _docs.Put("e", new GSData().Set("tags", new List<object?>()));
        Assert.Equal("x: y:c z:a", All());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_transaction_that_throws_leaves_it_as_before(bool searchedBefore)
    {
        if (searchedBefore) Assert.Equal("x:a y:a,b z:", All());
        Assert.Throws<InvalidOperationException>(() => _store.InTransaction<int>(() =>
        {
            _docs.Put("a", Tagged("z"));
            _docs.Put("e", Tagged("x"));
            _docs.Delete("b");
            // The second write moves e from x to y within the transaction. Undoing it has to
            // remove e altogether, not return it to x.
            _docs.Put("e", Tagged("y"));
            Assert.Equal("x: y:e z:a", All());
            throw new InvalidOperationException("broken after the writes");
        }));
        Assert.Equal("x:a y:a,b z:", All());
        // and it still follows what comes after
        _docs.Put("c", Tagged("z"));
        Assert.Equal("x:a y:a,b z:c", All());
    }

    /// <summary>
    /// A named method, because delegates made from the same static method compare equal, so the
    /// repeated declaration below passes the same function.
    /// </summary>
    private static IEnumerable<string> NoKeys(GSData _) => [];

    [Fact]
    public void An_index_not_declared_or_declared_otherwise_is_refused()
    {
        Assert.Throws<InvalidOperationException>(() => _docs.DerivedIds("other", "x"));
        Assert.Throws<InvalidOperationException>(() => _docs.Derive("tags", "tags", NoKeys));
        // declared again alike (a second world on the same store): the index stays
        _docs.Derive("none", "tags", NoKeys);
        _docs.Derive("none", "tags", NoKeys);
        // The name and function match but the field differs, which is enough for a refusal.
        Assert.Throws<InvalidOperationException>(() => _docs.Derive("none", "other", NoKeys));
        Assert.Equal("x:a y:a,b z:", All());
    }
}
