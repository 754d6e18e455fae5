/*
 * Lets the commands load and book camps without knowing whether a backend or the offline service
 * answers. Results and errors come through the callbacks, as the methods return nothing.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;

/// <summary>The camps on offer, their time slots, and booking one.</summary>
public interface ITrainingsCampService
{
    void LoadTrainingsCamps(Action<List<TrainingsCampVO>> callback, Action<GSData> errorCallback);

    /// <summary>
    /// The success callback carries no data, so the caller applies the bonuses itself.
    /// </summary>
    void ApplyTrainingsCamp(ClubVO club, TrainingsCampVO trainingsCamp, Action callback, Action<GSData> errorCallback);

    void LoadTimeSlots(Action<TrainingsCampTimeSlotsVO> callback, Action<GSData> errorCallback);
}
