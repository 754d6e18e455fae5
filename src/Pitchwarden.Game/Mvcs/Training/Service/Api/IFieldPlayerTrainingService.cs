/*
 * Defines asynchronous calls that report through a result callback or an error callback, so
 * callers must stay alive until one arrives.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Training.Service.Api;

/// <summary>The training backend: catalogue, tiers, the own instances, starting, finishing and the fourth slot.</summary>
public interface IFieldPlayerTrainingService
{
    /// <summary>
    /// The second callback value is the pre-match lock interval in milliseconds, 0 when the backend
    /// sends none.
    /// </summary>
    void LoadTrainings(Action<List<TrainingVO>, long> callback, Action<GSData>? errorCallback);

    void LoadTiers(Action<List<TrainingsTierVO>> callback, Action<GSData>? errorCallback);

    void LoadTrainingInstances(Action<List<TrainingInstanceVO>> callback, Action<GSData>? errorCallback);

    /// <summary>
    /// The error callback is required and is also called when an answer holds no readable instance.
    /// </summary>
    void StartTraining(TrainingVO training, FieldPlayerVO fieldPlayer, byte slot, Action<TrainingInstanceVO> callback, Action<GSData> errorCallback);

    void FinishTrainingInstance(TrainingInstanceVO trainingInstance, int usePremium, Action<TrainingInstanceVO> callback, Action<GSData> errorCallback);

    void BuyFourthTrainingSlot(ClubVO club, int useCoins, Action callback, Action<GSData>? errorCallback);
}
