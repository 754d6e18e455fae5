using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;

/// <summary>The club's running contract.</summary>
public class SponsoringInstanceVO : BaseVO
{
    public ClubVO? club;
    public SponsorshipVO? sponsorship;
    public long startTime;
    public long endTime;

    /// <summary>The same contract: the same deal, start and end (a pushed record is a new object).</summary>
    public bool IsSameContract(SponsoringInstanceVO? other) =>
        other != null && other.sponsorship?.sponsorshipId == sponsorship?.sponsorshipId && other.startTime == startTime && other.endTime == endTime;
}
