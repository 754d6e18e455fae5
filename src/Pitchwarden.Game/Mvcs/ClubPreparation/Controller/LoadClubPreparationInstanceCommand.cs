/*
 * Fetches the own club's preparation instance during login, then stores it in the model and
 * announces it. Execute retains the command, reports the step and asks the service; its callbacks
 * end the step with Release, or with Fail on errors. Without an own club the step ends before any
 * request is made.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Controller;

/// <summary>Start-up step: the own club's preparation instance; a second run updates the held one in place.</summary>
public class LoadClubPreparationInstanceCommand : Command
{
    [Inject] public IClubPreparationInstanceModel clubPreparationModel { get; set; } = null!;
    [Inject] public IClubPreparationService clubPreparationService { get; set; } = null!;
    [Inject] public ClubPreparationInstanceUpdatedSignal clubPreparationUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        // Precedes every way out, so each path below has to end in Release or Fail, or the step
        // would stay open.
        Retain();
        loginStepStarted.Dispatch("login_step_load_club_preparations_instances", 21);
        Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO club;
        // the own club's start-up step may not have landed yet; see ClubPreparationContext's list
        try { club = clubModel.MyClub; }
        catch (InvalidOperationException)
        {
            Log.Warning(nameof(LoadClubPreparationInstanceCommand) + " ends at once: no own club is held");
            // Release rather than Fail: a missing club ends the step without reporting an error.
            Release();
            return;
        }
        clubPreparationService.LoadClubPreparationInstance(club, instance =>
        {
            // An empty answer leaves the model untouched and sends no update, yet the step still
            // completes.
            if (instance != null)
            {
                clubPreparationModel.Add(instance);
                clubPreparationUpdatedSignal.Dispatch(instance);
            }
            else Log.Warning("The club preparation instance of the own club was answered without a record");
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load club preparation instance:").Always(Fail).Handle());
    }
}
