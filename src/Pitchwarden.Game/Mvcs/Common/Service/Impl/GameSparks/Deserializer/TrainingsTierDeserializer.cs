/*
 * Updates the training tier held under the record's name. Tiers are stored by name, but trainings
 * refer to them by tierId, so they have to be read before the trainings that use them.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A training tier, read into the shared tier of its name.</summary>
public class TrainingsTierDeserializer : BaseDeserializer, IDeserializer<GSData, TrainingsTierVO>
{
    private readonly IModel<TrainingsTierVO> tierModel;

    public TrainingsTierDeserializer(IModel<TrainingsTierVO> tierModel) => this.tierModel = tierModel;

    public TrainingsTierVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // Checked before the lookup, so a record without a name changes no tier.
        var name = data.GetString("name") ?? throw new FormatException("A training tier has no name");
        var tier = tierModel.GetById(name)!;
        tier.name = name;
        tier.updateTimeStamp = GameTimer.Now;
        // The number that the training reader compares with each position's entry; a record
        // without it keeps the held number.
        DeserializeValue(data.GetInt("tierId"), ref tier.tierId);
        DeserializeValue(data.GetInt("from"), ref tier.from);
        DeserializeValue(data.GetInt("to"), ref tier.to);
        DeserializeValue(data.GetInt("factor"), ref tier.factor);
        return tier;
    }

    public GSData? Serialize(TrainingsTierVO? obj) => throw ReadOnlyFormat();
}
