using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Controller;

/// <summary>My club changed league: the deals are scaled again from the catalogue's amounts, so the list shows what the backend would pay.</summary>
public class ScaleSponsorshipsCommand : Command
{
    [Inject] public ClubVO club { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ISponsoringModel sponsoringModel { get; set; } = null!;
    [Inject] public SponsorshipsUpdatedSignal sponsorshipsUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (!clubModel.HasMyClub || clubModel.MyClub.id != club.id) return;
        if (sponsoringModel.ScaleTo(club.leagueStep)) sponsorshipsUpdatedSignal.Dispatch(sponsoringModel.GetAll());
    }
}
