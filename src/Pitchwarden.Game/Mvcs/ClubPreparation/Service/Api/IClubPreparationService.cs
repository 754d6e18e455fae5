/*
 * Defines asynchronous-style calls that hand their result to a callback, which may run before the
 * call returns.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;

/// <summary>The club's preparation on the backend; errors arrive as the backend's error record.</summary>
public interface IClubPreparationService
{
    /// <summary>
    /// The callback can receive null when the answer holds no instance.
    /// </summary>
    void LoadClubPreparationInstance(ClubVO club, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback);

    void LoadClubPreparations(Action<ClubPreparationConfigurationVO?, List<ClubPreparationVO>> callback, Action<GSData>? errorCallback);

    void StartClubPreparationInstance(ClubVO club, string preparationId, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback);

    /// <summary>
    /// usePremium is an amount, not a flag: 0 for the free finish, otherwise the instance's price.
    /// </summary>
    void FinishClubPreparationInstance(ClubPreparationInstanceVO instance, int usePremium, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback);
}
