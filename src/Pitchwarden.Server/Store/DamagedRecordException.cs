namespace Pitchwarden.Server.Store;

/// <summary>A stored document that does not read as a record; it names its collection and id.</summary>
public sealed class DamagedRecordException(string collection, string id, Exception inner)
    : Exception($"The record '{id}' of the collection '{collection}' cannot be read", inner)
{
    public string Collection { get; } = collection;
    public string Id { get; } = id;
}
