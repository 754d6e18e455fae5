/*
 * Walks the catalogue record, in which each key is a formation's id and each value its data, and
 * builds a new object for each entry. Nothing is looked up in or stored to a model here. The read
 * is all or nothing: one formation without its places or coordinates throws, and no list is
 * returned.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The formation catalogue "formations_new": new formations in record order; the model keeps the ones it knows.</summary>
public class FormationsDeserializer : BaseDeserializer, IDeserializer<GSData, List<FormationVO>>
{
    public List<FormationVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var result = new List<FormationVO>(data.Keys.Count);
        foreach (var key in data.Keys)
        {
            var record = data.GetGSData(key) ?? throw new FormatException("Formation " + key + " is not a record");
            var formation = new FormationVO { id = ObjectId.FromString(key), updateTimeStamp = GameTimer.Now };
            formation.locaKey = record.GetString("locaKey");
            formation.spriteName = record.GetString("spriteName");
            DeserializeValue(record.GetFloat("rating"), ref formation.rating);
            DeserializeValue(record.GetFloat("offenseBoost"), ref formation.offenseBoost);
            DeserializeValue(record.GetFloat("opponentOffenseBoost"), ref formation.opponentOffenseBoost);
            var places = record.GetGSDataList("positions") ?? throw new FormatException("Formation " + key + " without \"positions\"");
            // One element per place in record order, so an index in this array equals the index in
            // the "positions" list; an empty list gives an empty array.
            formation.positions = new FormationPositionVO?[places.Count];
            for (var i = 0; i < places.Count; i++)
            {
                var place = new FormationPositionVO();
                DeserializeEnum(places[i], "position", ref place.fieldPlayerPosition, false);
                var location = places[i].GetGSData("location") ?? throw new FormatException("Formation " + key + " place without \"location\"");
                // Both coordinates are required, because a missing one read as 0 would put the
                // player at a wrong spot without any sign of it.
                place.position = new Vector2(location.GetFloat("x") ?? throw new FormatException("Formation " + key + " place without \"x\""),
                    location.GetFloat("y") ?? throw new FormatException("Formation " + key + " place without \"y\""));
                formation.positions[i] = place;
            }
            result.Add(formation);
        }
        return result;
    }

    public GSData? Serialize(List<FormationVO>? obj) => throw ReadOnlyFormat();
}
