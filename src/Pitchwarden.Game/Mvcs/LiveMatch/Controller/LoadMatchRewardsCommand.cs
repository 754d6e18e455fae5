using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Computes the reward of the finished match on the live-match screen, unless the own club collected it: the home
/// side's tickets include every building's ticket revenue, so a changed building computes it again.
/// </summary>
public class LoadMatchRewardsCommand : Command
{
    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public MatchRewardUpdatedSignal matchRewardUpdatedSignal { get; set; } = null!;
    [Inject] public IBetModel betModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ILiveMatchModel liveMatchModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> buildingInstanceModel { get; set; } = null!;

    public override void Execute()
    {
        var snapShot = liveMatchModel.snapShot;
        if (snapShot == null || !ReferenceEquals(snapShot.match, match) || !match.isFinished) return;
        var club = clubModel.MyClub;
        if (match.collectedRewards != null && club != null && match.collectedRewards.Any(id => Equals(id, club.id))) return;
        var rewards = matchModel.CalculateMatchRewards(match, club, betModel.GetByMatchAndClub(match, club), TicketRevenues(buildingInstanceModel),
            snapShot.calculationProperties);
        match.myRewards = rewards;
        rewards.match = match;
        matchRewardUpdatedSignal.Dispatch(rewards);
    }

    /// <summary>Each of the manager's buildings' ticket revenue at its current level (none without properties).</summary>
    public static List<long> TicketRevenues(IModel<BuildingInstanceVO>? instances) =>
        (instances?.GetAll() ?? []).Select(i => (long)(i.building?.properties?.ticketRevenue ?? 0)).ToList();
}
