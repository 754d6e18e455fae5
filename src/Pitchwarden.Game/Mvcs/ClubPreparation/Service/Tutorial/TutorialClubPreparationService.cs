/*
 * Implements the service contract with methods that throw NotImplementedException, so binding it
 * requires giving a body to whichever calls the tutorial reaches.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Service.Tutorial;

/// <summary>The tutorial's stand-in; no context binds it yet.</summary>
public class TutorialClubPreparationService : IClubPreparationService
{
    /// <summary>
    /// The exception leaves the call directly and neither callback runs, so a caller's error
    /// handling through errorCallback does not see it.
    /// </summary>
    public void LoadClubPreparationInstance(ClubVO club, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) => throw new NotImplementedException();

    public void LoadClubPreparations(Action<ClubPreparationConfigurationVO?, List<ClubPreparationVO>> callback, Action<GSData>? errorCallback) => throw new NotImplementedException();

    public void StartClubPreparationInstance(ClubVO club, string preparationId, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) => throw new NotImplementedException();

    public void FinishClubPreparationInstance(ClubPreparationInstanceVO instance, int usePremium, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) => throw new NotImplementedException();
}
