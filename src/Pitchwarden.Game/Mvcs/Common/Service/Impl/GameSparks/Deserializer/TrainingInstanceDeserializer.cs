/*
 * Reads one running or finished training into the instance held under its id, joining it to its
 * training and field player. The training, the slot and the id are validated first and throw a
 * FormatException, so a rejected record leaves an existing instance unchanged. Trainings have to
 * be read beforehand, because an instance is accepted only if its training carries a time stamp.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A training instance, read into the shared instance of its id. It must name a loaded training and a slot of the
/// four; a record that does not cannot be read.
/// </summary>
public class TrainingInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, TrainingInstanceVO>
{
    private readonly ITrainingInstanceModel instanceModel;
    private readonly IFieldPlayerModel fieldPlayerModel;
    private readonly ITrainingModel trainingModel;

    public TrainingInstanceDeserializer(ITrainingInstanceModel instanceModel, IFieldPlayerModel fieldPlayerModel, ITrainingModel trainingModel)
    {
        this.instanceModel = instanceModel;
        this.fieldPlayerModel = fieldPlayerModel;
        this.trainingModel = trainingModel;
    }

    public TrainingInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var training = trainingModel.GetByName(data.GetString("trainingName"));
        // A lookup that returns an object is not enough: the stamp is set when the catalogue
        // record is read, so a training known by name alone is refused like a missing one.
        if (training?.updateTimeStamp == null) throw new FormatException("Cannot use Unknown Training");
        var slotIndex = data.GetInt("slotIndex") ?? throw new FormatException("A training instance has no slotIndex");
        // Also guards the cast to byte below, where a number such as 256 would otherwise wrap to 0
        // in an unchecked context and pass for the first slot.
        if (slotIndex < 0 || slotIndex >= TrainingSlotModel.SlotCount) throw new FormatException("A training instance names slot " + slotIndex);
        var instance = instanceModel.GetById(DeserializeId(data, "_id")) ?? throw new FormatException("A training instance has no id");
        // Without a player id the held field player stays; the training, by contrast, is replaced
        // on every read.
        if (DeserializeId(data, "fieldPlayerId") is { } playerId) instance.fieldPlayer = fieldPlayerModel.GetById(playerId);
        instance.training = training;
        DeserializeValue(data.GetLong("startTime"), ref instance.startTime);
        DeserializeValue(data.GetLong("endTime"), ref instance.endTime);
        DeserializeValue(data.GetBoolean("isFinished"), ref instance.isFinished);
        DeserializeValue(data.GetInt("prematureFinishCost"), ref instance.prematureFinishCost);
        instance.slotIndex = (byte)slotIndex;
        DeserializeValue(data.GetLong("unlockTime"), ref instance.unlockTime);
        DeserializeValue(data.GetInt("trainingsSuccess"), ref instance.trainingsSuccess);
        // The key lacks the second n of the field's name. It has to match the record's spelling,
        // and correcting it only here would leave trainingsEffect unread.
        DeserializeValue(data.GetFloat("trainigsEffect"), ref instance.trainingsEffect);
        DeserializeValue(data.GetInt("fourthTrainingUnlockCost"), ref instance.fourthTrainingUnlockCost);
        return instance;
    }

    public GSData? Serialize(TrainingInstanceVO? obj) => throw ReadOnlyFormat();
}
