using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The property "SystemMessage": texts by language name, in their string forms. A record with neither "header" nor
/// "body" is no message; one with only one of them has the other empty. Never written.
/// </summary>
public class SystemMessageDeserializer : BaseDeserializer, IDeserializer<GSData, SystemMessageVO>
{
    public SystemMessageVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var header = data.GetGSData("header");
        var body = data.GetGSData("body");
        if (header == null && body == null) return null;
        return new SystemMessageVO
        {
            id = DeserializeId(data, "_id"),
            header = Texts(header),
            body = Texts(body),
            isBlocking = data.GetBoolean("isBlocking") ?? false,
            isUpdate = data.GetBoolean("isUpdate") ?? false,
        };
    }

    public GSData? Serialize(SystemMessageVO? obj) => throw new NotImplementedException("System messages are never written");

    /// <summary>Language name to text; every value in its string form (none for null).</summary>
    public static Dictionary<string, string> Texts(GSData? record)
    {
        var texts = new Dictionary<string, string>();
        if (record == null) return texts;
        foreach (var key in record.Keys)
            if (record[key] is { } value) texts[key] = value switch
            {
                bool b => b ? "true" : "false",
                IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
                _ => value.ToString() ?? "",
            };
        return texts;
    }
}
