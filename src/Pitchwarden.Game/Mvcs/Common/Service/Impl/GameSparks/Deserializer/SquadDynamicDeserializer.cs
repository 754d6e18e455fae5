/*
 * Reads a club's squad dynamic into either a separate snapshot object or the shared instance of
 * its id. The property list is rebuilt on each read from the keys the object declares renderable,
 * then sorted by first letter.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A club's squad dynamic as the backend sends it: one value and one "...Influence" per renderable key.</summary>
public class SquadDynamicDeserializer : BaseDeserializer, IDeserializer<GSData, SquadDynamicVO>
{
    private readonly IModel<SquadDynamicVO> squadDynamicModel;

    public SquadDynamicDeserializer(IModel<SquadDynamicVO> squadDynamicModel)
    {
        this.squadDynamicModel = squadDynamicModel;
    }

    public SquadDynamicVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var isSnapshot = data.GetBoolean("isSnapshot") ?? false;
        var id = DeserializeId(data, "_id");
        // A snapshot gets its own object so that its values do not overwrite the shared instance.
        // A record without an id has nothing to be looked up by and is also read into a new one.
        var squad = isSnapshot || id is null ? new SquadDynamicVO { id = id } : squadDynamicModel.GetById(id)!;
        squad.isSnapshot = isSnapshot;
        var now = GameTimer.Now;
        squad.updateTimeStamp = now;
        squad.readTimeMs = now;
        squad.properties.Clear();
        foreach (var key in data.Keys)
        {
            // A renderable key "abc" with value 7 and "abcInfluence" of 2 gives one property with
            // value 7 and influence 2; without the second key the influence is 0.
            if (!squad.renderableKeys.Contains(key) || data.GetInt(key) is not { } value) continue;
            squad.properties.Add(new SquadDynamicPropertyVO { key = key, value = value, influence = data.GetInt(key + "Influence") ?? 0 });
        }
        // stable, so keys sharing a first letter keep record order on every client
        var sorted = squad.properties.OrderBy(p => p.key![0]).ToList();
        // The ToList above has already copied the entries. A lazy ordering would only run after
        // this Clear and find nothing.
        squad.properties.Clear();
        squad.properties.AddRange(sorted);
        return squad;
    }

    public GSData? Serialize(SquadDynamicVO? obj) => throw ReadOnlyFormat();
}
