/*
 * Sends the start request for one club and preparation, then hands the returned instance to the
 * instance model and to the signal's listeners. The command is retained until the answer arrives
 * and is released whether or not it carried an instance.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Controller;

/// <summary>Starts a preparation; the backend alone decides whether a slot is free.</summary>
public class StartClubPreparationInstanceCommand : Command
{
    [Inject] public IClubPreparationInstanceModel clubPreparationModel { get; set; } = null!;
    [Inject] public IClubPreparationService clubPreparationService { get; set; } = null!;
    [Inject] public ClubPreparationInstanceUpdatedSignal clubPreparationUpdatedSignal { get; set; } = null!;
    [Inject] public ClubVO club { get; set; } = null!;
    [Inject] public string preparationId { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        clubPreparationService.StartClubPreparationInstance(club, preparationId, instance =>
        {
            // an answer without an instance changes nothing the screens show
            if (instance == null) Log.Warning("The start of club preparation " + preparationId + " was answered without an instance");
            else
            {
                // Add keeps an instance already held for the club. The list mediator ignores a
                // dispatched instance that is not the held object, so storing comes before the
                // signal.
                clubPreparationModel.Add(instance);
                clubPreparationUpdatedSignal.Dispatch(instance);
            }
            // Sent for an answer without an instance too, but not on the error path.
            analyticsService.SendDesignEvent("clubPreparation:start:" + preparationId, 1f);
            Release();
        }, errors => new ErrorHandler(errors, "Cannot start club preparation")
            .Ignore(ErrorCodes.TOO_MANY_INSTANCES)
            .Always(Fail)
            .Handle());
    }
}
