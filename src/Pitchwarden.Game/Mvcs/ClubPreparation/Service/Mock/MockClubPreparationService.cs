/*
 * Serves a session without backend by calling back before the method returns, so callers must be
 * ready for the answer first.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Service.Mock;

/// <summary>Offline answers, at once: a finished instance with three effects, no catalogue.</summary>
public class MockClubPreparationService : IClubPreparationService
{
    public void LoadClubPreparationInstance(ClubVO club, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback)
    {
        var now = GameTimer.Now;
        // The fall-off fields stay 0, so ClubPreparationUtil computes NaN for the decay and
        // returns the floor: these effects read 40 at any time.
        var instance = new ClubPreparationInstanceVO { club = club, isFinished = true, updateTimeStamp = now };
        foreach (var effect in new[] { ClubPreparationOption.endurance, ClubPreparationOption.shortPassing, ClubPreparationOption.longPassing })
            instance.effects[effect] = new ClubPreparationOptionVO { value = 40, min = 40, updateTimestamp = now };
        callback(instance);
    }

    /// <summary>
    /// Null settings keep the load command's guard open and leave the list view without a slot
    /// limit.
    /// </summary>
    public void LoadClubPreparations(Action<ClubPreparationConfigurationVO?, List<ClubPreparationVO>> callback, Action<GSData>? errorCallback) =>
        callback(null, new List<ClubPreparationVO>());

    /// <summary>
    /// The start command logs a null answer as a warning and leaves the model unchanged.
    /// </summary>
    public void StartClubPreparationInstance(ClubVO club, string preparationId, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
        callback(null);

    /// <summary>
    /// Throws at the call itself; errorCallback is not used.
    /// </summary>
    public void FinishClubPreparationInstance(ClubPreparationInstanceVO instance, int usePremium, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
        throw new NotImplementedException("A session without backend cannot finish a club preparation");
}
