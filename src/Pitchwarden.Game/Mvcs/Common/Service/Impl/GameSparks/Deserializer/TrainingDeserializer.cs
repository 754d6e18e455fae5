/*
 * Turns a catalogue record into the training held under its name, resolving employee codes and
 * tier numbers into objects from their models. Name and tiers are checked before the shared
 * training is fetched, so a record lacking either throws without changing it. The time stamp set
 * here is also what the training instance reader checks before it accepts a training.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A catalogue training, read into the shared training of its name. Its "tiers" name a tier number per position;
/// every position gets one, an unknown or missing number an empty tier of its own, so the tiers must be loaded first.
/// </summary>
public class TrainingDeserializer : BaseDeserializer, IDeserializer<GSData, TrainingVO>
{
    private readonly ITrainingModel trainingModel;
    private readonly IEmployerModel employerModel;
    private readonly IModel<TrainingsTierVO> tierModel;

    public TrainingDeserializer(ITrainingModel trainingModel, IEmployerModel employerModel, IModel<TrainingsTierVO> tierModel)
    {
        this.trainingModel = trainingModel;
        this.employerModel = employerModel;
        this.tierModel = tierModel;
    }

    public TrainingVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var name = data.GetString("name") ?? throw new FormatException("A training has no name");
        var tiers = data.GetGSData("tiers") ?? throw new FormatException("The training " + name + " has no tiers");
        var training = trainingModel.GetByName(name)!;
        DeserializeValue(data.GetBoolean("isEnabled"), ref training.isEnabled);
        DeserializeValue(data.GetLong("duration"), ref training.duration);
        training.updateTimeStamp = GameTimer.Now;
        // A new list on every read keeps a repeated read from adding the same employees twice; a
        // record without codes leaves it empty.
        training.requiredEmployees = new List<EmployerVO>();
        foreach (var code in data.GetStringList("requiredEmployees") ?? new List<string>())
            if (!string.IsNullOrEmpty(code)) training.requiredEmployees.Add(employerModel.GetByShortCode(code));
        // Without this block both falloff values stay as held. With it, both are assigned from
        // what the block yields, so a missing part does not keep its old value.
        if (data.GetGSData("absoluteStrengthFalloff") is { } falloff)
        {
            training.absoluteStrengthFalloffStart = falloff.GetFloat("start");
            training.absoluteStrengthFalloffRate = falloff.GetFloat("decayRate");
        }
        training.tiersByPosition ??= new Dictionary<FieldPlayerPosition, TrainingsTierVO>();
        var loaded = tierModel.GetAll();
        // Walking the enum rather than the record's keys fills an entry for each position, and
        // keys that match no position are ignored.
        foreach (var position in Enum.GetValues<FieldPlayerPosition>())
        {
            // The key is the enum member's name, so renaming a member changes what is read. A
            // missing number becomes -1, which takes the empty tier unless a loaded tier has that
            // tierId.
            var number = tiers.GetInt(position.ToString()) ?? -1;
            // Matches on tierId, not on the tier's name; if two loaded tiers share a number, the
            // first in the model's order wins. The tier is shared between positions with the same
            // number, while the fallback is a new object each time.
            training.tiersByPosition[position] = loaded.FirstOrDefault(t => t.tierId == number) ?? new TrainingsTierVO();
        }
        if (data.ContainsKey("effects")) training.effects = data.GetFloatList("effects");
        return training;
    }

    public GSData? Serialize(TrainingVO? obj) => throw ReadOnlyFormat();
}
