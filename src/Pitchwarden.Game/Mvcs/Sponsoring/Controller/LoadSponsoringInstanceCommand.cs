/*
 * Asks the sponsoring service for the contract of the player's club during login and hands the
 * answer to the inherited OnSuccess; an error is logged and fails the command.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Controller;

/// <summary>My club's running contract at start-up; a failure stops the chain.</summary>
public class LoadSponsoringInstanceCommand : AbstractSponsoringInstanceCommand
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        loginStepStarted.Dispatch("login_step_load_sponsors_instances", 20);
        Retain();
        // Without a club the id passed is null, and the service is still called.
        sponsoringService.LoadSponsoringInstances(clubModel.HasMyClub ? clubModel.MyClub.id : null, OnSuccess, error =>
        {
            ErrorHandler.LogError(error, "Cannot load sponsoring instances");
            Fail();
        });
    }
}
