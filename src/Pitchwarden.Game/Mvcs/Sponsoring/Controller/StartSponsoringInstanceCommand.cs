using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Controller;

/// <summary>
/// Signs a deal: on success the list is left and the contract becomes the club's. A refusal is quiet (a running
/// contract, 1101, not even logged as an error) and lets the list be chosen from again.
/// </summary>
public class StartSponsoringInstanceCommand : AbstractSponsoringInstanceCommand
{
    [Inject] public ClubVO club { get; set; } = null!;
    [Inject] public SponsorshipVO sponsorship { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public StartSponsoringInstanceFailedSignal failedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        sponsoringService.StartSponsoringInstances(club.id, sponsorship.sponsorshipId ?? "", instance =>
        {
            switchMenuBackSignal.Dispatch(false);
            analyticsService.SendDesignEvent("sponsoring:start:" + sponsorship.sponsorshipId, 1);
            OnSuccess(instance);
        }, error =>
        {
            new ErrorHandler(error, "Cannot start sponsoring").Ignore(ErrorCodes.TOO_MANY_INSTANCES).Handle();
            failedSignal.Dispatch(sponsorship);
            Fail();
        });
    }
}
