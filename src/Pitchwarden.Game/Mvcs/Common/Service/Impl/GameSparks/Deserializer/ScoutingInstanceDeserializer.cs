/*
 * Reads one scouting's id, finish time, level and instant-finish cost into a new object, then
 * attaches its player. The player's own values are not taken from this record: "fieldPlayerId" is
 * only used to look the player up in the field-player model.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>One scouting of one player; the player is the field-player model's shared instance (a placeholder until read).</summary>
public class ScoutingInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, FieldPlayerScoutingInstanceVO>
{
    private readonly IFieldPlayerModel fieldPlayerModel;

    public ScoutingInstanceDeserializer(IFieldPlayerModel fieldPlayerModel) => this.fieldPlayerModel = fieldPlayerModel;

    public FieldPlayerScoutingInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // Two reads of the same "_id" give two separate instances, so a reference kept from an
        // earlier read does not see the values of a later one.
        var instance = new FieldPlayerScoutingInstanceVO { id = DeserializeId(data, "_id") };
        DeserializeValue(data.GetLong("finishTimeStamp"), ref instance.finishTimeStamp);
        DeserializeValue(data.GetInt("level"), ref instance.level);
        DeserializeValue(data.GetInt("finishInstantCost"), ref instance.finishInstantCost);
        instance.fieldPlayer = fieldPlayerModel.GetById(DeserializeId(data, "fieldPlayerId"));
        return instance;
    }

    public GSData? Serialize(FieldPlayerScoutingInstanceVO? obj) => throw ReadOnlyFormat();
}
