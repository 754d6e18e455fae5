using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A rumour of the realm; its manager comes as a plain string. Every rumour read counts as loaded now.</summary>
public class RumorDeserializer : BaseDeserializer, IDeserializer<GSData, RumorVO>
{
    public RumorVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var rumor = new RumorVO { id = DeserializeId(data, "_id"), realmId = DeserializeId(data, "realmId") };
        DeserializeValue(data.GetLong("timeStamp"), ref rumor.ts);
        rumor.playerId = ObjectId.FromString(data.GetString("playerId"));
        rumor.rumorType = data.GetString("type");
        rumor.parameters = data.GetStringList("parameters");
        rumor.updateTimeStamp = GameTimer.Now;
        return rumor;
    }

    public GSData? Serialize(RumorVO? obj) => throw ReadOnlyFormat();
}
