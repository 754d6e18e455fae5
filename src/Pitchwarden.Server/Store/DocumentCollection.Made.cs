using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

public sealed partial class DocumentCollection
{
    /// <summary>A record's row as <see cref="PutMade"/> writes it, made beforehand on any thread.</summary>
    internal sealed record MadeRow(byte[] Row, int Length);

    // a text buffer and its writer for each thread that makes rows
    [ThreadStatic] private static (System.Buffers.ArrayBufferWriter<byte> Text, System.Text.Json.Utf8JsonWriter Writer)? _rowText;

    /// <summary>
    /// The row <see cref="Put"/> would write for <paramref name="doc"/> in a collection that writes at once (one that
    /// does not keep its writes, or outside a transaction): its text, compressed where this collection stores
    /// compressed. It reads only the record, so it may be made on another thread while the record stays unchanged;
    /// one nested too deep throws here, as its write would.
    /// </summary>
    internal MadeRow MakeRow(string id, GSData doc)
    {
        if (_rowText is not { } made)
        {
            var buffer = new System.Buffers.ArrayBufferWriter<byte>(64 * 1024);
            made = (buffer, new System.Text.Json.Utf8JsonWriter(buffer, new System.Text.Json.JsonWriterOptions { MaxDepth = GSData.MaxDepth }));
            _rowText = made;
        }
        made.Text.ResetWrittenCount();
        made.Writer.Reset(made.Text);
        DocumentStore.WriteText(made.Writer, Name, id, doc);
        var text = made.Text.WrittenSpan;
        return new MadeRow((StoresCompressed ? StoredText.Compress(text) : text).ToArray(), text.Length);
    }

    /// <summary>
    /// Stores the documents with the rows made of them by <see cref="MakeRow"/>, in order, as <see cref="PutAll"/>
    /// would; in a collection that keeps its writes in a transaction, where a row is made later, as
    /// <see cref="PutAll"/> does.
    /// </summary>
    internal void PutMade(IReadOnlyList<(string Id, GSData Doc, MadeRow Row)> docs)
    {
        _store.RefuseReader();
        if (KeepsWritten && _store.InTransactionNow)
        {
            PutAll(docs.Select(d => (d.Id, d.Doc)).ToList());
            return;
        }
        using var held = _store.Enter();
        foreach (var (id, doc, row) in docs)
        {
            _store.Write(Upsert, id, row.Row, blob: StoresCompressed);
            Stored(id, doc, row.Length);
        }
    }
}
