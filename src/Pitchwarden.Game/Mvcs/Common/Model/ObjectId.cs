namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>The id of a backend entity. A null reference means "no id", which is not the same as an id with empty text.</summary>
public sealed class ObjectId : IEquatable<ObjectId>
{
    public readonly string oid;

    private ObjectId(string text)
    {
        oid = text;
    }

    public static string Empty => string.Empty;

    /// <summary>No id for a null or empty text.</summary>
    public static ObjectId? FromString(string? text) => string.IsNullOrEmpty(text) ? null : new ObjectId(text);

    public static implicit operator ObjectId(string text) => new(text ?? string.Empty);

    public static implicit operator string?(ObjectId? id) => id?.oid;

    public bool IsNullOrEmpty() => string.IsNullOrEmpty(oid);

    public override string ToString() => oid;

    public static bool operator ==(ObjectId? a, ObjectId? b)
    {
        if (a is null) return b is null;
        if (b is null) return false;
        return string.Equals(a.oid, b.oid, StringComparison.Ordinal);
    }

    public static bool operator !=(ObjectId? a, ObjectId? b) => !(a == b);

    /// <summary>Composes ids, e.g. a lineup id from its match and club ids.</summary>
    public static ObjectId? operator +(ObjectId a, ObjectId b) => FromString(a.oid + b.oid);

    public bool Equals(ObjectId? other) => other is not null && string.Equals(oid, other.oid, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is ObjectId other && Equals(other);

    public override int GetHashCode() => oid.GetHashCode();
}
