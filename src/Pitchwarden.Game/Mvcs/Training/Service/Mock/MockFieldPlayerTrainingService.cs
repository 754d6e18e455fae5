/*
 * Answers the training calls from local data, so the training screen can run without a backend.
 * The methods that answer invoke their callback before they return, so a caller must be ready for
 * the reply inside its own call. Nothing is stored between calls: a started instance lives only
 * with the caller, and LoadTrainingInstances keeps answering with an empty list.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Training.Service.Mock;

/// <summary>Offline answers, at once: three short trainings, no instances; tiers and the fourth slot are not offered.</summary>
public class MockFieldPlayerTrainingService : IFieldPlayerTrainingService
{
    public void LoadTrainings(Action<List<TrainingVO>, long> callback, Action<GSData>? errorCallback)
    {
        var now = GameTimer.Now;
        callback([Training("Muckibude", 10000, now), Training("Stretching", 10000, now), Training("Wellness", 5000, now)], 0);
    }

    /// <summary>
    /// The id is made from the name alone, so the names must stay distinct for the ids to differ.
    /// </summary>
    private static TrainingVO Training(string name, long duration, long now) =>
        new() { id = ObjectId.FromString(name), name = name, duration = duration, updateTimeStamp = now };

    public void LoadTiers(Action<List<TrainingsTierVO>> callback, Action<GSData>? errorCallback) =>
        throw new NotImplementedException("A session without backend has no training tiers");

    public void LoadTrainingInstances(Action<List<TrainingInstanceVO>> callback, Action<GSData>? errorCallback) =>
        callback(new List<TrainingInstanceVO>());

    public void StartTraining(TrainingVO training, FieldPlayerVO fieldPlayer, byte slot, Action<TrainingInstanceVO> callback, Action<GSData> errorCallback)
    {
        var now = GameTimer.Now;
        // Durations share the unit of GameTimer.Now: a training of 5000 started at 100000 ends at
        // 105000.
        callback(new TrainingInstanceVO
        {
            id = ObjectId.FromString(CosmeticRandom.Range(40000, 50000).ToString(CultureInfo.InvariantCulture)),
            startTime = now, endTime = now + training.duration, fieldPlayer = fieldPlayer, slotIndex = slot, isFinished = false, training = training,
        });
    }

    /// <summary>
    /// The instance passed in is changed in place and handed back, without a look at its endTime or
    /// at usePremium.
    /// </summary>
    public void FinishTrainingInstance(TrainingInstanceVO trainingInstance, int usePremium, Action<TrainingInstanceVO> callback, Action<GSData> errorCallback)
    {
        trainingInstance.trainingsSuccess = CosmeticRandom.Range(0, 3);
        trainingInstance.isFinished = true;
        trainingInstance.unlockTime = GameTimer.Now + 20000;
        callback(trainingInstance);
    }

    public void BuyFourthTrainingSlot(ClubVO club, int useCoins, Action callback, Action<GSData>? errorCallback) =>
        throw new NotImplementedException("A session without backend cannot buy the fourth training slot");
}
