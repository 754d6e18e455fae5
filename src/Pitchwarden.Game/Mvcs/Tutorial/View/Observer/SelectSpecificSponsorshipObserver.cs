using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the named sponsor deal is signed and runs now; the other deals' rows are locked.
/// </summary>
public class SelectSpecificSponsorshipObserver(Behaviour view, string requiredShortCode)
    : SignSpecificObserver<SponsoringInstanceUpdatedSignal, SponsoringInstanceVO, SponsorListElementRenderer>(view, requiredShortCode)
{
    protected override string? RowCode(SponsorListElementRenderer row) => row.Data?.sponsorshipId;

    protected override (string? Code, long Start, long End) Signed(SponsoringInstanceVO instance) =>
        (instance.sponsorship?.sponsorshipId, instance.startTime, instance.endTime);
}
