/*
 * Converts between ObjectId and its record form, passing null through in both directions; parsing
 * the text is left to ObjectId.FromString.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The id record {"$oid": text}; "_oid" is accepted on reading only.</summary>
public sealed class ObjectIdDeserializer : IDeserializer<GSData, ObjectId>
{
    public const string OID = "$oid";
    private const string LegacyOid = "_oid";

    public ObjectId? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // The presence of "$oid" decides, not its value: a record holding both keys with a null
        // "$oid" does not fall back to "_oid".
        var text = data.ContainsKey(OID) ? data.GetString(OID) : data.GetString(LegacyOid);
        return ObjectId.FromString(text);
    }

    public GSData? Serialize(ObjectId? obj)
    {
        if (obj is null) return null;
        return new GSData().Set(OID, obj.ToString());
    }
}
