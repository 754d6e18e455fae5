using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Store;

public sealed partial class DocumentCollection
{
    /// <summary>
    /// The record to change and hand to <see cref="Put"/> straight after (null for a missing one). In a transaction,
    /// in a collection that keeps its writes, it is the kept record itself, so the write copies nothing: a record
    /// written again with a few numbers changed (a player's statistic after each match) then makes no garbage. It
    /// counts as written from here, so a rollback forgets it even if the caller fails before its write. Otherwise
    /// it is a copy, as <see cref="Get"/> gives.
    /// </summary>
    internal GSData? ForChange(string id)
    {
        if (!KeepsWritten || !_store.InTransactionNow || _store.SharedReads) return Get(id);
        using var held = _store.Enter();
        var doc = KeptDoc(id);
        if (doc != null) _store.Touched(this, id);
        return doc;
    }
}
