/*
 * Fills the sponsoring model with the deals during login and announces them by signal. The command
 * is retained until the service answers, then released on success or failed on error.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Controller;

/// <summary>The deals, once a session; a failure stops the start-up chain.</summary>
public class LoadSponsorshipsCommand : Command
{
    [Inject] public ISponsoringModel sponsoringModel { get; set; } = null!;
    [Inject] public ISponsoringService sponsoringService { get; set; } = null!;
    [Inject] public SponsorshipsUpdatedSignal sponsorshipsUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        loginStepStarted.Dispatch("login_step_load_sponsors", 19);
        // Deals already in the model end the command before Retain, so no request is sent and no
        // update signal goes out.
        if (sponsoringModel.GetAll().Count > 0) return;
        Retain();
        sponsoringService.LoadSponsorships(sponsorships =>
        {
            // The model is filled before the signal, so a listener that reads it finds the new
            // deals.
            sponsoringModel.Add(sponsorships);
            sponsorshipsUpdatedSignal.Dispatch(sponsorships);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load sponsorings");
            Fail();
        });
    }
}
