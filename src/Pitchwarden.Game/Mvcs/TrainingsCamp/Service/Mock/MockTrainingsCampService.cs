/*
 * Answers in place of the backend for an offline session, calling back before the method returns.
 * Loading camps succeeds with an empty list, while booking and loading time slots end in the error
 * callback.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Mock;

/// <summary>Offline: no camps and no time slots, so no camp is ever available.</summary>
public class MockTrainingsCampService : ITrainingsCampService
{
    public void LoadTrainingsCamps(Action<List<TrainingsCampVO>> callback, Action<GSData> errorCallback) => callback(new List<TrainingsCampVO>());

    public void ApplyTrainingsCamp(ClubVO club, TrainingsCampVO trainingsCamp, Action callback, Action<GSData> errorCallback) =>
        errorCallback(new GSData().Set("error", "A session without backend books no trainings camp"));

    /// <summary>
    /// As this is an error, LoadTrainingsCampsTimeSlotsCommand neither fills the model nor
    /// dispatches its signal, so the tile mediator hears of no slots.
    /// </summary>
    public void LoadTimeSlots(Action<TrainingsCampTimeSlotsVO> callback, Action<GSData> errorCallback) =>
        errorCallback(new GSData().Set("error", "A session without backend has no trainings camp time slots"));
}
