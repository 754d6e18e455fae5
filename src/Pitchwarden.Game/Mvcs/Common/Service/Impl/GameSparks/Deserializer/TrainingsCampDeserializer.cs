/*
 * Updates the trainings camp held under the record's id with its effects, stars and prices. The id
 * is required and checked before the lookup, so a record without one throws and touches no camp.
 * Numbers missing from the record keep the values the camp already holds.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A trainings camp of the property "TrainingsCamp", read into the shared camp of its "id".</summary>
public class TrainingsCampDeserializer : BaseDeserializer, IDeserializer<GSData, TrainingsCampVO>
{
    private readonly IModel<TrainingsCampVO> model;

    public TrainingsCampDeserializer(IModel<TrainingsCampVO> model) => this.model = model;

    public TrainingsCampVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var camp = model.GetById(data.GetString("id") ?? throw new FormatException("A trainings camp has no id"))!;
        camp.updateTimeStamp = GameTimer.Now;
        // The keys freshnes and moral are matched as spelled, so they must stay in step with the
        // records.
        DeserializeValue(data.GetInt("freshnes"), ref camp.freshnes);
        DeserializeValue(data.GetInt("moral"), ref camp.moral);
        DeserializeValue(data.GetInt("form"), ref camp.form);
        DeserializeValue(data.GetInt("stars"), ref camp.stars);
        // The lookup above already threw for a missing id, so this assignment has a value.
        DeserializeValue(data.GetString("id"), ref camp.trainingsCampId);
        DeserializeValue(data.GetLong("currency1"), ref camp.currency1);
        DeserializeValue(data.GetLong("currency2"), ref camp.currency2);
        return camp;
    }

    public GSData? Serialize(TrainingsCampVO? obj) => throw ReadOnlyFormat();
}
