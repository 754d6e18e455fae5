/*
 * Reads the state of a club's preparation: which one it is, its slots, its times and its effects.
 * An ordinary record updates the instance held for the club, while a snapshot fills a new one.
 * Club and preparation are resolved through their models, and each effect is read from either a
 * bare number or a full record. The game clock stamps the instance at the end.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A club's preparation instance; a snapshot copy is a detached object, otherwise the held one is updated.</summary>
public class ClubPreparationInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, ClubPreparationInstanceVO>
{
    private readonly IClubPreparationInstanceModel instanceModel;
    private readonly IClubModel clubModel;
    private readonly IClubPreparationConfigurationModel configurationModel;

    public ClubPreparationInstanceDeserializer(IClubPreparationInstanceModel instanceModel, IClubModel clubModel,
        IClubPreparationConfigurationModel configurationModel)
    {
        this.instanceModel = instanceModel;
        this.clubModel = clubModel;
        this.configurationModel = configurationModel;
    }

    public ClubPreparationInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var isSnapshot = data.GetBoolean("isSnapshot") ?? false;
        var clubId = DeserializeId(data, "clubId");
        // The held instance is used only if the record is no snapshot and names a club. In the
        // other cases, and when the model holds none for the club, a new instance is filled; this
        // method does not add it to the model.
        var instance = !isSnapshot && clubId is not null ? instanceModel.Get(clubId) ?? new ClubPreparationInstanceVO() : new ClubPreparationInstanceVO();
        instance.isSnapshot = isSnapshot;
        instance.club = clubModel.GetById(clubId);
        instance.id = DeserializeId(data, "_id");
        // A missing key keeps the current preparation, but a key that is present must lead to one:
        // a null id or an id the model answers with null throws. Club and id have already been
        // overwritten at that point.
        if (data.ContainsKey("preparationId"))
        {
            var preparationId = data.GetString("preparationId");
            instance.preparation = preparationId == null ? null : configurationModel.GetById(preparationId);
            if (instance.preparation == null) throw new FormatException("Invalid prepatation " + preparationId);
        }
        DeserializeValue(data.GetInt("slotCount"), ref instance.slotCount);
        DeserializeValue(data.GetInt("prematureFinishCost"), ref instance.prematureFinishCost);
        DeserializeValue(data.GetLong("startTime"), ref instance.startTime);
        DeserializeValue(data.GetLong("endTime"), ref instance.endTime);
        DeserializeValue(data.GetBoolean("isFinished"), ref instance.isFinished);
        DeserializeValue(data.GetLong("fallOffInterval"), ref instance.fallOffInterval);
        DeserializeValue(data.GetFloat("fallOffValue"), ref instance.fallOffValue);
        // Effects are merged by name, so an effect the record does not mention stays on a held
        // instance.
        if (data.GetGSData("effects") is { } effects)
            foreach (var key in effects.Keys)
            {
                // an unknown name must not cost the whole answer (the start-up would wait for it forever)
                if (!ClubPreparationOptionKey.TryParse(key, out var effect))
                {
                    Log.Warning($"Club preparation instance {instance.id} has an unknown effect '{key}'; it is left out");
                    continue;
                }
                var option = new ClubPreparationOptionVO();
                // The number form is tried first: an entry of 12 becomes value 12 stamped with the
                // current game time, with min left at its default. The record form brings its own
                // timestamp.
                if (effects.GetInt(key) is { } number)
                {
                    // a bare number is stamped with this reader's own clock, which another client does not share
                    if (isSnapshot) Log.Warning($"The snapshot preparation of club {clubId} gives {key} as a bare number; its decay is not shared by every client");
                    option.value = number;
                    option.updateTimestamp = GameTimer.Now;
                }
                else if (effects.GetGSData(key) is { } record)
                {
                    DeserializeValue(record.GetLong("updateTimestamp"), ref option.updateTimestamp);
                    DeserializeValue(record.GetFloat("min"), ref option.min);
                    DeserializeValue(record.GetFloat("value"), ref option.value);
                }
                else throw new FormatException($"The effect {key} of club preparation instance {instance.id} is neither a number nor a record");
                // The whole option is replaced, so nothing of the earlier value, min or timestamp
                // carries over.
                instance.effects[effect] = option;
            }
        instance.updateTimeStamp = GameTimer.Now;
        return instance;
    }

    public GSData? Serialize(ClubPreparationInstanceVO? obj) => throw ReadOnlyFormat();
}
